namespace Lorvane.Engine.Assets;

/// <summary>What the index of a bundle says about one asset.</summary>
/// <param name="Settings">The file of its import settings, if it has one.</param>
/// <param name="Needs">The assets that it refers to, so that they can be decoded ahead of it.</param>
internal sealed record AssetEntry(string Name, string Kind, string File, string? Settings, AssetAddress[] Needs)
{
    internal string[] Files => Settings is null ? [File] : [File, Settings];
}

/// <summary>Names one asset among all bundles.</summary>
internal sealed record AssetAddress(string Bundle, string Name, string Kind);
