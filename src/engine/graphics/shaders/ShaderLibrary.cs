using System.Reflection;

namespace Lorvane.Engine.Graphics;

/// <summary>The shaders that are found by name and the snippets that any shader can include.</summary>
public static class ShaderLibrary
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<Assembly> Registered = [];
    private static readonly Dictionary<string, string> TextByFile = [];
    private static readonly Dictionary<string, Lazy<Shader>> ShaderByName = [];

    static ShaderLibrary() => Register(typeof(ShaderLibrary).Assembly);

    /// <summary>The names of all shaders in the library.</summary>
    public static string[] Names
    {
        get
        {
            lock (Gate)
                return [.. ShaderByName.Keys];
        }
    }

    /// <summary>Adds an assembly's embedded <c>.glsl</c> files for good. Doing so again changes nothing.</summary>
    [CompiledOnly]
    public static void Register(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Registered.Add(assembly))
                return;
            foreach (string file in assembly.GetManifestResourceNames())
            {
                if (Path.GetExtension(file) != ".glsl")
                    continue;
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                string text = reader.ReadToEnd();
                TextByFile.Add(file, text);
                if (ShaderParser.NameIn(text) is { } name)
                    ShaderByName.Add(name, new Lazy<Shader>(() => new Shader(text, file) { IsBuiltIn = true }));
            }
        }
    }

    internal static Shader? Find(string name)
    {
        lock (Gate)
            return ShaderByName.GetValueOrDefault(name)?.Value;
    }

    internal static string? FindText(string file)
    {
        lock (Gate)
            return TextByFile.GetValueOrDefault(file);
    }
}
