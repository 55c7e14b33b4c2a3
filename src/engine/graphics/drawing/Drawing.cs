using Lorvane.Engine.Maths;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Lorvane.Engine.Graphics;

/// <summary>Draws meshes and copies textures at once, into the current target. Nothing here allocates.</summary>
public static class Drawing
{
    /// <summary>As a pass number: every pass of the shader in turn.</summary>
    public const int AllPasses = -1;

    /// <summary>Deep enough that a picture turned about x or y is not cut off.</summary>
    private const float PixelViewDepth = 10_000;

    private static readonly Matrix4x4 UnitSquareToClip = Projection.Orthographic(new Rect(0, 0, 1, 1));
    private static readonly Material CopyMaterial = new(Shader.Get("Lorvane/Copy"));
    private static DrawContext context;

    /// <summary>The texture that draws go to, which is <see cref="Backbuffer.Texture"/> for the screen.</summary>
    public static RenderTexture Target => context.Target ?? Backbuffer.Texture;

    /// <summary>A view matrix times a projection.</summary>
    public static Matrix4x4 WorldToClip
    {
        get => context.WorldToClip;
        set => context.WorldToClip = value;
    }

    /// <summary>The pixels of the target that the view is stretched over; null for all.</summary>
    public static Rect? Viewport
    {
        get => context.Viewport;
        set => context.Viewport = value;
    }

    /// <summary>The only pixels of the target that draws may change; null for all.</summary>
    public static Rect? Scissor
    {
        get => context.Scissor;
        set => context.Scissor = value;
    }

    internal static ref DrawContext Context => ref context;

    /// <summary>
    /// Sends draws to a texture, or to the screen for null, until the result is disposed.
    /// The view starts as the target's pixels, with (0, 0) at the bottom left.
    /// </summary>
    [CompiledOnly]
    public static DrawScope Into(RenderTexture? target)
    {
        var scope = new DrawScope(context);
        Retarget(target);
        return scope;
    }

    /// <param name="overrides">Values that take the place of the material's in this draw.</param>
    public static void DrawMesh(
        Mesh mesh,
        Matrix4x4 localToWorld,
        Material material,
        int subMesh = 0,
        int pass = AllPasses,
        PropertyBlock? overrides = null) =>
        DrawRange(mesh, mesh.GetSubMesh(subMesh), localToWorld, material, null, overrides, pass);

    /// <summary>Draws some of a mesh's triangles. A mesh, material or shader that was removed draws nothing.</summary>
    /// <param name="mainTexture">Takes the place of the material's main texture in this draw.</param>
    /// <param name="overrides">Values that take the place of the material's in this draw.</param>
    [CompiledOnly]
    public static void DrawRange(
        Mesh mesh,
        IndexRange range,
        in Matrix4x4 localToWorld,
        Material material,
        Texture? mainTexture = null,
        PropertyBlock? overrides = null,
        int pass = AllPasses)
    {
        if (range.Count <= 0 || mesh.IsRemoved || material is not { IsRemoved: false, Shader: { } own })
            return;
        if (pass < AllPasses || pass >= own.PassCount)
            throw new ArgumentOutOfRangeException(nameof(pass), pass, $"{own} has {own.PassCount} pass(es).");

        Shader shader = context.Replacement?.Shader ?? own;
        if (shader.IsRemoved)
            return;

        mesh.Bind(range);
        var values = new DrawValues(material, overrides, mainTexture, shader.Defaults);
        for (int i = 0; i < shader.PassCount; i++)
        {
            ShaderPass candidate = shader.Passes[i];
            bool isWanted = context.Replacement?.Picks(candidate, own) ?? (pass == AllPasses || pass == i);
            if (!isWanted || shader.ProgramOf(candidate) is not { } program)
                continue;
            program.Use(values, localToWorld, context.WorldToClip);
            Submit(range, candidate.Settings.Resolve(values));
        }
    }

    /// <summary>
    /// Stretches <paramref name="source"/> over <paramref name="destination"/>, or over the screen for null.
    /// A material gets it as its main texture on <see cref="Mesh.UnitSquare"/>; without one it is copied.
    /// </summary>
    public static void Blit(
        Texture? source, RenderTexture? destination, Material? material = null, int pass = AllPasses)
    {
        using DrawScope scope = Into(destination);
        if (source == Target)
            throw new ArgumentException($"{source} cannot be drawn into itself.", nameof(source));

        WorldToClip = UnitSquareToClip;
        Mesh square = Mesh.UnitSquare;
        DrawRange(square, square.GetSubMesh(0), Matrix4x4.Identity, material ?? CopyMaterial, source, null, pass);
    }

    internal static void Retarget(RenderTexture? target)
    {
        context = new DrawContext { Target = target };
        WorldToClip = Projection.Orthographic(new Rect(Vector2.Zero, Target.Size), -PixelViewDepth, PixelViewDepth);
    }

    internal static void Reset() => Retarget(null);

    private static unsafe void Submit(IndexRange range, RenderState state)
    {
        RenderTexture target = Target;

        // Against a clear buffer this test always passes, and software renderers are much faster without it.
        if (!target.HasUsedDepth && state is { DepthTest: CompareMode.LessOrEqual, WritesDepth: false })
            state = state with { DepthTest = CompareMode.Always };

        target.BindAsTarget(state.Stencil.IsUsed);
        GlState.SetViewport(ToPixels(Viewport ?? new Rect(Vector2.Zero, target.Size)));
        GlState.SetScissor(Scissor is { } scissor ? ToPixels(scissor) : null);
        GlState.Apply(state);
        Gpu.Gl.DrawElements(GLEnum.Triangles, (uint)range.Count, GLEnum.UnsignedInt, (int*)null + range.Start);

        target.HasUsedDepth |= state.WritesDepth || state.Stencil.Action != StencilAction.Keep;
        GpuStats.DrawCalls++;
    }

    private static Rectangle ToPixels(Rect area)
    {
        var min = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        return new Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
