using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>A component that cameras draw: a mesh at its object's place, with one material for each sub-mesh.</summary>
public abstract class Renderer : Behaviour, IDrawable
{
    private bool wasSeen;

    /// <summary>Materials beyond the last sub-mesh draw that one again. They are shared, not copied.</summary>
    [Serialized]
    public Material?[] Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The sub-mesh that the first material draws; each further material draws the next one.</summary>
    [Serialized]
    public int FirstSubMesh
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "It is 0 or more.");
    }

    /// <inheritdoc cref="DrawOrder"/>
    [Serialized]
    public int SortingOrder { get; set; }

    /// <summary>Values that take the place of the materials' for this renderer alone.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>Whether some camera showed the renderer in the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The box around the renderer in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(LocalToWorld);

    /// <summary>Places the mesh in the world.</summary>
    public virtual Matrix4x4 LocalToWorld => Transform.LocalToWorld;

    /// <summary>What there is to draw right now, if anything.</summary>
    public abstract Mesh? CurrentMesh { get; }

    protected virtual Bounds LocalBounds => CurrentMesh?.Bounds ?? default;

    DrawOrder? IDrawable.Place(in CameraView view) => Place(view);

    void IDrawable.Draw(Camera camera)
    {
        if (IsActiveAndEnabled)
            Draw(camera);
    }

    internal void UpdateVisibility()
    {
        bool isVisible = wasSeen && IsActiveAndEnabled;
        wasSeen = false;
        if (isVisible == IsVisible)
            return;
        IsVisible = isVisible;
        SceneObject.Notify<IVisibilityListener, bool>(
            static (listener, to) => listener.VisibilityChanged(to), IsVisible);
    }

    /// <summary>Draws the renderer for a camera that sees it.</summary>
    protected virtual void Draw(Camera camera)
    {
        if (CurrentMesh is not { } mesh)
            return;
        for (int i = 0; i < Materials.Length; i++)
        {
            if (Materials[i] is { } material)
                Drawing.DrawMesh(mesh, LocalToWorld, material, SubMeshOf(i, mesh), overrides: Properties);
        }
    }

    /// <summary>The sub-mesh that material <paramref name="material"/> draws; past the last, the last again.</summary>
    public int SubMeshOf(int material, Mesh mesh) => Math.Min(FirstSubMesh + material, mesh.SubMeshCount - 1);

    /// <summary>An override calls the base, which makes the renderer known to cameras.</summary>
    protected override void Enabled() => Rendering.Add(this);

    /// <summary>An override calls the base.</summary>
    protected override void Disabled()
    {
        Rendering.Remove(this);
        UpdateVisibility();
    }

    /// <inheritdoc cref="IDrawable.Place"/>
    protected virtual DrawOrder? Place(in CameraView view)
    {
        if (!IsActiveAndEnabled || !view.Camera.ShowsLayer(SceneObject.Layer))
            return null;
        Bounds bounds = Bounds;
        if (!view.MaySee(bounds))
            return null;

        wasSeen = true;
        SceneObject.Notify<IRendererListener, Camera>(static (listener, by) => listener.WillRender(by), view.Camera);
        return new DrawOrder(SortingOrder, Material?.Queue ?? RenderQueues.Transparent, view.DistanceTo(bounds.Center));
    }
}
