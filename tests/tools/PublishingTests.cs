/*
 * Publishes releases into a temporary folder and installs them with the client's own manifest and
 * resource pack code. ReleaseOf builds from the sources as they are at that moment, so a test
 * edits files and calls it again to get a revision. DownloadsPack runs the client's pack routine
 * against the running StaticServer, while Download copies first-load files straight from the
 * server's folder.
 */
using System.IO.Compression;
using Lorvane.Engine.Assets;
using Lorvane.Shell.Resources;
using Lorvane.Tools.Packing;
using Lorvane.Tools.Serving;

namespace Lorvane.Tools.Tests;

public sealed class PublishingTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly StaticServer server;

    public PublishingTests()
    {
        // The server comes before any release, because ReleaseOf writes its address, with the port
        // chosen at start, into what is published.
        server = new StaticServer(Directory.CreateDirectory(Folder["server"]).FullName, port: 0);
        Folder.Write("game/game.json", """
            {
              "version": "1.0.0",
              "settings": { "scriptKey": "key" },
              "delivery": { "resourcePack": ["pack*"], "firstLoad": ["first*"], "background": ["late*"] },
            }
            """);
        // Names starting with "inside" match no delivery pattern, so those files stay in the
        // package.
        foreach (string name in (string[])["inside", "pack", "first", "late"])
        {
            Folder.Write($"game/files/{name}-kept", "old");
            Folder.Write($"game/files/{name}-changed", "old");
        }
    }

    private TempFolder Folder => host.Folder;

    public void Dispose()
    {
        // The server stops first, since it serves from the folder that belongs to the host.
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_revision_asks_only_for_what_changed_and_the_installed_pack_accepts_it()
    {
        ReleaseOf("1.0.0").Write(Folder.Root);
        VersionFile installed = VersionFile.FromFile(Folder["package/assets/versions.csv"])!;
        Assert.True(DownloadsPack());
        Assert.Equal(["first-changed", "first-kept"], Download(installed));

        foreach (string path in Directory.GetFiles(Folder["game/files"], "*-changed"))
            File.WriteAllText(path, "new, and longer");
        Folder.Write("game/content/ui/new.asset/note.txt", "new");
        // WriteServer leaves the package folder at 1.0.0, as on a device that installed the older
        // version.
        ReleaseOf("1.0.1").WriteServer(Folder["server"]);

        Assert.False(DownloadsPack());
        installed.Replace(installed.MakeUpdateInfo(VersionFile.FromFile(Folder["server/assets/1_0_1/versions.csv"])!));
        // Changed files come one by one, even pack-changed, which first arrived in the pack. The
        // kept files are not asked for again, and late-changed is missing because it belongs to
        // the background.
        Assert.Equal(
            ["assets", "first-changed", "inside-changed", "pack-changed", "ui/new.asset"], Download(installed));
        // The updated pack-changed no longer matches the installed pack, yet must neither trigger
        // a download nor be overwritten by the old copy.
        Assert.False(DownloadsPack());
        Assert.Equal("new, and longer", File.ReadAllText(WYResZip.UnpackDir + "pack-changed"));

        // No release changed pack-kept, so different content here means damage and the pack must
        // be fetched again.
        File.WriteAllText(WYResZip.UnpackDir + "pack-kept", "damaged");
        Assert.True(DownloadsPack());
    }

    [Fact]
    public void What_does_not_shrink_is_stored_and_installs_like_the_rest()
    {
        byte[] noise = new byte[64 << 10];
        // The fixed seed gives the same bytes on each run, and random bytes do not compress.
        new Random(3).NextBytes(noise);
        Folder.Write("game/files/pack-noise", noise);
        Folder.Write("game/files/pack-text", string.Concat(Enumerable.Repeat("the same words ", 4000)));
        ReleaseOf("1.0.0").Write(Folder.Root);

        using (ZipArchive pack = ZipFile.OpenRead(Folder["server/res/1_0_0/res.zip"]))
        {
            // Equal lengths show that an entry is stored. The text is 15 characters times 4000, so
            // 60,000 bytes must shrink to a tenth or less, while the three bytes of "old" would
            // only grow.
            Assert.Equal(noise.Length, pack.GetEntry("pack-noise")!.CompressedLength);
            Assert.InRange(pack.GetEntry("pack-text")!.CompressedLength, 1, 6000);
            Assert.Equal(pack.GetEntry("pack-kept")!.Length, pack.GetEntry("pack-kept")!.CompressedLength);
        }

        Assert.True(DownloadsPack());
        Assert.Equal(noise, File.ReadAllBytes(WYResZip.UnpackDir + "pack-noise"));
        Assert.Equal(60_000, new FileInfo(WYResZip.UnpackDir + "pack-text").Length);
        Assert.Equal("old", File.ReadAllText(WYResZip.UnpackDir + "pack-kept"));
    }

    [Fact]
    public void A_game_without_a_pack_keeps_nobody_waiting()
    {
        // Without a delivery section there is no resource pack, and the routine must report ready
        // without reaching its downloading stage.
        Folder.Write("game/game.json", """{ "version": "1.0.0", "settings": { "scriptKey": "key" } }""");
        ReleaseOf("1.0.0").Write(Folder.Root);

        // The clock stands still, so a wait between tries would never end.
        Assert.False(DownloadsPack());
    }

    [Fact]
    public void Clients_of_every_older_version_hear_of_the_current_one()
    {
        ReleaseOf("1.0.5").WriteServer(Folder["server"]);
        ReleaseOf("2.2.7").WriteServer(Folder["server"]);

        // Versions such as 2.0.1 were not released here, yet each needs a version file that names
        // 2.2.7.
        Assert.All((string[])["1.0.1", "2.0.1", "2.1.1", "2.2.1", "2.2.7"], asked =>
            Assert.Contains("\"v\":\"2.2.7\"", File.ReadAllText(Folder[$"server/android/version{asked}.json"])));
    }

    [Theory]
    [InlineData("1.0.5", "already, with other files")]
    [InlineData("1.0.4", "later than 1.0.4")]
    public void A_release_that_clients_would_never_notice_is_refused_whole(string version, string message)
    {
        ReleaseOf("1.0.5").Write(Folder.Root);
        // Writing the same version again with unchanged sources is allowed; the refusals below
        // come from the edited file or the lower number.
        ReleaseOf("1.0.5").Write(Folder.Root);
        Folder.Write("game/files/inside-changed", "new");

        Assert.Contains(message, Assert.Throws<ContentException>(() => ReleaseOf(version).Write(Folder.Root)).Message);
        // The package still holds the old text, so the refusal must come before the package is
        // touched.
        Assert.Equal("old", File.ReadAllText(Folder["package/assets/inside-changed"]));
    }

    private Release ReleaseOf(string version) =>
        new(BuiltGame.From(Folder["game"]), Versions.FromString(version), server.Url);

    /// <summary>
    /// Returns whether the routine went through a download. Failure to get ready fails the test
    /// instead, so false means that nothing had to be fetched.
    /// </summary>
    private bool DownloadsPack()
    {
        bool? isReady = null;
        bool downloads = false;
        WYResZipHost.Instance.StartRoutine(WYResZip.Instance.EnsureResources(
            (_, stage) => downloads |= stage == "downloading", ok => isReady = ok));
        host.StepUntil(() => isReady is not null);
        Assert.True(isReady);
        return downloads;
    }

    /// <summary>Stands in for the launcher's first-load downloads.</summary>
    private string[] Download(VersionFile manifest)
    {
        List<VersionFile.FileInfo> rows = manifest.GetFirstLoadedList();
        foreach (VersionFile.FileInfo row in rows)
        {
            Folder.Write(
                WYResZip.UnpackDir + row.Path, File.ReadAllBytes(Folder[$"server/assets/{row.cdnDir}/{row.Path}"]));
            // Marks the manifest's own rows as present, which keeps them out of the next
            // first-load list.
            row.isload = row.isInPersistentPath = 1;
        }

        return [.. rows.Select(row => row.Path).Order(StringComparer.Ordinal)];
    }
}
