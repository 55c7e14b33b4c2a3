using System.Text.Json;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The names of all bundles of a game, and which of them need which.</summary>
public sealed class BundleManifest : EngineObject
{
    /// <summary>The bundle that holds the manifest.</summary>
    public const string BundleName = "assets";

    /// <summary>The name under which the manifest is stored in its bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    internal const string Suffix = ".bundles.json";

    /// <summary>The name of every bundle that it lists.</summary>
    public string[] BundleNames => [.. Dependencies.Keys];

    [Serialized]
    private Dictionary<string, string[]> Dependencies { get; } = [];

    /// <summary>What a bundle needs, directly or through others, nearest first. Nothing for an unknown name.</summary>
    public string[] GetAllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. Dependencies.GetValueOrDefault(found[i], []).Except(found)]);
        return [.. found.Skip(1)];
    }

    internal static byte[] ToJson(IEnumerable<BuiltBundle> bundles) => JsonSerializer.SerializeToUtf8Bytes(
        new { Dependencies = bundles.ToDictionary(bundle => bundle.Name, bundle => bundle.Dependencies) });
}
