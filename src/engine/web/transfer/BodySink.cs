namespace Lorvane.Engine.Web;

/// <summary>Where the body of an answer goes. It is filled off the main thread.</summary>
internal abstract class BodySink : IDisposable
{
    /// <param name="length">What the other side claims that it will send.</param>
    public abstract void Begin(long? length);

    public abstract void Write(ReadOnlySpan<byte> block);

    public abstract void Complete();

    /// <summary>Drops whatever is unfinished or unclaimed. It may be called more than once.</summary>
    public abstract void Dispose();
}
