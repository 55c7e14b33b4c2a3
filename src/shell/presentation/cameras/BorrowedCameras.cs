using Lorvane.Engine.Graphics;

namespace Lorvane.Shell.Presentation;

/// <summary>Orders and uses cameras that belong to somebody else.</summary>
internal static class BorrowedCameras
{
    /// <summary>By depth, in whole hundredths of the difference.</summary>
    public static int Compare(Camera x, Camera y) => (int)float.Round((x.Depth - y.Depth) * 100);

    public static void RenderOnceInto(this Camera camera, RenderTexture texture)
    {
        RenderTexture? own = camera.Target;
        camera.Target = texture;
        try
        {
            camera.Render();
        }
        finally
        {
            camera.Target = own;
        }
    }
}
