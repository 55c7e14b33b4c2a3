using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Presentation;

/// <summary>Lists a scene camera, so that it can be found by layer and borrowed by providers.</summary>
[LuaExport]
public sealed class GameCamera : Behaviour
{
    /// <summary>The camera that is listed; the one on the same object unless it is set.</summary>
    [Serialized]
    public Camera? NativeCamera;

    /// <summary>Whether providers that borrow game cameras may take this one.</summary>
    [Serialized]
    public bool IsR2TSampeCamera = true;

    static GameCamera() => ProcessState.OnReset(static () => OnCameraAwaked = OncameraDestroyed = null);

    /// <summary>Raised when a listed camera starts.</summary>
    public static event Action<GameCamera>? OnCameraAwaked;

    /// <summary>Raised when a listed camera is destroyed.</summary>
    public static event Action<GameCamera>? OncameraDestroyed;

    /// <summary>The registered components, in the order in which they started.</summary>
    public static List<GameCamera> list { get; } = [];

    /// <summary>The first listed camera that draws the layer, or null.</summary>
    public static GameCamera? FindFirstByBuiltinLayer(int layer) => FindFirstByLayer(layer);

    /// <summary>The first listed camera that draws the layer, or null.</summary>
    public static GameCamera? FindFirstByLayer(int layer) => list.Find(entry => entry.Shows(layer));

    /// <summary>Adds every listed camera that draws the layer to <paramref name="result"/>.</summary>
    public static void FindAllByBuiltinLayer(int layer, List<GameCamera> result) => FindAllByLayer(layer, result);

    /// <summary>Adds every listed camera that draws the layer to <paramref name="result"/>.</summary>
    public static void FindAllByLayer(int layer, List<GameCamera> result) =>
        result.AddRange(list.FindAll(entry => entry.Shows(layer)));

    /// <summary>Draws the enabled entries into one texture, the deepest last.</summary>
    public static void CaptureScreenShot(RenderTexture texture) => Capture(texture, float.PositiveInfinity);

    /// <summary>
    /// Draws the enabled entries of a depth up to <paramref name="maxDepth"/> into one texture, the deepest last.
    /// </summary>
    public static void CaptureScreenShot(RenderTexture texture, int maxDepth) => Capture(texture, maxDepth);

    protected override void Created() => NativeCamera = NativeCamera.IfAlive() ?? GetComponent<Camera>();

    protected override void Started()
    {
        if (!NativeCamera.Exists())
            return;
        list.Add(this);
        Guard.Raise(OnCameraAwaked, this);
    }

    protected override void Destroyed()
    {
        list.Remove(this);
        Guard.Raise(OncameraDestroyed, this);
    }

    private static void Capture(RenderTexture texture, float maxDepth)
    {
        List<Camera> cameras = [];
        foreach (GameCamera entry in list)
        {
            if (entry is { IsEnabled: true, NativeCamera: { IsAlive: true } camera } && camera.Depth <= maxDepth)
                cameras.Add(camera);
        }

        cameras.Sort(BorrowedCameras.Compare);
        foreach (Camera camera in cameras)
        {
            camera.NeedsDepth = true;
            camera.RenderOnceInto(texture);
        }
    }

    private bool Shows(int layer) => NativeCamera.Exists() && SceneUtils.MaskedLayer(NativeCamera, layer);
}
