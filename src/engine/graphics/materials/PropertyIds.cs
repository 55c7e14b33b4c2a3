using System.Collections.Concurrent;

namespace Lorvane.Engine.Graphics;

/// <summary>Turns the names of shader properties into numbers, which are quicker to look up.</summary>
public static class PropertyIds
{
    /// <summary>Ends the name of the vector that holds a texture's scale in xy and its offset in zw.</summary>
    internal const string TilingSuffix = "Tiling";

    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static readonly ConcurrentDictionary<int, string> Names = new();
    private static readonly ConcurrentDictionary<int, int> Tilings = new();
    private static int lastId;

    /// <summary>The number of "_MainTex", the main texture of a material.</summary>
    public static int MainTexture { get; } = Of("_MainTex");

    /// <summary>The number of "_Color", the tint of a material.</summary>
    public static int Color { get; } = Of("_Color");

    /// <summary>The number of a name, which is never 0 and holds for the whole process.</summary>
    public static int Of(string name) => Ids.GetOrAdd(name, static name =>
    {
        int id = Interlocked.Increment(ref lastId);
        Names[id] = name;
        return id;
    });

    internal static string NameOf(int id) => Names.TryGetValue(id, out string? name)
        ? name
        : throw new ArgumentException($"{id} is not the number of a shader property.", nameof(id));

    internal static int TilingOf(int texture) => Tilings.GetOrAdd(texture, static id => Of(NameOf(id) + TilingSuffix));
}
