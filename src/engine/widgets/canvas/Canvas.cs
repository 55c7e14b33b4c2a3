using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Draws the graphics below it in the order of the tree. The topmost canvas of a tree covers the screen;
/// one further down hides its part when disabled and can give it a sorting order of its own.
/// </summary>
public sealed class Canvas : Widget, IOverlay, IDrawable
{
    private readonly CanvasContents contents = new();
    private readonly CanvasMesh mesh = new();
    private (Placement Placement, int WorldVersion) fitted;

    /// <summary>Whether the canvas lies over everything or on a plane in a camera's view.</summary>
    [Serialized]
    public CanvasMode Mode { get; set => Set(ref field, value); }

    /// <summary>The camera of <see cref="CanvasMode.Camera"/>. Without one the canvas is an overlay.</summary>
    [Serialized]
    public Camera? Camera { get; set => Set(ref field, value); }

    /// <summary>How far in front of its camera the plane of a camera canvas lies.</summary>
    [Serialized]
    public float PlaneDistance { get; set => Set(ref field, value); } = 100;

    /// <summary>Higher ones lie on top.</summary>
    [Serialized]
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas is drawn by its own sorting order, outside the masks above it.</summary>
    [Serialized]
    public bool OverridesSorting { get; set; }

    /// <summary>Whether pointers reach the canvas's graphics.</summary>
    [Serialized]
    public bool ReceivesPointers { get; set; } = true;

    /// <summary>The topmost canvas of the tree, whose mode, camera and scale hold for all of it.</summary>
    public Canvas Root => Of(Transform.Parent)?.Root ?? this;

    /// <summary>The camera that shows the canvas, for converting screen points; null on an overlay.</summary>
    public Camera? EventCamera => Root is { Mode: CanvasMode.Camera } root ? root.Camera.IfAlive() : null;

    /// <summary>Pixels to one unit of the canvas.</summary>
    public float ScaleFactor => Root.Transform.GetActive<CanvasScaler>()?.ScaleFor(PixelSize) ?? 1;

    /// <summary>The enabled canvases, in the order in which they were enabled.</summary>
    internal static List<Canvas> All { get; } = [];

    internal bool DrawsItself => (OverridesSorting || Root == this) && IsShown;

    private bool IsShown => IsActiveAndEnabled && (Of(Transform.Parent)?.IsShown ?? true);

    private Vector2 PixelSize => EventCamera?.PixelSize ?? Screen.Size;

    /// <summary>The nearest canvas at or above <paramref name="node"/>.</summary>
    public static Canvas? Of(Transform? node) => node?.SceneObject.GetComponentInParent<Canvas>();

    /// <summary>Fits every canvas to the screen and settles every layout, as happens before each drawing.</summary>
    public static void UpdateAll()
    {
        FitAll();
        Layout.RebuildAll();
    }

    void IOverlay.DrawOverlay()
    {
        // Flattened, so that nothing that is turned in depth gets cut off.
        if (DrawsItself && EventCamera is null)
            Draw(Root.Transform.LocalToWorld * Matrix4x4.CreateScale(1, 1, 0));
    }

    DrawOrder? IDrawable.Place(in CameraView view)
    {
        if (view.Camera != EventCamera || !DrawsItself || !view.Camera.ShowsLayer(SceneObject.Layer))
            return null;

        // The camera may have been moved or given another target just for this picture.
        if (Root.FitToScreen())
            Layout.RebuildAll();
        return new DrawOrder(SortingOrder, RenderQueues.Transparent, Root.PlaneDistance);
    }

    void IDrawable.Draw(Camera camera) => Draw(Root.Transform.LocalToWorld);

    internal static void FitAll()
    {
        for (int i = 0; i < All.Count; i++)
            All[i].FitToScreen();
    }

    /// <summary>For a walk down from this canvas: whether <paramref name="node"/> is part of its picture.</summary>
    internal bool Holds(Transform node) => node.SceneObject.IsActiveInHierarchy && (node == Transform
        || node.GetComponent<Canvas>() is null or { IsActiveAndEnabled: true, OverridesSorting: false });

    /// <returns>Whether anything had to change.</returns>
    internal bool FitToScreen()
    {
        if (!IsActiveAndEnabled || Root != this)
            return false;

        Placement wanted = WantedPlacement();
        RectTransform rect = RectTransform;
        if (fitted == (wanted, rect.WorldVersion) && rect.SizeDelta == wanted.Size)
            return false;

        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        (rect.SizeDelta, rect.Position, rect.Rotation) = (wanted.Size, wanted.Position, wanted.Rotation);
        rect.LocalScale = new Vector3(wanted.Scale) / (rect.Parent?.WorldScale ?? Vector3.One);
        fitted = (wanted, rect.WorldVersion);
        return true;
    }

    protected override void Enabled()
    {
        All.Add(this);
        Rendering.Add((IOverlay)this);
        Rendering.Add((IDrawable)this);
        FitToScreen();
    }

    protected override void Disabled()
    {
        All.Remove(this);
        Rendering.Remove((IOverlay)this);
        Rendering.Remove((IDrawable)this);
    }

    protected override void Destroyed() => mesh.Destroy();

    protected override void SettingChanged() => FitToScreen();

    private Placement WantedPlacement()
    {
        Vector2 size = PixelSize / ScaleFactor;
        if (EventCamera is not { } camera)
            return new Placement(size, new Vector3(PixelSize / 2, 0), Quaternion.Identity, ScaleFactor);

        // A camera that hangs below the canvas moves with it, so the canvas could never catch up.
        float scale = 2 * camera.HalfSizeAt(PlaneDistance).Y / size.Y;
        Transform eye = camera.Transform;
        return eye.IsWithin(Transform)
            ? new Placement(size, Transform.Position, Transform.Rotation, scale)
            : new Placement(size, eye.Position + (eye.Forward * PlaneDistance), eye.Rotation, scale);
    }

    private void Draw(in Matrix4x4 canvasToWorld)
    {
        CanvasChange change = contents.Gather(this);
        if (change != CanvasChange.None)
            mesh.Rebuild(contents.Items, contents.Placements, new PixelGrid(PixelSize, ScaleFactor), Name, change);
        mesh.Draw(canvasToWorld);
    }

    private readonly record struct Placement(Vector2 Size, Vector3 Position, Quaternion Rotation, float Scale);
}
