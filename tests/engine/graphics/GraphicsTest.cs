using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Graphics;

/// <summary>A host with a 64 x 64 screen that destroys what a test made before it looks for leaks.</summary>
public abstract class GraphicsTest : IDisposable
{
    private readonly List<EngineObject> owned = [];

    protected TestHost Host { get; } = new(options => options with { Width = 64, Height = 64 });

    public void Dispose()
    {
        owned.ForEach(made => made.DestroyNow());
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Material Tinted(Color color, string shader = Shader.DefaultName) =>
        new(Shader.Get(shader)) { Color = color };

    protected static void Fill(Rect area, Material material, PropertyBlock? overrides = null) =>
        Drawing.DrawMesh(Mesh.UnitSquare, Over(area), material, overrides: overrides);

    protected static Matrix4x4 Over(Rect area) =>
        Matrix4x4.CreateScale(area.Width, area.Height, 1) * Matrix4x4.CreateTranslation(area.X, area.Y, 0);

    protected T Own<T>(T made)
        where T : EngineObject
    {
        owned.Add(made);
        return made;
    }

    /// <summary>A shader whose <paramref name="body"/> starts on line 3 and has the usual vertex stage.</summary>
    protected Shader MakeShader(string body) =>
        Own(new Shader($"@shader Test\n#include \"textured.glsl\"\n{body}", "test.glsl"));
}
