using Lorvane.Engine;
using Lorvane.Engine.Capture;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Presentation;

/// <summary>Shows the device's camera in a widget that covers the screen, and saves pictures of the game.</summary>
[LuaExport]
public sealed partial class TakePhoto : Behaviour
{
    /// <summary>The widget that shows the camera's picture.</summary>
    [Serialized] public RawImage? image;
    /// <summary>The fitter of the picture's shape, which a preview turns off to size the picture itself.</summary>
    [Serialized] public AspectFitter? imageFitter;
    /// <summary>The screen's width in the widget's units, by which the picture is sized to cover the screen.</summary>
    [Serialized] public float m_FixedScreenWidth = 1080;

    private const int NarrowestRealPicture = 100;

    private Queue<CameraDevice> mFilteredDevices = [];
    private CameraFeed? mActiveCameraTexture;
    private Quaternion? mCachedImageRotation;
    private float mAspectRatio;

    private RawImage Preview => image.IfAlive() ?? throw new InvalidOperationException($"{this} has no image.");

    /// <summary>Opens the device's camera and shows its picture in <see cref="image"/>.</summary>
    /// <param name="callback">Told whether a preview is running.</param>
    public void StartCamera(Action<bool>? callback) => StartRoutine(StartPreview(Preview, callback));

    /// <summary>Closes the camera and hides its picture.</summary>
    public void StopCamera()
    {
        CloseCamera();
        image.IfAlive()?.SceneObject.SetActive(false);
    }

    /// <summary>Switches between the back and the front camera.</summary>
    public void ChangeCamera()
    {
        if (!mFilteredDevices.TryDequeue(out CameraDevice? head))
            return;
        mFilteredDevices.Enqueue(head);
        Activate(mFilteredDevices.Peek());
    }

    protected override void Update()
    {
        if (mActiveCameraTexture is not { } feed || !image.Exists())
            return;
        if (feed.Texture.Width < NarrowestRealPicture)
        {
            Log.Info("Still waiting another frame for correct info...");
            return;
        }

        RectTransform rect = image.RectTransform;
        Quaternion turn = Euler.ToRotation(new Vector3(0, 0, -feed.Rotation));
        rect.LocalRotation = (mCachedImageRotation ?? Quaternion.Identity) * turn;
        bool isUpright = Math.Abs(Vector3.Transform(Vector3.UnitY, turn).Y) >= 0.5f;

        // A front camera is shown as a mirror; lying on its side, it is mirrored along the other axis.
        bool isFront = mFilteredDevices.Peek().IsFrontFacing;
        int flipX = isFront && isUpright ? 1 : 0;
        int flipY = feed.IsUpsideDown != (isFront && !isUpright) ? 1 : 0;
        image.UvRect = new Rect(flipX, flipY, 1 - (2 * flipX), 1 - (2 * flipY));

        Vector2 missing = CoveringSize(isUpright) - rect.Size;
        if (missing.LengthSquared() > 0.1f)
            rect.SizeDelta += missing;
    }

    protected override void Destroyed() => CloseCamera();

    private IEnumerator<Wait> StartPreview(RawImage widget, Action<bool>? callback)
    {
        widget.Texture = Texture.Transparent;
        if (mCachedImageRotation is null)
        {
            imageFitter.IfAlive()?.Mode = AspectFit.None;
            mCachedImageRotation = widget.Transform.LocalRotation;
        }

        bool? isGranted = null;
        BrixaSdkAdapter.requestAccessForCamera(answer => isGranted = answer);
        while (isGranted is null)
            yield return Wait.Frame;
        Guard.Run(callback, isGranted.Value && ChooseDevices());
    }

    private bool ChooseDevices()
    {
        Queue<CameraDevice> devices = new(DeviceCameras.List()
            .Where(device => device.Modes.Count > 0)
            .DistinctBy(device => device.IsFrontFacing)
            .OrderBy(device => device.IsFrontFacing));
        if (devices.Count == 0)
            return false;
        mFilteredDevices = devices;
        Activate(devices.Peek());
        Preview.SceneObject.SetActive(true);
        return true;
    }

    private void Activate(CameraDevice device)
    {
        CloseCamera();
        CameraMode mode = device.Modes.MaxBy(mode => mode.Width * mode.Height);
        mActiveCameraTexture = device.Open(mode);
        mActiveCameraTexture.Texture.Filter = TextureFilter.Trilinear;
        Preview.Texture = mActiveCameraTexture.Texture;
        Preview.Material?.MainTexture = mActiveCameraTexture.Texture;
        mAspectRatio = (float)mode.Width / mode.Height;
    }

    // At once, because a camera cannot be opened again while it is open.
    private void CloseCamera()
    {
        mActiveCameraTexture?.DestroyNow();
        mActiveCameraTexture = null;
    }

    private Vector2 CoveringSize(bool isUpright)
    {
        Vector2 screen = Screen.Size * m_FixedScreenWidth / Screen.Width;
        (float along, float across) = isUpright ? (screen.X, screen.Y) : (screen.Y, screen.X);
        return new Vector2(mAspectRatio, 1) * Math.Max(along / mAspectRatio, across);
    }
}
