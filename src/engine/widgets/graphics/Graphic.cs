using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Something that a canvas draws and that pointers can hit. An object has at most one.</summary>
public abstract class Graphic : LayoutMember
{
    private bool isDirty = true;
    private (float ScaleFactor, int Modifiers) builtFor;

    /// <summary>The colour that the graphic's mesh is built with.</summary>
    [Serialized]
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>Null for the default material.</summary>
    [Serialized]
    public Material? Material { get; set => SetLook(ref field, value); }

    /// <summary>Whether a pointer over the graphic can hit it.</summary>
    [Serialized]
    public bool IsRaycastTarget { get; set; } = true;

    /// <summary>Multiplies the finished mesh without rebuilding it; controls show their state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The canvas that the graphic is drawn on, or null.</summary>
    public Canvas? Canvas => Canvas.Of(Transform);

    /// <summary>The material that the graphic is drawn with, once the modifiers have had their say.</summary>
    public Material RenderMaterial
    {
        get
        {
            Material material = Material.IfAlive() ?? Material.Default;
            foreach (Component component in SceneObject.Components)
            {
                if (component is IMaterialModifier modifier && component.IsOn())
                    material = modifier.ModifyMaterial(material);
            }

            return material;
        }
    }

    /// <summary>What the canvas groups above leave of the graphic's opacity.</summary>
    public float InheritedAlpha => CanvasGroup.Combine(Transform).Alpha;

    /// <summary>Whether the graphic lay wholly outside a mask when its canvas was last drawn.</summary>
    public bool IsCulled { get; internal set; }

    /// <summary>The mesh as it was last built.</summary>
    [CompiledOnly]
    public WidgetMesh BuiltMesh { get; } = new();

    /// <summary>Changes whenever a built mesh of any graphic goes out of date.</summary>
    internal static int DirtyMarks { get; private set; }

    internal Material BuiltMaterial { get; private set; } = Material.Default;

    internal int MeshVersion { get; private set; }

    /// <summary>The box around <see cref="BuiltMesh"/>, kept here so that a canvas need not reach into the mesh.</summary>
    internal Bounds BuiltBounds { get; private set; }

    /// <summary>Whether the canvas draws the mesh with its origin on the nearest corner of a pixel.</summary>
    internal virtual bool SnapsToPixels => false;

    /// <summary>Asked before each drawing, for changes that nobody announces, such as those inside an asset.</summary>
    protected virtual bool IsMeshStale => false;

    /// <summary>
    /// Has the mesh rebuilt before it is next drawn. A change of the rectangle, of the canvas's scale,
    /// of the modifiers or of a setting stored with <c>Set</c> or <see cref="SetLook"/> does that by itself.
    /// </summary>
    public void MarkMeshDirty()
    {
        if (!isDirty)
            DirtyMarks++;
        isDirty = true;
    }

    /// <param name="modifiers">How many modifiers are on among the other components of the object.</param>
    internal void Prepare(float scaleFactor, int modifiers)
    {
        (float, int) wanted = (scaleFactor, modifiers);
        if (!isDirty && !IsMeshStale && builtFor == wanted && BuiltMaterial.IsAlive)
            return;

        (isDirty, builtFor) = (false, wanted);
        BuiltMesh.Clear();
        if (!Guard.Run(static self => self.Rebuild(), this))
            BuiltMesh.Clear();
        BuiltBounds = BuiltMesh.Bounds;
        MeshVersion++;
    }

    /// <summary>Fills the empty mesh, in the object's own space and in <see cref="Color"/>.</summary>
    protected abstract void BuildMesh(WidgetMesh mesh);

    /// <summary>Like <c>Set</c>, for a setting that no layout depends on.</summary>
    protected void SetLook<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            MarkMeshDirty();
        setting = value;
    }

    protected override void SettingChanged()
    {
        MarkMeshDirty();
        base.SettingChanged();
    }

    protected override void Enabled() => SettingChanged();

    protected override void RectChanged() => MarkMeshDirty();

    private void Rebuild()
    {
        BuiltMaterial = Material.Default;
        BuildMesh(BuiltMesh);
        if (BuiltMesh.Geometry.VertexCount == 0)
            return;

        BuiltMaterial = RenderMaterial;
        SceneObject.Notify<IMeshModifier, WidgetMesh>(static (modifier, mesh) => modifier.ModifyMesh(mesh), BuiltMesh);
    }
}
