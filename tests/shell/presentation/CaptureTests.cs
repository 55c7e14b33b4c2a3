/*
 * Checks the camera preview, saved photos, screenshots and shared pictures that scripts make
 * through TakePhoto and ScreenshotTool. The constructor puts a red box on the stage and hands the
 * script the TakePhoto on the Eye camera as photo. Pictures are decoded from the files written,
 * and the place of a coloured area shows whether they are upright and complete.
 */
using Lorvane.Engine.Capture;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.Presentation;

namespace Lorvane.Shell.Tests;

public sealed class CaptureTests : StageTest
{
    public CaptureTests()
    {
        Box(new Rect(0, 0, 100, 50), Color.Red);
        SetGlobal("photo", Eye.With<TakePhoto>());
    }

    [Fact]
    public void ThePreviewCoversTheScreenAndMirrorsTheFrontCamera()
    {
        RawImage image = Eye.GetComponent<TakePhoto>()!.image = Ui.Canvas().Add<RawImage>(new Rect(0, 0, 9, 9));
        DeviceCameras.Substitutes = [];
        Run("photo:ChangeCamera() photo:StartCamera(function(ok) started = ok end) eq(started, false)");

        DeviceCameras.Substitutes =
        [
            new PatternCamera("A", true, [new(200, 100)]),
            new PatternCamera("B", false, [new(120, 90), new(160, 120), new(120, 160)], Rotation: 90),
        ];
        Run("photo:StartCamera(function(ok) started = ok end) eq(started, true)");
        Host.Step();
        // The size is 4 to 3, like the first two sizes offered by camera B. The camera is rotated
        // by 90 degrees, so the image is turned until its up axis points right and covers 1080 by
        // 1440.
        Near.Equal(new(1440, 1080), image.RectTransform.Size, 0.1f);
        Near.Equal(new(1, 0, 0), image.Transform.Up);

        Run("photo:ChangeCamera()");
        Host.Step();
        // A rectangle that starts at 1 with width -1 reads the texture from right to left, which
        // mirrors the front camera.
        Assert.Equal((200, new Rect(1, 0, -1, 1)), (image.Texture!.Width, image.UvRect));
        Run("photo:StopCamera()");
        Assert.False(image.SceneObject.IsActive || image.Texture.IsAlive);
    }

    [Fact]
    public void SavedPicturesAreTheRightWayUp()
    {
        Gallery.Folder = Host.Folder.Root;
        SetGlobal("jpg", Host.Folder["shot.jpg"]);
        // Two photos taken in the same frame must not overwrite each other. The path below
        // shot.jpg cannot be written, as shot.jpg is no folder, and gives nil and one logged
        // error. The list of cameras also holds a number and a named entry, and the picture must
        // still be made.
        Run("""
            saved = 0
            for _ = 1, 2 do photo:GetPhoto(function(ok) saved = saved + (ok and 1 or 0) end) end
            CS.ScreenshotTool.CaptureImage(jpg, function(path) written = path end)
            CS.ScreenshotTool.CaptureImage(jpg .. "/no.jpg", function(path) failed = path == nil end)
            photo:SharePhoto({ eye, 7, skipped = eye }, 200, 400, false, function(_, path) shared = path end)
            """);
        Host.Step(5);
        Run("eq(saved, 2) eq(written, jpg) eq(failed, true)");
        Assert.Single(Host.Log.TakeErrors());

        string[] photos = Directory.GetFiles(Host.Folder["Lorvane Captures"]);
        Assert.Equal(2, photos.Length);
        Assert.Equal(new Rect(0, 0, 100, 50), Decode(photos[0]).Find(Color.Red));
        // The point is the middle of the 100 by 50 box, and the tolerance allows for the losses of
        // JPEG.
        Decode(Host.Folder["shot.jpg"]).Expect(50, 25, Color.Red, 0.05f);
        Assert.Equal(new Rect(150, 100, 50, 100), Decode(Eval<string>("shared")).Find(Color.Red));
    }

    [Fact]
    public void SharedPicturesIncludeCameraCanvases()
    {
        Canvas canvas = Ui.Canvas();
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, Eye);
        canvas.Add<RawImage>(new Rect(120, 120, 40, 40)).Color = Color.Blue;
        Run("photo:SharePhoto({ eye }, 200, 200, true, function(_, path) shared = path end)");
        // The path is read without a frame in between, so SharePhoto has called back by the time
        // it returns. GetSharePhoto below runs as a routine and is given frames to finish.
        Assert.Equal(new Rect(120, 120, 40, 40), Decode(Eval<string>("shared")).Find(Color.Blue));

        Run("photo:StartRoutine(photo:GetSharePhoto(function(_, path) screen = path end))");
        Host.Step(2);
        Assert.Equal(new Rect(120, 120, 40, 40), Decode(Eval<string>("screen")).Find(Color.Blue));
    }

    private static Bitmap Decode(string path) => ImageCodec.Decode(File.ReadAllBytes(path));
}
