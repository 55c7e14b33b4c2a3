namespace Lorvane.Engine.Assets;

/// <summary>A finished bundle file, with the bundles that its assets refer to directly.</summary>
public sealed record BuiltBundle(string Name, byte[] Bytes, IReadOnlyList<string> Dependencies);

/// <summary>What a game's content turns into.</summary>
/// <param name="Bundles">The bundles by name, and last the one that holds the manifest.</param>
/// <param name="Resources">The checked files for the package's "resources" folder, by their paths inside it.</param>
public sealed record BuiltContent(IReadOnlyList<BuiltBundle> Bundles, IReadOnlyList<SourceFile> Resources);
