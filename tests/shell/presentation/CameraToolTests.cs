/*
 * Checks which game cameras end up in a shared render texture, and the script tools that
 * photograph a model and show a device camera. Cameras differ in background colour and depth, and
 * a greater depth paints over a smaller one, so a single pixel tells which camera was drawn last.
 * Listed builds such a camera and returns its GameCamera so that a test can change its mark.
 */
using Lorvane.Engine.Capture;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.Presentation;

namespace Lorvane.Shell.Tests;

public sealed class CameraToolTests : StageTest
{
    [Fact]
    public void AProviderBorrowsListedCamerasUpToTheFirstUnmarkedOneAndThoseThatStartLater()
    {
        Listed(1, Color.Red);
        Listed(2, Color.Green).IsR2TSampeCamera = false;
        Listed(9, Color.Blue);
        Host.Step();
        var owner = new SceneObject("Provider");
        // The owner stays inactive until the flags are set, so the provider starts with them
        // already in place.
        owner.SetActive(false);
        R2TProvider provider = owner.AddComponent<R2TProvider>();
        provider.m_AutoAddGameCamera = provider.m_RealtimeRender = true;
        owner.SetActive(true);
        Host.Step(3);
        // Red shows that borrowing stopped at the unmarked green camera of depth 2; otherwise
        // green or the blue one of depth 9 would lie on top.
        provider.GetRenderTexture()!.Read().Expect(0, 0, Color.Red);

        Listed(3, Color.White);
        Listed(0, Color.Gray);
        Host.Step(6);
        // Both late cameras rank by depth and not by time of arrival: white at 3 covers red at 1,
        // and gray at 0, though created last, stays below.
        provider.GetRenderTexture()!.Read().Expect(0, 0, Color.White);

        // The depth limit includes 2 and leaves out white at 3 and blue at 9. Green is drawn here
        // although it is unmarked.
        GameCamera.CaptureScreenShot(provider.GetRenderTexture()!, maxDepth: 2);
        provider.GetRenderTexture()!.Read().Expect(0, 0, Color.Green);
    }

    [Fact]
    public void ScriptsPhotographAModelAndPreviewACamera()
    {
        SetGlobal("model", Box(new Rect(0, 0, 1, 2), Color.Red).SceneObject);
        RawImage image = Ui.Canvas().Add<RawImage>(new Rect(0, 0, 9, 9));
        SetGlobal("image", image);
        DeviceCameras.Substitutes = [new PatternCamera("Face", true, [], IsUpsideDown: true)];
        Run("""
            local camera = CS.RenderCameraTool.CreateCamera(E.ClearMode.ColorAndDepth, -1)
            tool = CS.RenderCameraTool.CreateRender(camera, 32, 32, 16, E.RenderTextureFormat.Rgba8)
            tool:SetTarget(model)
            CS.WebCamTool.Instance:StartWebCamera(image, true)
            """);
        Host.Step(2);

        Bitmap picture = ImageCodec.Decode(Eval<byte[]>("tool:GetBytes()"));
        picture.Expect(8, 16, Color.Red);
        picture.Expect(24, 16, Color.Clear);
        // The negative Y scale turns the picture of a camera that reports itself upside down.
        Assert.Equal((200, -0.5f), (image.Texture!.Width, image.Transform.LocalScale.Y));
        Run("""eq(CS.WebCamTool.Instance.DeviceName, "Face") tool:Destroy() CS.WebCamTool.Instance:Destroy()""");
    }

    private static GameCamera Listed(float depth, Color background)
    {
        Camera camera = new SceneObject().AddComponent<Camera>();
        (camera.Depth, camera.Background) = (depth, background);
        return camera.With<GameCamera>();
    }
}
