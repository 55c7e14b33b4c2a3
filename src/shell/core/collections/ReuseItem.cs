namespace Lorvane.Shell.Core;

/// <summary>An item of a <see cref="ReuseList{T}"/>, which is either live or free for the next user.</summary>
public class ReuseItem
{
    private bool isFree = true;

    public bool IsFree
    {
        get => isFree;
        set => isFree = value;
    }

    /// <summary>The list that holds the item, so that recycling needs no search.</summary>
    internal object? Owner { get; set; }

    /// <summary>Where the item stands in its list.</summary>
    internal int Index { get; set; }

    public virtual void OnInit() => isFree = false;

    public virtual void OnRecycle() => isFree = true;
}
