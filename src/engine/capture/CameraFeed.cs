using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Capture;

/// <summary>A running camera, which keeps its texture up to date until it is destroyed.</summary>
public abstract class CameraFeed : EngineObject
{
    private static readonly List<CameraFeed> Running = [];

    static CameraFeed() => ProcessState.OnReset(static () => Running.ToList().ForEach(feed => feed.DestroyNow()));

    protected CameraFeed() => Running.Add(this);

    /// <summary>The latest picture. It is tiny and transparent until the first one has come.</summary>
    public ImageTexture Texture { get; } = new(16, 16) { Name = "Camera picture" };

    /// <summary>The degrees by which the picture must be turned clockwise to stand upright.</summary>
    public float Rotation { get; protected set; }

    /// <summary>Whether the picture's rows come in the opposite order.</summary>
    public bool IsUpsideDown { get; protected init; }

    internal static void AdvanceAll()
    {
        foreach (CameraFeed feed in Running)
            Guard.Run(static feed => feed.Advance(), feed);
    }

    /// <summary>Takes the next picture, if there is one.</summary>
    protected abstract void Advance();

    /// <summary>The texture's pixels at a size, to be filled now.</summary>
    protected Bitmap NextPicture(int width, int height)
    {
        if ((Texture.Width, Texture.Height) != (width, height))
            Texture.Pixels = new Bitmap(width, height);
        Texture.MarkChanged();
        return Texture.Pixels;
    }

    protected override void Release()
    {
        Running.Remove(this);
        Texture.DestroyNow();
    }
}
