using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Web;

/// <summary>Decodes a body as a picture, while still off the main thread.</summary>
internal sealed class ImageSink : MemorySink
{
    public Bitmap? Picture { get; private set; }

    public override void Complete()
    {
        base.Complete();
        Picture = ImageCodec.Decode(Bytes);
    }
}
