namespace Lorvane.Engine.Graphics;

/// <summary>One way in which a shader draws: the code of both stages, render settings and tags.</summary>
internal sealed class ShaderPass
{
    public List<SourceLine> VertexCode { get; private init; } = [];

    public List<SourceLine> FragmentCode { get; private init; } = [];

    public Dictionary<string, string> Tags { get; private init; } = [];

    public PassSettings Settings { get; set; } = new();

    public bool WasCompiled { get; set; }

    /// <summary>Null before compiling, and after it failed.</summary>
    public ShaderProgram? Program { get; set; }

    public ShaderPass Copy() => new()
    {
        VertexCode = [.. VertexCode],
        FragmentCode = [.. FragmentCode],
        Tags = new Dictionary<string, string>(Tags),
        Settings = Settings,
    };
}
