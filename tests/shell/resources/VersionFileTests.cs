/*
 * Checks how a VersionFile manifest is parsed, written back, merged with a newer one and asked for
 * its download lists. Manifest builds the input from a fixed header line and the given rows, and
 * Paths joins a resulting list into one string, so that a single assertion covers both content and
 * order.
 */
using System.Text;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class VersionFileTests : HostedTest
{
    [Fact]
    public void Every_row_layout_is_read_and_written_back_in_full()
    {
        string path = Host.Folder["new/versions.csv"];
        // The blank row ends the reading, so f is missing from the output. The second a is dropped
        // because the first row of a path wins, and b with its five fields comes back with 0 in
        // the fifth, while the longer rows keep their 1.
        Manifest("a,v,1\r", "b,v,2,2,1", "\"c\"\",d\",v,3,1,1,\"\",extra", "a,again,9", "e,v,4,1,1,cdn", "", "f,v,5")
            .Write(path);
        VersionFile.FromFile(path)!.Write(path);

        Assert.Equal(
            "\uFEFF1.2.3 build4\na,v,1,0,0,\"\"\nb,v,2,2,0,\"\"\n\"c\"\",d\",v,3,1,1,\"\"\ne,v,4,1,1,cdn\n",
            Encoding.UTF8.GetString(File.ReadAllBytes(path)));
        Assert.False(VersionFile.FromFile(path)!.StoppedAtBadRecord);
        Assert.Null(VersionFile.FromFile(Host.Folder["none"]));
    }

    [Theory]
    [InlineData("b,v")]
    [InlineData("b,v,many")]
    [InlineData("b,v,-1")]
    [InlineData("\"b,v,1")]
    [InlineData("/etc/b,v,1")]
    [InlineData("ui/../../b,v,1")]
    public void Reading_stops_at_a_bad_record_and_says_so(string record)
    {
        VersionFile manifest = Manifest("a,v,1", record, "c,v,1");
        Assert.True(manifest.StoppedAtBadRecord);
        Assert.Equal(["a"], manifest.GetFileInfoMap().Keys);
        Host.Log.ExpectErrors("VersionFile - incorrect format. Line 3");
    }

    [Fact]
    public void A_manifest_without_a_header_has_no_version_and_cannot_replace_a_good_one()
    {
        string path = Host.Folder.Write("versions.csv", "1.2.3");
        var empty = VersionFile.FromString("");
        Assert.Null(empty.Version);
        // The refusal comes before the file is touched, so the old header can still be read
        // afterwards.
        Assert.Throws<InvalidOperationException>(() => empty.Write(path));
        Assert.Equal("1.2.3", $"{VersionFile.GetHeaderFromFile(path)}");
        Host.Log.ExpectErrors("VersionFile - incorrect format. {0}");
    }

    [Fact]
    public void An_update_takes_what_differs_and_queues_it_with_the_game_bundle_last()
    {
        VersionFile local = Manifest("game.asset,v,1,1", "gone,v,1,1", "same,v,1,1", "again,v,1,1");
        VersionFile remote = Manifest("game.asset,w,1,1,1,x", "same,v,2,2,0,cdn", "again,v,4,0", "later,v,8,2");

        VersionFile.UpdateInfo update = local.MakeUpdateInfo(remote);
        local.Replace(update);
        local.RemoveOldFile(remote);
        local.SetUnLoadedList();

        // The sizes 1 + 4 + 8 give 13. The row same is left out because its version is equal, even
        // though its size differs; again is taken because its fourth field went from 1 to 0.
        Assert.Equal(("game.asset again later", 13u), (Paths(update.UpdateList), update.TotalSize));
        Assert.Equal(["game.asset", "same", "again", "later"], local.GetFileInfoMap().Keys);
        Assert.Equal(("again game.asset", 5u), (Paths(local.GetFirstLoadedList()), local.loadingSize));
        // The merged manifest holds the remote's own row object here, so a change to it shows in
        // both.
        Assert.Same(remote.GetFileInfo("later"), local.GetUnLoadedFile());
        Assert.Equal((true, "cdn"), (local.isLoaded("same"), local.GetFileInfo("same")!.cdnDir));
        Assert.False(local.isInPersistentPath("game.asset"));
    }

    /// <summary>
    /// Only a has an equal version and keeps its loaded row; b differs and c is new, so both must
    /// be loaded first.
    /// </summary>
    [Fact]
    public void Covering_keeps_the_rows_whose_content_is_the_same()
    {
        VersionFile local = Manifest("a,v,1,1,1,x", "b,v,1,1,1,x");
        local.MakeCoverVersions(Manifest("a,v,1", "b,w,1", "c,v,1"));
        Assert.Equal("b c", Paths(local.GetFirstLoadedList()));
    }

    /// <summary>
    /// The gap at script1 ends the run of scripts, so script2 is not taken, and movie/b is left out
    /// for its fourth field of 2.
    /// </summary>
    [Fact]
    public void The_package_copy_takes_consecutive_scripts_the_game_and_the_movies_needed_now()
    {
        VersionFile package = Manifest(
            "movie/a,v,1,1", "movie/b,v,1,2", "game.asset,v,1", "script2.asset,v,1", "script0.asset,v,1", "ui/a,v,1");
        Assert.Equal("script0.asset game.asset movie/a", Paths(package.InitUpdateInfo().UpdateList));
    }

    private static VersionFile Manifest(params string[] rows) =>
        VersionFile.FromString("\uFEFF1.2.3 build4\n" + string.Join('\n', rows));

    private static string Paths(List<VersionFile.FileInfo> rows) => string.Join(' ', rows.Select(row => row.Path));
}
