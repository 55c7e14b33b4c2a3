using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Hides its object from cameras, and draws it each frame into a texture that a quad shows.</summary>
[LuaExport]
public abstract class QuadImage : Behaviour
{
    private static readonly CommandList Commands = new();

    /// <summary>The quad that shows the picture; it needs a material, whose main texture becomes the picture.</summary>
    [Serialized]
    public MeshRenderer? m_TargetMeshRenderer;

    /// <summary>The width of the picture in pixels; 1024 at start. Read whenever it is enabled.</summary>
    [Serialized]
    public int m_RenderTextureWidth = 1024;

    /// <summary>The height of the picture in pixels; 1024 at start. Read whenever it is enabled.</summary>
    [Serialized]
    public int m_RenderTextureHeight = 1024;

    /// <summary>1, 2 or 3 for a depth buffer of 16, 24 or 32 bits.</summary>
    [Serialized]
    public int m_RenderTextureDepth;

    /// <summary>
    /// The layer, seen by no camera, that the object is moved to, so that only the quad shows it; 30 at start.
    /// </summary>
    [Serialized]
    public int m_LayerForHide = 30;

    private Renderer? mSelfRenderer;
    private Mesh? mTargetMesh;
    private RenderTexture? mTargetTexture;
    private Material? mMaterial;
    private int mCachedLayer1;
    private int mCachedLayer2;

    static QuadImage() => ProcessState.OnReset(Commands.Reset);

    private protected int ShownLayer => mCachedLayer1;

    protected override void Created()
    {
        mSelfRenderer = GetComponent<Renderer>();
        mCachedLayer1 = SceneObject.Layer;
        mCachedLayer2 = m_TargetMeshRenderer?.SceneObject.Layer ?? 0;
    }

    protected override void Enabled()
    {
        if (!mSelfRenderer.Exists() || m_TargetMeshRenderer.IfAlive() is not { Material: { } material } quad)
        {
            Log.Error($"'{Transform.Path}' needs a renderer of its own, and a m_TargetMeshRenderer with a material.");
            return;
        }

        int depth = ObjectToQuadImage.GetRenderTextureDepth(m_RenderTextureDepth);
        mTargetTexture = new RenderTexture(m_RenderTextureWidth, m_RenderTextureHeight, depth) { Name = Name };
        mMaterial = material;
        mMaterial.MainTexture = mTargetTexture;
        quad.Mesh = mTargetMesh ??= new Mesh
        {
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        SceneObject.Layer = m_LayerForHide;
        quad.SceneObject.Layer = mCachedLayer2;
    }

    protected override void Update()
    {
        if (mTargetTexture is null || !mSelfRenderer.Exists() || Measure(mSelfRenderer) is not { } bounds)
            return;

        (Vector3 center, Vector3 half) = (bounds.Center, bounds.Extents);
        Span<Vertex> corners = mTargetMesh!.EditVertices(4);
        foreach (ref Vertex corner in corners)
            corner.Position = center + new Vector3(((2 * corner.Uv0.AsVector2()) - Vector2.One) * half.AsVector2(), 0);
        if (!Matrix4x4.Invert(Matrix4x4.CreateTranslation(center) * mSelfRenderer.LocalToWorld, out Matrix4x4 view))
            return;

        var area = new Rect(-half.X, -half.Y, 2 * half.X, 2 * half.Y);
        float depth = float.Max(half.Z, 1);
        Commands.Reset();
        Commands.SetTarget(mTargetTexture);
        Commands.ClearTarget(Color.Clear);
        Commands.SetView(view, Projection.Orthographic(area, -depth, depth));
        Record(Commands, mSelfRenderer);
        Commands.Execute();
    }

    protected override void Disabled()
    {
        mTargetTexture?.Destroy();
        mTargetTexture = null;
        SceneObject.Layer = mCachedLayer1;
        m_TargetMeshRenderer.IfAlive()?.SceneObject.Layer = m_LayerForHide;
    }

    protected override void Destroyed() => mTargetMesh?.Destroy();

    /// <returns>The box that the image shows, in the object's own space; null to keep the last image.</returns>
    private protected virtual Bounds? Measure(Renderer own) => own.CurrentMesh?.Bounds;

    private protected virtual void Record(CommandList commands, Renderer own) =>
        ObjectToQuadImage.RenderObjectToImage(commands, own.CurrentMesh!, own);
}
