namespace Lorvane.Engine.Assets;

/// <summary>Tells from their names which assets files are: the suffix gives the kind, the rest the name.</summary>
internal static class SourceLayout
{
    /// <summary>"hero.import.json" holds the import settings of "hero.png".</summary>
    public const string SettingsSuffix = ".import.json";

    /// <summary>The assets in the order of their files. A file may be several, or none when no kind knows it.</summary>
    public static List<AssetEntry> Describe(IEnumerable<string> files, IReadOnlyList<AssetKind> kinds)
    {
        SortedSet<string> all = new(files, StringComparer.Ordinal);
        List<AssetEntry> entries = [];
        foreach (string file in all.Where(file => !file.EndsWith(SettingsSuffix, StringComparison.Ordinal)))
        {
            string? suffix = kinds.SelectMany(kind => kind.Suffixes)
                .Where(candidate => file.EndsWith(candidate, StringComparison.OrdinalIgnoreCase))
                .MaxBy(candidate => candidate.Length);
            if (suffix is null)
                continue;

            string name = file[..^suffix.Length];
            string? settings = all.Contains(name + SettingsSuffix) ? name + SettingsSuffix : null;
            entries.AddRange(kinds.Where(kind => kind.Suffixes.Contains(suffix))
                .Select(kind => new AssetEntry(name, kind.Name, file, settings, [])));
        }

        return entries;
    }
}
