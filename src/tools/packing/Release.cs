using System.Text;
using System.Text.Json;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Files;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Tools.Packing;

/// <summary>A built game under one version and one address, to be written as a package and as a server tree.</summary>
public sealed class Release(BuiltGame built, Versions version, string baseUrl)
{
    internal const string PacksFolder = "res";

    private const string ReplyFolder = "android";
    private const string ReplyPrefix = "version";

    /// <summary>How far back minor versions get a reply even if they were never packed into this tree.</summary>
    private const int OlderMinorsAnswered = 100;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    private string Root => baseUrl.TrimEnd('/');

    // Each package keeps the pack that it came with. Clients download a changed pack whole, so what a revision
    // changes reaches them file by file instead.
    private string PackFolder => $"{PacksFolder}/{version.GetAppVersionSuffix()}";

    /// <summary>Writes "package" and "server" below a folder.</summary>
    /// <inheritdoc cref="WriteServer" path="/exception"/>
    public void Write(string folder)
    {
        ExpectRoom(Path.Combine(folder, "server"));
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
        Put(assets, LiveManifest.FileName, Manifest(asset => asset.PackageRow()));

        SortedDictionary<string, string> settings = new(built.Game.Settings, StringComparer.Ordinal);
        settings.TryAdd("versionUrl", $"{Root}/{ReplyFolder}/{ReplyPrefix}");
        Put(folder, "settings.json", JsonSerializer.Serialize(settings, Indented) + "\n");
    }

    /// <summary>Adds this release to a server tree. All is in place before the first reply announces it.</summary>
    /// <exception cref="ContentException">The tree has a later version, or this one with other files.</exception>
    public void WriteServer(string folder)
    {
        ExpectRoom(folder);
        foreach (GameAsset asset in built.Assets)
            Put(folder, $"assets/{asset.CdnFolder}/{asset.Path}", asset.Bytes);
        byte[] manifest = Manifest(asset => asset.ServerRow());
        Put(folder, ManifestOf(version), manifest);

        GameAsset[] packed = [.. built.Assets.Where(asset => asset.Delivery == Delivery.ResourcePack)];
        ResourcePack.Write(Path.Combine(folder, PackFolder), packed);
        ResourcePack.Supersede(Directory.GetDirectories(Path.Combine(folder, PacksFolder)), built.Assets);
        WriteReplies(Path.Combine(folder, ReplyFolder), manifest);
    }

    /// <summary>The versions that a server tree has manifests of.</summary>
    internal static IEnumerable<Versions> Published(string folder) => Directory.Exists(Path.Combine(folder, "assets"))
        ? Directory.GetDirectories(Path.Combine(folder, "assets"))
            .Select(path => GameFile.ParseVersion(Path.GetFileName(path).Replace('_', '.')))
            .OfType<Versions>()
            .Where(published => File.Exists(Path.Combine(folder, ManifestOf(published))))
        : [];

    private static string ManifestOf(Versions of) => $"assets/{of.GetAppVersionSuffix()}/{LiveManifest.FileName}";

    private static void Put(string folder, string name, string text) => Put(folder, name, Encoding.UTF8.GetBytes(text));

    private static void Put(string folder, string name, byte[] bytes)
    {
        using var file = new PendingFile(ConfinedPath.Resolve(folder, name));
        file.Stream.Write(bytes);
        file.Commit(durable: false);
    }

    /// <summary>Installed clients look only for a higher version, so they would never see such a release.</summary>
    private void ExpectRoom(string folder)
    {
        const string Advice = "Raise the version, or pack into an empty folder.";
        foreach (Versions other in Published(folder))
        {
            if (version.CompareWith(other) != Versions.Comparison.None)
                throw new ContentException($"{folder} has version {other}, which is later than {version}. {Advice}");
        }

        string own = Path.Combine(folder, ManifestOf(version));
        if (File.Exists(own) && !File.ReadAllBytes(own).SequenceEqual(Manifest(asset => asset.ServerRow())))
            throw new ContentException($"{folder} has version {version} already, with other files. {Advice}");
    }

    private byte[] Manifest(Func<GameAsset, VersionFile.FileInfo> rowOf)
    {
        // A build number of 0 would be stamped with the time, and no two runs would give the same bytes.
        var header = Versions.FromString(version.ToString());
        header.Build = 1;
        using var bytes = new MemoryStream();
        VersionFile.Create(header, built.Assets.Select(rowOf)).Write(bytes);
        return bytes.ToArray();
    }

    /// <summary>Answers this version and the older ones, of which older minors are thus made to update.</summary>
    /// <remarks>
    /// What the reply says of the manifest lets a client tell a cut one from the whole, and older clients ignore it.
    /// </remarks>
    private void WriteReplies(string folder, byte[] manifest)
    {
        var facts = new ManifestFacts(
            manifest.Length, built.Assets.DistinctBy(asset => asset.Path).Count(), EngineUtils.GetMd5(manifest));
        string reply = JsonSerializer.Serialize(
            new { v = version.ToString(), data = new { url = $"{Root}/assets/" }, manifest = facts });
        string[] earlier = Directory.Exists(folder) ? Directory.GetFiles(folder, ReplyPrefix + "*.json") : [];
        IEnumerable<string> own = Enumerable.Range(0, Math.Min(version.Minor, OlderMinorsAnswered) + 1)
            .Select(age => new Versions { Major = version.Major, Minor = version.Minor - age }.GetSendVersion())
            .Prepend(version.ToString())
            .Select(asked => $"{ReplyPrefix}{asked}.json");
        foreach (string name in own.Union(earlier.Select(path => Path.GetFileName(path))))
            Put(folder, name, reply);
    }
}
