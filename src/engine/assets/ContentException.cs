namespace Lorvane.Engine.Assets;

/// <summary>Content that cannot be used. Each line of the message names a file, and if possible a field.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>Runs code on outside data, so that whatever it throws names <paramref name="place"/>.</summary>
    internal static T Blame<T>(object place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException($"{place}: {error.Message}");
        }
    }

    /// <inheritdoc cref="Blame{T}"/>
    internal static void Blame(object place, Action work) => Blame(place, () =>
    {
        work();
        return true;
    });
}
