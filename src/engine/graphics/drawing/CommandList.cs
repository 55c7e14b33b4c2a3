using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>Drawing steps that are recorded first and run together. Recording it anew allocates nothing.</summary>
public sealed class CommandList
{
    private readonly List<Command> commands = [];
    private readonly List<PropertyBlock> blocks = [];
    private int blocksInUse;

    /// <summary>Forgets what was recorded.</summary>
    public void Reset()
    {
        commands.Clear();
        blocksInUse = 0;
    }

    /// <summary>
    /// Draws into a texture, or the screen for null, with the view and viewport set back to its pixels.
    /// </summary>
    public void SetTarget(RenderTexture? target) =>
        commands.Add(new Command(static step => Drawing.Retarget(step.Target)) { Target = target });

    /// <inheritdoc cref="RenderTexture.Clear"/>
    public void ClearTarget(Color color) =>
        commands.Add(new Command(static step => Drawing.Target.Clear(step.Color)) { Color = color });

    /// <summary>Records a change of the view and the projection for the draws that follow.</summary>
    public void SetView(Matrix4x4 view, Matrix4x4 projection) =>
        commands.Add(new Command(static step => Drawing.WorldToClip = step.Matrix) { Matrix = view * projection });

    /// <summary>
    /// Records a change of the part of the target, in pixels from the bottom left, that the draws that follow fill.
    /// </summary>
    public void SetViewport(Rect pixels) =>
        commands.Add(new Command(static step => Drawing.Viewport = step.Area) { Area = pixels });

    /// <summary>
    /// Records a draw of one part of a mesh with a material, all its passes or one, placed by a matrix.
    /// </summary>
    /// <param name="overrides">Copied now. The mesh and the material are read when the list runs.</param>
    public void DrawMesh(
        Mesh mesh,
        Matrix4x4 localToWorld,
        Material material,
        int subMesh = 0,
        int pass = Drawing.AllPasses,
        PropertyBlock? overrides = null) => commands.Add(new Command(Draw)
        {
            Matrix = localToWorld,
            Draw = (mesh, material, subMesh, pass, Snapshot(overrides)),
        });

    /// <summary>Runs the steps, starting in the current target, and leaves target and view as they were.</summary>
    public void Execute()
    {
        using var scope = new DrawScope(Drawing.Context);
        foreach (Command command in commands)
            command.Run(command);
    }

    private static void Draw(Command step)
    {
        (Mesh mesh, Material material, int subMesh, int pass, PropertyBlock? overrides) = step.Draw;
        Drawing.DrawMesh(mesh, step.Matrix, material, subMesh, pass, overrides);
    }

    private PropertyBlock? Snapshot(PropertyBlock? source)
    {
        if (source is null)
            return null;
        if (blocksInUse == blocks.Count)
            blocks.Add(new PropertyBlock());
        blocks[blocksInUse].CopyFrom(source);
        return blocks[blocksInUse++];
    }

    private readonly record struct Command(Action<Command> Run)
    {
        public RenderTexture? Target { get; init; }

        public Color Color { get; init; }

        public Rect Area { get; init; }

        public Matrix4x4 Matrix { get; init; }

        public (Mesh, Material, int, int, PropertyBlock?) Draw { get; init; }
    }
}
