/*
 * Takes the launcher through its whole start against a local server: version check, remote
 * manifest, resource pack and single files, with faults put in at each stage. A test prepares the
 * server and Rows, calls Launch or StartDownloads, and then steps the host until a dialog or the
 * game appears. Rows must be filled before Launch, which writes them into the package's manifest.
 * Failures are mostly followed by Retry, to show that the flow recovers from where it stopped.
 * LiveManifest.Current is the manifest in memory, and the versions.csv in the persistent folder is
 * the one that the next start would read.
 */
using System.IO.Compression;
using System.Text;
using Lorvane.Shell.Core;
using Lorvane.Shell.Launcher;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class UpdateFlowTests : LauncherTest
{
    private const string ServerFileDamaged =
        "A file from the server is damaged. We will try again; if it stays so, please tell us its name.";

    [Fact]
    public void The_version_servers_take_turns_and_a_package_that_is_current_asks_about_its_audit()
    {
        // Two failures make the launcher go from the first server to the second and back to the
        // first.
        Server.Break("*.json", Fault.Status(503).Times(2));
        // The miniV equals the package's own version, which leads to the fourth request, the one
        // with the full 1.0.12 in its name. Announce puts these members before its own, hence the
        // final comma.
        Announce("9.9.9", """ "miniV": "1.0.12", "country": "jp", """);
        Launch();
        AwaitGame();

        // ChangeExtension with null drops only the last extension: "first/version1.0.1.json"
        // becomes "first/version1.0.1".
        Assert.Equal(
            ["first/version1.0.1", "second/version1.0.1", "first/version1.0.1", "first/version1.0.12"],
            Server.RequestsFor("*.json").Select(request => Path.ChangeExtension(request.Path, null)));
        Assert.Contains(Server["first/version1.0.1.json?p=android&g=qv&v=1.0.1"], Host.Log.Messages);
        // The reply gives the address of index.html on the server; the asset address is that
        // without the file name.
        Assert.Equal(
            ("jp", false, Server.Url), (RuntimeSettings.country, RuntimeSettings.isAudit, FileUtils.RemoteAssetUrl));
    }

    /// <summary>
    /// The replies are a page that is not JSON, one without a version and one without an address.
    /// Only the first must log an error; for the others the list of expected errors is empty.
    /// </summary>
    [Theory]
    [InlineData("<html>Sign in to this network</html>", "VesionText error:<html>")]
    [InlineData("""{ "data": { "url": "x/" } }""")]
    [InlineData("""{ "v": "1.0.13", "data": {} }""")]
    public void A_reply_that_says_too_little_opens_the_dialog(string reply, params string[] errors)
    {
        Server.Handle("*.json", reply);
        Launch();
        AwaitNetworkDialog("A_10018");
        Host.Log.ExpectErrors(errors);

        Announce("1.0.12");
        Retry();
        AwaitGame();
    }

    /// <summary>
    /// The flag says whether the version reply gives the manifest's size, row count and MD5. The
    /// first three kinds of damage leave a well-formed manifest, so these facts are needed to
    /// notice them; the last two must be noticed without them.
    /// </summary>
    [Theory]
    [InlineData("cut at the end of a line", true)]
    [InlineData("one row more", true)]
    [InlineData("one byte changed", true)]
    [InlineData("cut inside a line", false)]
    [InlineData("of another version", false)]
    public void A_remote_manifest_that_is_not_whole_is_never_applied(string damage, bool isAnnounced)
    {
        // Launch comes first because PublishRevision reads the manifest that Launch writes into
        // the package.
        Launch();
        byte[] whole = PublishRevision(isAnnounced);
        string text = Encoding.UTF8.GetString(whole);
        // The first cut drops the row of first/new but keeps the line break before it. Changing
        // build1 to build2 keeps the size and the number of rows, so that only the MD5 differs.
        string served = damage switch
        {
            "cut at the end of a line" => text[..(text.IndexOf("\nfirst/", StringComparison.Ordinal) + 1)],
            "one row more" => text + "first/more,0123456789abcdef0123456789abcdef,16,1,0,v1\n",
            "one byte changed" => text.Replace("build1", "build2", StringComparison.Ordinal),
            "cut inside a line" => text[..^2],
            _ => text.Replace("1.0.13", "1.0.14", StringComparison.Ordinal),
        };
        Host.Folder.Write("cdn/1_0_13/versions.csv", served);

        AwaitNetworkDialog("A_10018");
        // Four tries are made before the player is asked.
        Assert.Equal(4, Server.RequestsFor("1_0_13/versions.csv").Count);
        // The damaged manifest must leave no trace in memory: neither its version nor its new row.
        Assert.Equal("1.0.12", LiveManifest.Current!.Version!.ToString());
        Assert.Null(LiveManifest.Current.GetFileInfo("first/new"));

        Host.Folder.Write("cdn/1_0_13/versions.csv", whole);
        Retry();
        AwaitGame();
        VersionFile saved = VersionFile.FromFile(FileUtils.ToPersistentPathSys(LiveManifest.FileName))!;
        // Read back from disk: the new version is saved only along with a row that says its file
        // is there.
        Assert.Equal(("1.0.13", true), (saved.Version!.ToString(), saved.isLoaded("first/new")));
    }

    [Fact]
    public void A_manifest_that_drips_under_the_idle_limit_ends_in_the_dialog_within_its_deadlines()
    {
        Launch();
        byte[] manifest = PublishRevision(withFacts: true);
        Host.Folder.Write("cdn/1_0_13/versions.csv", manifest);
        Fault drip = Server.Break("1_0_13/versions.csv", Fault.Stall());

        // A byte every ten seconds; the time moves on only once the try under way has been answered.
        double start = Engine.Scene.Time.Real;
        while (MessageOf(Launcher.netTip) is null)
        {
            // A request counts as a hit when it reaches the server and as a try once its end is
            // logged, so more hits than tries means that one is under way.
            Host.StepUntil(() => drip.Hits > Tries() || MessageOf(Launcher.netTip) is not null);
            long sent = drip.SentBytes;
            drip.Allow(1);
            // Waits until the byte has left or the try has ended; otherwise the clock could run
            // ahead of the transfer.
            Host.StepUntil(() => drip.SentBytes > sent || drip.Hits == Tries());
            Host.Step(1, 10);
            // Time moves in steps of ten seconds, so each of the four tries may overrun its
            // deadline by one step.
            Assert.InRange(Engine.Scene.Time.Real - start, 0, 4 * (Deadline.For(manifest.Length) + 10));
        }

        Assert.Equal(("A_10018", 4), (MessageOf(Launcher.netTip), drip.Hits));
        drip.Release();
        Retry();
        AwaitGame();
        Assert.Equal("1.0.13", LiveManifest.Current!.Version!.ToString());

        int Tries() => Host.Log.Messages.Count(
            line => line.StartsWith("GetRemoteVersionFileCsv - ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pack_part_that_sends_nothing_is_said_to_wait_for_the_server_until_it_moves()
    {
        PublishPack();
        // Not a single byte of the first answer's body is sent until the fault is released.
        Fault silent = Server.Break("res.zip", Fault.Stall(0).Times(1));
        Launch();
        Host.StepUntil(() => silent.Hits == 1);
        // Nineteen seconds of silence are still under the limit of 20, so the text stays as it
        // was.
        Host.Step(19, 1);
        Assert.Equal("正在下载资源 0.0%", Launcher.desc!.Text);

        // Two more seconds make 21, and the text changes to the one about waiting.
        Host.Step(2, 1);
        Assert.Equal("A_10019", Launcher.desc.Text);
        const string Quiet = "[WYRes] 片0 20 秒未收到数据，等待服务器：bytes=0-";
        // The wait is logged once, not again with each frame.
        Assert.Single(Host.Log.Messages, line => line.Contains(Quiet, StringComparison.Ordinal));

        silent.Release();
        Host.StepUntil(() => Launcher.desc.Text != "A_10019");
        // The pack's finished download is shown as 85 %.
        Assert.Equal("正在下载资源 85.0%", Launcher.desc.Text);
        Assert.Contains(Host.Log.Messages, line => line.Contains("[WYRes] 片0 又收到数据", StringComparison.Ordinal));
        AwaitGame();
        // The silent request went on and was not replaced by a second one.
        Assert.Single(Server.RequestsFor("res.zip"));
    }

    [Fact]
    public void Ten_files_come_at_a_time_and_a_stall_stops_them_until_the_player_answers()
    {
        // Two files more than may be loaded at a time, so that two are still waiting when the
        // stall begins.
        Rows.AddRange(Enumerable.Range(0, 12).Select(number => Publish($"file{number}")));
        Fault stall = Server.Break("v1/*", Fault.Stall(0));
        StartDownloads();
        Host.StepUntil(() => stall.Hits == 10);
        // Not yet long enough to count as a stall: the progress text is still shown and no dialog
        // is open.
        Host.RunFor(18);
        Assert.Equal(("A_10009 0 0.00", null), (Launcher.desc!.Text, MessageOf(Launcher.netTip)));

        AwaitNetworkDialog("A_10019", seconds: 0.1f);
        Host.RunFor(25);
        // Ten stalled files give one milestone and one dialog, and the two waiting files are not
        // started meanwhile.
        Assert.Single(Milestones, "1010174");
        Assert.Equal(10, stall.Hits);

        // A server that wakes up while the player is being asked finds nobody listening.
        stall.Release();
        Host.StepUntil(() => PendingFiles().Length == 0);
        Host.RunFor(5);
        Assert.Empty(PendingFiles());

        Retry();
        AwaitGame();
        // Ten requests were given up; after the answer all twelve files are asked for, which makes
        // 22.
        Assert.Equal(22, Server.RequestsFor("v1/*").Count);
    }

    /// <summary>
    /// A chunked body announces no length, so there the limit can come only from the row.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_without_end_is_cut_at_the_rows_size_and_counts_as_a_wrong_one(bool isChunked)
    {
        VersionFile.FileInfo row = Publish("endless", 100_000);
        Rows.Add(row);
        // Four endless answers are what it takes to open the dialog; the fifth request gets the
        // real file.
        Fault endless = Server.Break("v1/endless", Fault.Endless(isChunked).Times(4));
        StartDownloads();

        // KeepsWithin stands first so that the size on disk is checked at every poll, even while
        // the second condition is false.
        Host.StepUntil(() => KeepsWithin(row.Size) && MessageOf(Launcher.netTip) is not null);
        Assert.Equal((ServerFileDamaged + " (endless)", 4), (MessageOf(Launcher.netTip), endless.Hits));
        Retry();
        Host.StepUntil(() => KeepsWithin(row.Size) && Milestones.Contains("1010177"));

        AwaitGame();
        // A row's Version is the MD5 of its file, so this compares the content.
        Assert.Equal(row.Version, EncryptUtils.Md5File(FileUtils.ToPersistentPathSys("endless")));
        Assert.Equal(5, Server.RequestsFor("v1/endless").Count);
    }

    [Fact]
    public void A_request_that_takes_five_minutes_is_stopped_and_sent_again_once_the_player_agrees()
    {
        // At 20 KiB every ten seconds, five minutes bring about 600 KiB of this 1 MiB, so the file
        // can't be finished before the limit.
        Rows.Add(Publish("slow", 1 << 20));
        Fault slow = Server.Break("v1/slow", Fault.Stall(0).Times(1));
        StartDownloads();
        Host.StepUntil(() => slow.Hits == 1);

        // A few bytes every ten seconds keep it from counting as stalled.
        double start = Engine.Scene.Time.Scaled;
        while (!Milestones.Contains("1010173"))
        {
            string? progress = Launcher.desc!.Text;
            slow.Allow(20 << 10);
            // Waits until the new bytes show in the progress text, so that they count as received
            // before the time moves on.
            Host.StepUntil(() => Launcher.desc!.Text != progress);
            Host.RunFor(10);
            Assert.InRange(Engine.Scene.Time.Scaled - start, 0, 301);
        }

        // The request is stopped at 300 seconds; the range allows for steps of ten seconds and the
        // frames between them.
        Assert.InRange(Engine.Scene.Time.Scaled - start, 290, 301);
        AwaitNetworkDialog("A_10018");
        // The unfinished file must be gone before the second request begins.
        Host.StepUntil(() => PendingFiles().Length == 0);
        Retry();
        AwaitGame();
        Assert.Equal(2, Server.RequestsFor("v1/slow").Count);
    }

    /// <summary>
    /// A file with wrong content is named to the player, while a failed answer gives just the
    /// general network text.
    /// </summary>
    [Theory]
    [InlineData("bytes", ServerFileDamaged + " (deep/file)")]
    [InlineData("status", "A_10018")]
    public void Every_fourth_failed_download_asks_the_player_and_names_a_file_that_the_server_has_wrong(
        string kind, string message)
    {
        Rows.Add(Publish("deep/file"));
        Fault wrong = Server.Break("v1/deep/file", kind == "bytes" ? Fault.WrongBytes() : Fault.Status(503));
        StartDownloads();
        AwaitNetworkDialog(message);
        Assert.Equal(4, wrong.Hits);
        // The wrong bytes were not put in the file's place.
        Assert.False(File.Exists(FileUtils.ToPersistentPathSys("deep/file")));

        wrong.Release();
        Retry();
        AwaitGame();
    }

    [Fact]
    public void A_stop_just_after_a_newer_package_was_copied_leaves_no_old_download_to_hide_its_files()
    {
        // The same path with two sizes gives two MD5s, so the old row and the packaged one differ.
        VersionFile.FileInfo old = Publish("sound.bin", 1), packaged = Publish("sound.bin", 2);
        old.MarkInstalled();
        packaged.isload = VersionFile.FileInfo.Present;
        Rows.Add(packaged);
        // The copy that an earlier version downloaded. Left in place, it would hide the newer file
        // in the package.
        string download = Host.Folder.Write("data/assets/sound.bin", "old");
        Host.Folder.Write("data/assets/game.asset", "old");
        string manifest = FileUtils.ToPersistentPathSys(LiveManifest.FileName);
        VersionFile.Create(Versions.FromString("1.0.11"), [old, Publish("game.asset")]).Write(manifest);

        // From the moment that the manifest has the package's version, no later start would look at the file again.
        Launch();
        // The saved manifest is read at every poll, and no frame runs between the one that brings
        // the new version and the check below, as if the program had stopped there.
        Host.StepUntil(() => VersionFile.FromFile(manifest)!.Version!.ToString() == "1.0.12");

        Assert.False(File.Exists(download));
    }

    [Fact]
    public void A_failed_copy_is_explained_before_there_is_a_loading_page()
    {
        // The row says that the package has this file, but nothing writes it, so copying it must
        // fail.
        Rows.Add(new() { Path = "script0.asset", Version = "lost", isload = VersionFile.FileInfo.Present });
        Launch();

        // The text object may not exist yet during the first frames, hence the null check.
        Host.StepUntil(() => Launcher.desc?.Text == "A_10005");

        Host.Log.ExpectErrors("no file");
        Assert.Null(Launcher.InitLoadingNew);
    }

    [Fact]
    public void An_asset_folder_that_the_player_moved_behind_a_link_is_used_through_it()
    {
        Directory.CreateDirectory(Host.Folder["moved"]);
        Directory.CreateSymbolicLink(Host.Folder["data/assets"], Host.Folder["moved"]);
        Launch();

        AwaitGame();
        // Read through the target folder, which shows that the link was followed and not replaced
        // by a real folder.
        Assert.Equal("1.0.12", VersionFile.FromFile(Host.Folder["moved/versions.csv"])!.Version!.ToString());
    }

    [Theory]
    [InlineData(null, UpdateMgr.Phase.Done, "1.0.13")]
    [InlineData("wrong bytes", UpdateMgr.Phase.Error_Updating, "1.0.12")]
    [InlineData("silence", UpdateMgr.Phase.Error_Updating, "1.0.12")]
    public void The_older_updater_takes_a_version_only_with_all_its_files(
        string? damage, UpdateMgr.Phase end, string version)
    {
        Launch();
        AwaitGame();
        // The new version has the rows of the running one and two more, so only "a" and "deep/b"
        // need a download.
        VersionFile.FileInfo[] rows =
            [.. LiveManifest.Current!.GetFileInfoMap().Values, Publish("a"), Publish("deep/b")];
        VersionFile.Create(Versions.FromString("1.0.13"), rows).Write(Host.Folder["cdn/1_0_13/versions.csv"]);
        Server.Handle("android/game.json", """{ "version": "1.0.13" }""");
        Fault? fault = damage is null
            ? null
            : Server.Break("v1/deep/b", damage == "silence" ? Fault.Stall(1) : Fault.WrongBytes());

        UpdateMgr updater = Launcher.SceneObject.AddComponent<UpdateMgr>();
        updater.StartRoutine(updater.GetLastVersion());
        // The updater must know the new version before Initializer is started.
        Host.StepUntil(() => RuntimeSettings.Version.Revision == 13);
        updater.StartRoutine(updater.Initializer());

        // A file that stops after its first byte, with no idle limit, ends at its deadline; the others come at once.
        if (damage == "silence")
            Host.StepUntil(() => fault!.Hits == 1);
        // Only the silent case needs the clock to move, ten seconds at a step, to reach the
        // deadline.
        Host.StepUntil(() => updater.UpdateStatus.Phase == end, damage == "silence" ? 10 : 0);

        bool isWhole = damage is null;
        VersionFile saved = VersionFile.FromFile(FileUtils.ToPersistentPathSys(LiveManifest.FileName))!;
        // A failed update keeps the old version number, but the file that did arrive stays marked
        // as loaded.
        Assert.Equal(
            (version, true, isWhole), (saved.Version!.ToString(), saved.isLoaded("a"), saved.isLoaded("deep/b")));
        Assert.Equal(isWhole, File.Exists(FileUtils.ToPersistentPathSys("deep/b")));
    }

    /// <summary>Announces version 1.0.13: the package's files and one more, which is needed at start.</summary>
    /// <param name="withFacts">Whether the reply says what the manifest is like.</param>
    /// <returns>The bytes of the version's manifest, which is not yet on the server.</returns>
    private byte[] PublishRevision(bool withFacts)
    {
        // Reads what Launch has written, so it must be called after Launch.
        VersionFile package = VersionFile.FromFile(Host.Folder["package/assets/versions.csv"])!;
        VersionFile.FileInfo[] rows = [.. package.GetFileInfoMap().Values, Publish("first/new")];
        using var stream = new MemoryStream();
        // The word after the number gives a test something to change without touching the version
        // or the length.
        VersionFile.Create(Versions.FromString("1.0.13 build1"), rows).Write(stream);
        byte[] bytes = stream.ToArray();
        string md5 = EncryptUtils.Md5Bytes(bytes);
        // The facts are taken from the undamaged bytes, whatever a test serves later.
        Announce("1.0.13", withFacts
            ? $$""" "manifest": { "size": {{bytes.Length}}, "rows": {{rows.Length}}, "md5": "{{md5}}" }, """
            : "");
        return bytes;
    }

    /// <summary>Puts a resource pack of one small file on the server.</summary>
    private void PublishPack()
    {
        byte[] file = new byte[100];
        Host.Folder.Write("cdn/res.lst", $"pack/a\t{WYResZip.Crc32Of(file):x8}\t{file.Length}\n");
        string zip = Host.Folder["cdn/res.zip"];
        // The archive must be closed before its CRC and length are taken below.
        using (var archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            using Stream entry = archive.CreateEntry("pack/a").Open();
            entry.Write(file);
        }

        // Replaces the summary "0\t0" from LauncherTest, which stands for no pack.
        Server.Handle("res.zip.crc", $"{WYResZip.Crc32OfFile(zip):x8}\t{new FileInfo(zip).Length}");
    }

    /// <summary>
    /// Unfinished downloads have names that end in "pending", also in subfolders.
    /// </summary>
    private static string[] PendingFiles() =>
        Directory.GetFiles(FileUtils.PersistentPathSys, "*pending", SearchOption.AllDirectories);

    /// <returns>True, after checking that no download has grown past <paramref name="size"/> on disk.</returns>
    private static bool KeepsWithin(long size)
    {
        foreach (string pending in PendingFiles())
        {
            try
            {
                Assert.InRange(new FileInfo(pending).Length, 0, size);
            }
            catch (FileNotFoundException)
            {
                // It has just been dropped or put in its place.
            }
        }

        // The constant result lets the check stand inside a StepUntil condition.
        return true;
    }

    private void StartDownloads()
    {
        Launch();
        Host.StepUntil(() => Launcher.isUpdate);
        // Gives the flow a little over a second to begin the downloads after isUpdate is set.
        Host.RunFor(1.1f);
    }
}
