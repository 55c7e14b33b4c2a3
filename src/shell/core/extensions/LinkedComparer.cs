namespace Lorvane.Shell.Core;

/// <summary>A chain of comparisons in which the first that tells two things apart decides.</summary>
public sealed class LinkedComparer<T>(Comparison<T> callback, LinkedComparer<T>? nextComparer = null) : IComparer<T>
{
    private readonly Comparison<T> _callback = callback ?? throw new ArgumentNullException(nameof(callback));

    public LinkedComparer<T>? NextComparer { get; set; } = nextComparer;

    /// <summary>The link that <see cref="Link"/> was called on, which need not be the one just before.</summary>
    public LinkedComparer<T>? PrevComparer { get; set; }

    public int Compare(T? x, T? y) =>
        _callback(x!, y!) is not 0 and int order ? order : NextComparer?.Compare(x, y) ?? 0;

    public LinkedComparer<T> GetFirstLinkedComparer() => PrevComparer?.GetFirstLinkedComparer() ?? this;

    public LinkedComparer<T> GetLastLinkedComparer() => NextComparer?.GetLastLinkedComparer() ?? this;

    public void Link(LinkedComparer<T> chain)
    {
        GetLastLinkedComparer().NextComparer = chain;
        chain.PrevComparer = this;
    }
}
