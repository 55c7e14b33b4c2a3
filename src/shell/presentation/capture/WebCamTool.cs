using Lorvane.Engine.Capture;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Presentation;

/// <summary>Shows the front or the back camera in a raw image.</summary>
[LuaExport]
public sealed class WebCamTool : MonoSingleton<WebCamTool>
{
    /// <summary>The name of the camera in use, nil until one has started.</summary>
    public string? DeviceName;

    /// <summary>Whether the front camera was asked for; its picture is shown mirrored.</summary>
    public bool isFront;

    /// <summary>The scale given to the image that shows the picture, 0.5 at start.</summary>
    public float Scale = 0.5f;

    private CameraFeed? webCamera;
    private AspectFitter? fit;
    private RawImage? background;

    /// <summary>Where the system asks the user for permission, pictures begin once that is given.</summary>
    public void StartWebCamera(RawImage rawImage, bool front)
    {
        StopWebCamera();
        (background, isFront) = (rawImage, front);
        fit = rawImage.SceneObject.GetOrAddComponent<AspectFitter>();
        StartRoutine(Load(rawImage));
    }

    /// <summary>Closes the camera, if one is open.</summary>
    public void StopWebCamera()
    {
        webCamera?.DestroyNow();
        webCamera = null;
    }

    public override void Destroy()
    {
        StopWebCamera();
        SceneObject.Destroy();
    }

    protected override void Update()
    {
        if (webCamera is null || !background.Exists())
            return;
        fit.IfAlive()?.AspectRatio = (float)webCamera.Texture.Width / webCamera.Texture.Height;
        background.Transform.LocalScale = new Vector3(Scale, webCamera.IsUpsideDown ? -Scale : Scale, Scale);
        background.Transform.LocalEulerAngles = new Vector3(0, isFront ? 180 : 0, -webCamera.Rotation);
    }

    protected override void Destroyed() => StopWebCamera();

    private IEnumerator<Wait> Load(RawImage rawImage)
    {
        bool? isGranted = null;
        BrixaSdkAdapter.requestAccessForCamera(answer => isGranted = answer);
        while (isGranted is null)
            yield return Wait.Frame;
        if (isGranted is false || !rawImage.Exists()
            || DeviceCameras.List().FirstOrDefault(device => device.IsFrontFacing == isFront) is not { } chosen)
        {
            yield break;
        }

        StopWebCamera();
        DeviceName = chosen.Name;
        webCamera = chosen.Open(new CameraMode(Screen.Width, Screen.Height, 60));
        rawImage.Texture = webCamera.Texture;
    }
}
