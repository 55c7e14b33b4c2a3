using System.Globalization;
using Lorvane.Engine.Capture;
using Lorvane.Engine.Device;
using Lorvane.Engine.Files;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

// A texture that is handed to a callback belongs to the caller.
public sealed partial class TakePhoto
{
    private static Camera? temp_cam;

    /// <summary>
    /// The invariant culture keeps digits and calendar the same whatever the device's language, and
    /// the text has no colon, so it fits in a file name.
    /// </summary>
    private static string TimeStamp => Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);

    /// <summary>Saves the screen to the gallery.</summary>
    public void GetPhoto(Action<bool>? callback) => StartRoutine(SaveToGallery(callback));

    /// <summary>A routine, for the caller to run, that saves the screen to the data folder.</summary>
    public IEnumerator<Wait> GetSharePhoto(Action<ImageTexture, string>? callback)
    {
        yield return Wait.EndOfFrame;
        Share(Backbuffer.Read(), callback);
    }

    /// <summary>Draws some cameras into one picture and saves it to the data folder.</summary>
    /// <param name="isV">False turns the picture a quarter to the left.</param>
    public void SharePhoto(LuaTable camArr, int height, int width, bool isV, Action<ImageTexture, string>? callback)
    {
        var target = new RenderTexture(width, height) { Name = "Share picture" };
        try
        {
            foreach ((object key, object value) in camArr.Pairs<object, object>())
            {
                // Entries whose key is not an integer or whose value is not a live camera are
                // skipped.
                if (key is long && value is Camera { IsAlive: true } camera)
                    RenderLike(camera, target);
            }

            Share(isV ? target.Read() : TurnedLeft(target.Read()), callback);
        }
        finally
        {
            target.DestroyNow();
        }
    }

    private static IEnumerator<Wait> SaveToGallery(Action<bool>? callback)
    {
        // The second frame gives the caller time to hide its buttons.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Bitmap screen = Backbuffer.Read();
        yield return Wait.Frame;
        string product = Application.ProductName;
        byte[] file = ImageCodec.EncodePng(screen);
        Guard.Run(callback, Gallery.Save(file, $"{product} Captures", $"{product}_Capture_{TimeStamp}.png"));
    }

    private static void Share(Bitmap picture, Action<ImageTexture, string>? callback)
    {
        string path = $"{Application.PersistentDataPath}/ScreenShot_{TimeStamp}.png";
        // The file is written first, so that the path is ready when the callback runs.
        AtomicFile.WriteAllBytes(path, ImageCodec.EncodePng(picture));
        Guard.Run(callback, new ImageTexture(picture) { Name = "Screenshot" }, path);
    }

    private static void RenderLike(Camera camera, RenderTexture target)
    {
        Camera standIn = temp_cam = temp_cam.IfAlive() ?? MakeStandIn();
        standIn.CopyFrom(camera);
        standIn.Transform.Position = camera.Transform.Position;
        standIn.Transform.Rotation = camera.Transform.Rotation;
        standIn.Target = target;

        List<Canvas> canvases = Scenes.FindComponents<Canvas>()
            .FindAll(canvas => canvas.Mode == CanvasMode.Camera && canvas.Camera == camera);
        canvases.ForEach(canvas => canvas.Camera = standIn);
        try
        {
            Canvas.UpdateAll();
            standIn.Render();
        }
        finally
        {
            standIn.Target = null;
            canvases.ForEach(canvas => canvas.Camera = camera);
        }
    }

    private static Camera MakeStandIn()
    {
        Camera camera = new SceneObject("TempCamera").AddComponent<Camera>();
        // Disabled, it draws only when Render is called on it.
        camera.IsEnabled = false;
        Scenes.KeepAcrossLoads(camera.SceneObject);
        return camera;
    }

    /// <summary>
    /// Moves pixel (x, y) to (Height - 1 - y, x). In a picture 3 wide and 2 high, (2, 0) goes to
    /// (1, 2) of one 2 wide and 3 high.
    /// </summary>
    private static Bitmap TurnedLeft(Bitmap source)
    {
        var turned = new Bitmap(source.Height, source.Width);
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
                source.Row(x, y, 1).CopyTo(turned.Row(source.Height - 1 - y, x, 1));
        }

        return turned;
    }
}
