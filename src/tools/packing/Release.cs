using System.Text;
using System.Text.Json;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Files;
using Lorvane.Shell.Resources;

namespace Lorvane.Tools.Packing;

/// <summary>A built game under one version and one address, to be written as a package and as a server tree.</summary>
public sealed class Release(BuiltGame built, Versions version, string baseUrl)
{
    private const string ReplyFolder = "android";
    private const string ReplyPrefix = "version";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    private string Root => baseUrl.TrimEnd('/');

    // Shared by all revisions: a client checks its unpacked files against the list there, and would undo
    // a later revision of one of them if that list were older.
    private string PackFolder => FormattableString.Invariant($"res/{version.Major}_{version.Minor}");

    /// <summary>Writes "package" and "server" below a folder.</summary>
    public void Write(string folder)
    {
        WritePackage(Path.Combine(folder, "package"));
        WriteServer(Path.Combine(folder, "server"));
    }

    /// <summary>Writes what a player installs, in the place of any package that is there.</summary>
    public void WritePackage(string folder)
    {
        string assets = Path.Combine(folder, "assets"), resources = Path.Combine(folder, PackagedResources.Folder);
        foreach (string old in ((string[])[assets, resources]).Where(Directory.Exists))
            Directory.Delete(old, recursive: true);

        foreach (GameAsset asset in built.Assets.Where(asset => asset.Delivery == Delivery.Packaged))
            Put(assets, asset.Path, asset.Bytes);
        foreach (SourceFile resource in built.Resources)
            Put(resources, resource.Path, resource.Bytes);
        Put(resources, "res-cdn.txt", $"{Root}/{PackFolder}/\n");
        WriteManifest(assets, asset => asset.PackageRow());

        SortedDictionary<string, string> settings = new(built.Game.Settings, StringComparer.Ordinal);
        settings.TryAdd("versionUrl", $"{Root}/{ReplyFolder}/{ReplyPrefix}");
        Put(folder, "settings.json", JsonSerializer.Serialize(settings, Indented) + "\n");
    }

    /// <summary>Adds this release to a server tree. Everything is in place before the first reply announces it.</summary>
    public void WriteServer(string folder)
    {
        foreach (GameAsset asset in built.Assets)
            Put(folder, $"assets/{asset.CdnFolder}/{asset.Path}", asset.Bytes);
        WriteManifest(Path.Combine(folder, "assets", version.GetAppVersionSuffix()), asset => asset.ServerRow());
        ResourcePack.Write(
            Path.Combine(folder, PackFolder), [.. built.Assets.Where(asset => asset.Delivery == Delivery.ResourcePack)]);
        WriteReplies(Path.Combine(folder, ReplyFolder));
    }

    private static void Put(string folder, string name, string text) => Put(folder, name, Encoding.UTF8.GetBytes(text));

    private static void Put(string folder, string name, byte[] bytes)
    {
        using var file = new PendingFile(ConfinedPath.Resolve(folder, name));
        file.Stream.Write(bytes);
        file.Commit(durable: false);
    }

    private void WriteManifest(string folder, Func<GameAsset, VersionFile.FileInfo> rowOf)
    {
        // A build number of 0 would be stamped with the time, and no two runs would give the same bytes.
        var header = Versions.FromString(version.ToString());
        header.Build = 1;
        VersionFile.Create(header, built.Assets.Select(rowOf)).Write(Path.Combine(folder, LiveManifest.FileName));
    }

    /// <summary>Answers this version's two questions, and those of every older one, which makes an older minor update.</summary>
    private void WriteReplies(string folder)
    {
        string reply = JsonSerializer.Serialize(new { v = version.ToString(), data = new { url = $"{Root}/assets/" } });
        string[] earlier = Directory.Exists(folder) ? Directory.GetFiles(folder, ReplyPrefix + "*.json") : [];
        string[] own = [$"{ReplyPrefix}{version}.json", $"{ReplyPrefix}{version.GetSendVersion()}.json"];
        foreach (string name in own.Union(earlier.Select(path => Path.GetFileName(path))))
            Put(folder, name, reply);
    }
}
