namespace Lorvane.Engine.Graphics;

/// <summary>The passes of a <c>.glsl</c> file, each compiled when it is first drawn with.</summary>
public sealed class Shader : GpuResource
{
    /// <summary>The name of the shader that Default gives.</summary>
    public const string DefaultName = "Lorvane/Default";

    private readonly ShaderFile file;

    /// <summary>Reads a shader without compiling it. It is not found by name; whoever makes it destroys it.</summary>
    /// <param name="fileName">What error messages call the text.</param>
    /// <exception cref="InvalidDataException">A directive is wrong; the message names file and line.</exception>
    public Shader(string source, string fileName = "shader")
    {
        file = ShaderParser.Parse(source, fileName);
        Name = file.Name;
    }

    /// <summary>
    /// Draws the main texture times the vertex colour and the colour, with any blend mode and stencil.
    /// </summary>
    public static Shader Default => Get(DefaultName);

    /// <summary>Where materials of the shader come in a camera's order of drawing, as in `RenderQueues`.</summary>
    public int Queue => file.Queue;

    /// <summary>How many passes the shader has; a blit or a draw names one of them from 0.</summary>
    public int PassCount => file.Passes.Count;

    /// <summary>
    /// Whether every pass compiles on this GPU. Those that do not are reported once and draw nothing.
    /// </summary>
    public bool IsSupported => !IsRemoved && file.Passes.All(pass => ProgramOf(pass) is not null);

    internal PropertyBlock Defaults => file.Defaults;

    internal List<ShaderPass> Passes => file.Passes;

    /// <summary>The shader of that name in the <see cref="ShaderLibrary"/>, or null.</summary>
    public static Shader? Find(string name) => ShaderLibrary.Find(name);

    /// <summary>Like <see cref="Find"/>, for a shader that must be there.</summary>
    public static Shader Get(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no shader named '{name}'.", nameof(name));

    /// <summary>The value of a tag of the first pass, or null.</summary>
    public string? GetTag(string tag) => Passes[0].Tags.GetValueOrDefault(tag);

    internal ShaderProgram? ProgramOf(ShaderPass pass)
    {
        if (!pass.WasCompiled)
        {
            pass.Program = ShaderCompiler.Compile(pass, $"Shader '{Name}', pass {Passes.IndexOf(pass)},");
            pass.WasCompiled = true;
            MarkLoaded();
        }

        return pass.Program;
    }

    private protected override void DeleteHandles()
    {
        foreach (ShaderPass pass in Passes)
        {
            pass.Program?.Delete();
            (pass.Program, pass.WasCompiled) = (null, false);
        }
    }
}
