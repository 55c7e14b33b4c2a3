/*
 * Runs WYResZip.EnsureResources in a test host against a local server, and checks what it
 * downloads, keeps, repeats and installs. Publish puts an archive, its summary and its file list
 * in the served folder; Begin clears the recorded state and starts the routine; RunUntil steps the
 * host until a condition holds. Ensure joins the last two and returns the routine's result. The
 * reports, the result and the server's request list describe only the latest run, because Begin
 * resets them, while the cache and the installed files carry over from run to run within a test.
 */
using System.IO.Compression;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class ResourcePackTests : IDisposable
{
    private const int MiB = 1 << 20;

    private readonly TestHost host = new();
    private readonly TestServer server;
    private readonly List<(float Progress, string Stage)> reports = [];
    private bool? result;

    public ResourcePackTests()
    {
        server = new TestServer(host.Folder["www"]);
        // The address stands behind a byte-order mark, a comment, an empty line and a leading
        // space, and has no final slash, so a download works only if the reader copes with these.
        host.Folder.Write(
            "package/resources/res-cdn.txt", $"\uFEFF# The test server\r\n\r\n {server.Url.TrimEnd('/')}\r\n");
    }

    /// <summary>
    /// Sorted, because the order in which a directory lists its files is not guaranteed.
    /// </summary>
    private static string[] Cache =>
        [.. Directory.GetFiles(WYResZip.CacheDir).Select(f => Path.GetFileName(f)).Order()];

    /// <summary>
    /// One item for each request for the archive, so its length also counts the attempts.
    /// </summary>
    private string?[] Ranges => [.. server.RequestsFor("res.zip").Select(request => request.Range)];

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_pack_is_installed_once_and_again_when_a_file_is_damaged()
    {
        // Three special entries: a folder, a name with a backslash, which must end up as
        // ui/a.asset, and a file without content.
        Publish(("ui/", []), ("ui\\a.asset", Noise(100)), ("empty", []));

        Assert.True(Ensure());
        Assert.Equal(Noise(100), Installed("ui/a.asset"));
        Assert.Equal(["installed.crc"], Cache);
        // Only the first word of a stage is compared, as percentages may follow it. Distinct keeps
        // the order of first appearance.
        Assert.Equal(
            ["checking", "downloading", "merging", "verifying", "unpacking", "ready"],
            reports.Select(report => report.Stage.Split(' ')[0]).Distinct());
        // The finished download stands at 0.85 of the whole progress; the rest is left to the
        // later stages.
        Assert.Contains((0.85f, "downloading 100.0 %"), reports);

        // A line break added to the stamp must not make it invalid: the second run goes straight
        // from checking to ready and does not ask for the archive.
        File.AppendAllText(WYResZip.CacheDir + "installed.crc", "\n");
        Assert.True(Ensure());
        Assert.Equal([(0, "checking"), (1, "ready")], reports);
        Assert.True(WYResZip.Instance.SkippedDownload);
        Assert.Empty(Ranges);

        // Five bytes in place of 100, with the stamp still there, must be enough to cause a new
        // install.
        File.WriteAllText(WYResZip.UnpackDir + "ui/a.asset", "short");
        Assert.True(Ensure());
        Assert.Equal(Noise(100), Installed("ui/a.asset"));
    }

    /// <summary>
    /// In each format {0} is the archive's CRC and {1} its length. Comments, unreadable lines, a
    /// comma or spaces as separator and a third column are accepted, and the first readable line
    /// wins over "0\t1". A 0x prefix or a length of 0 means no pack, and null leaves the summary
    /// off the server.
    /// </summary>
    [Theory]
    [InlineData("# note\nnonsense\n{0:X8}, {1}\n0\t1", true)]
    [InlineData(" {0:x} \t {1} \tres.zip\r\n", true)]
    [InlineData("0x{0:x8}\t{1}", false)]
    [InlineData("{0:x8}\t0", false)]
    [InlineData(null, false)]
    public void Only_a_readable_summary_means_that_there_is_a_pack(string? format, bool isPack)
    {
        byte[] zip = Publish(("a", [1]));
        File.Delete(host.Folder["www/res.zip.crc"]);
        if (format is not null)
            host.Folder.Write("www/res.zip.crc", string.Format(null, format, WYResZip.Crc32Of(zip), zip.Length));

        // The absence of a pack is not a failure, so the result is true in all cases.
        Assert.True(Ensure());
        Assert.Equal(isPack, File.Exists(WYResZip.UnpackDir + "a"));
        // Only a missing summary is asked for again, three times in all; one that arrives but
        // can't be read is final.
        Assert.Equal(format is null ? 3 : 1, server.RequestsFor("res.zip.crc").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Finished_parts_outlast_a_stop_but_not_a_new_pack_of_the_same_size(bool republish)
    {
        Publish(("big", Noise(17 * MiB)));
        // The archive is a little over 17 MiB and is fetched in parts of 16 MiB, so part 0 hangs
        // while the short part 1 is completed.
        Fault stall = server.Break("res.zip", Fault.Stall().When(request => StartsAt(request, 0)));
        Begin();
        RunUntil(() => stall.Hits == 1 && File.Exists(WYResZip.CacheDir + "res.zip.part1"));
        host.Restart();
        stall.Release();
        // Seed 1 gives the very same archive again, seed 2 one of equal length with another CRC.
        byte[] content = Noise(17 * MiB, seed: republish ? 2 : 1);
        Publish(("big", content));

        Assert.True(Ensure());
        // With the same pack only part 0 is still to be fetched; with a new one the kept part 1
        // must go too, which makes two requests.
        Assert.Equal(republish ? 2 : 1, Ranges.Length);
        Assert.True(content.AsSpan().SequenceEqual(Installed("big")));
    }

    [Fact]
    public void A_failed_round_drops_its_requests_and_its_parts_do_not_pass_for_those_of_the_next()
    {
        // Exactly 40 MiB: the last part of the first round is as long as the third part of the second.
        byte[] content = Noise((40 * MiB) - Publish(("big", [0])).Length + 1);
        // Publishing one byte first shows the zip's overhead: its length less 1. Entries are
        // stored uncompressed, so content of 40 MiB less that overhead fills the archive exactly.
        Assert.Equal(40 * MiB, Publish(("big", content)).Length);
        // Part 0 stalls once. Part 1 stalls once and then gets four 500 answers, which uses up its
        // five attempts and ends the round.
        Fault first = server.Break("res.zip", Fault.Stall().When(request => StartsAt(request, 0)).Times(1));
        Fault second = server.Break("res.zip", Fault.Stall().When(request => StartsAt(request, 16)).Times(1));
        server.Break("res.zip", Fault.Status(500).When(request => StartsAt(request, 16)).Times(4));
        Begin();
        RunUntil(() => first.Hits + second.Hits == 2 && File.Exists(WYResZip.CacheDir + "res.zip.part2"));

        // Both time out; the first part stalls once more, and is still open when the second has no attempt left.
        Fault again = server.Break("res.zip", Fault.Stall().When(request => StartsAt(request, 0)).Times(1));
        // A single step of 300 seconds takes both stalled requests past their time-out.
        host.Step(1, 300);
        // No frames run during this wait, so the repeated request must have left in the step
        // above.
        Assert.True(SpinWait.SpinUntil(() => again.Hits == 1, TimeSpan.FromMinutes(1)));
        RunUntil(() => result is not null);

        Assert.True(result);
        host.Log.ExpectErrors("片1 失败：HTTP=500");
        // The first round's part 2 covers 32 to 40 MiB, while that of the second, with parts of 8
        // MiB, covers 16 to 24 MiB. This request proves that the old file was not taken for the
        // new part.
        Assert.Contains($"bytes={16 * MiB}-{(24 * MiB) - 1}", Ranges);
        host.StepUntil(() => Cache is ["installed.crc"]);
    }

    [Theory]
    [InlineData("cut", "HTTP=206")]
    [InlineData("range", "范围不符")]
    [InlineData("whole", "服务端未按 Range 切")]
    public void A_bad_answer_costs_one_attempt(string kind, string warning)
    {
        Publish(("big", Noise(17 * MiB)));
        Fault fault = kind switch { "cut" => Fault.Cut(), "range" => Fault.WrongRange(), _ => Fault.IgnoreRanges() };
        // Only the first request for part 1 is spoilt, so the three requests are part 0, the bad
        // try and its repetition.
        server.Break("res.zip", fault.When(request => StartsAt(request, 16)).Times(1));

        Assert.True(Ensure());
        Assert.Equal(3, Ranges.Length);
        Assert.Contains(host.Log.Messages, line => line.Contains(warning));
    }

    [Fact]
    public void A_server_that_never_honours_ranges_fails_after_four_rounds_of_five_attempts()
    {
        Publish(("a", [1]));
        server.Break("res.zip", Fault.IgnoreRanges());

        Assert.False(Ensure());
        // The small archive is a single part, so four rounds of five attempts make 20 requests.
        Assert.Equal((20, "failed", false), (Ranges.Length, reports[^1].Stage, WYResZip.Instance.IsRunning));
        Assert.Contains("[WYRes] 第 2 轮失败 → 降级重试（片 8 MB → 4 MB，并发 3 → 1）", host.Log.Messages);
        // One error for each round.
        Assert.Equal(4, host.Log.TakeErrors().Count);
    }

    [Fact]
    public void Wrong_bytes_empty_the_cache_and_install_nothing()
    {
        Publish(("a", Noise(100)));
        server.Break("res.zip", Fault.WrongBytes());

        Assert.False(Ensure());
        host.Log.ExpectErrors("整包 CRC 不符");
        // Nothing may stay behind, or the next run could resume from bytes already known to be
        // wrong.
        Assert.Empty(Cache);
        Assert.Empty(Directory.GetFiles(WYResZip.UnpackDir));
    }

    [Theory]
    [InlineData("res.zip")]
    [InlineData("res.zip.part0")]
    public void Wrong_bytes_left_by_an_earlier_run_are_fetched_again_at_once(string leftover)
    {
        byte[] zip = Publish(("a", Noise(100)));
        Directory.CreateDirectory(WYResZip.CacheDir);
        // Zeros of the right length pass a check of the size; only the CRC of the whole archive
        // gives them away.
        File.WriteAllBytes(WYResZip.CacheDir + leftover, new byte[zip.Length]);
        // The plan names this pack's CRC, length and part size, so that the leftover counts as
        // belonging to it.
        File.WriteAllText(WYResZip.CacheDir + "res.zip.plan", $"{WYResZip.Crc32Of(zip):x8}:{zip.Length}:{16 * MiB}");

        Assert.True(Ensure());
        // The mismatch is logged, yet the same run fetches the archive again and succeeds.
        host.Log.ExpectErrors("整包 CRC 不符");
        Assert.Equal(Noise(100), Installed("a"));
    }

    [Theory]
    [InlineData("../escaped", "'../escaped'")]
    [InlineData("b", "文件 CRC 不符: b")]
    public void A_bad_entry_fails_the_unpacking_takes_the_stamp_and_keeps_the_archive(string name, string error)
    {
        Publish(("a", [1]), ("b", [1]));
        Assert.True(Ensure());
        Publish(("a", [2]), (name, [2]));
        // For "b" the list now gives the right length, 1, but a wrong CRC. The unreadable second
        // line must not matter.
        host.Folder.Write("www/res.lst", "b\t1234\t1\nunreadable\tline\n");

        Assert.False(Ensure());
        host.Log.ExpectErrors(error, "解压失败");
        // The unpacking stops at the bad entry: "a" already has its new content and "b" still has
        // its old one.
        Assert.Equal([2, 1], [.. Installed("a"), .. Installed("b")]);
        Assert.False(File.Exists(host.Folder["data/escaped"]));
        // Without the stamp the next run can't take the half-replaced files for a complete
        // install.
        Assert.DoesNotContain("installed.crc", Cache);

        Assert.False(Ensure());
        host.Log.ExpectErrors(error, "解压失败");
        // The archive itself was sound and stays in the cache, so the second run unpacks it again
        // without a download.
        Assert.Empty(Ranges);
    }

    [Fact]
    public void The_checksum_and_its_table_are_those_of_zip()
    {
        // The digits 1 to 9 are the customary check input for CRC-32, with this known result.
        Assert.Equal(0xCBF43926, WYResZip.Crc32OfFile(host.Folder.Write("check", "123456789")));
        Assert.Equal((0x77073096u, 0x2D02EF8Du), (WYResZip.GetCrcTable()[1], WYResZip.GetCrcTable()[255]));
    }

    /// <summary>
    /// The final hyphen makes the whole offset match: 16 looks for "bytes=16777216-". The request
    /// must have a Range header.
    /// </summary>
    private static bool StartsAt(TestRequest request, int mebibytes) =>
        request.Range!.StartsWith($"bytes={mebibytes * MiB}-", StringComparison.Ordinal);

    private static byte[] Installed(string name) => File.ReadAllBytes(WYResZip.UnpackDir + name);

    /// <summary>
    /// Repeats a random block of 100,003 bytes, which is quick even for 40 MiB. That length does
    /// not divide a part's size, so swapped parts show: 16 MiB starts at byte 76,715 of the block.
    /// The same length and seed give the same bytes, so tests call this again to get the expected
    /// content.
    /// </summary>
    private static byte[] Noise(int length, int seed = 1)
    {
        byte[] pattern = new byte[100_003], bytes = new byte[length];
        new Random(seed).NextBytes(pattern);
        for (int at = 0; at < length; at += pattern.Length)
            pattern.AsSpan(0, Math.Min(pattern.Length, length - at)).CopyTo(bytes.AsSpan(at));
        return bytes;
    }

    private byte[] Publish(params (string Name, byte[] Content)[] files)
    {
        var buffer = new MemoryStream();
        // The archive writes its directory when it is disposed, so the buffer may be read only
        // after this block.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach ((string name, byte[] content) in files)
            {
                // Without compression the archive's length depends on the names and content
                // lengths alone, which the tests of part sizes need.
                ZipArchiveEntry entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                // With a fixed time, equal files give an identical archive and CRC.
                entry.LastWriteTime = new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using Stream stream = entry.Open();
                stream.Write(content);
            }
        }

        byte[] zip = buffer.ToArray();
        host.Folder.Write("www/res.zip", zip);
        host.Folder.Write("www/res.zip.crc", $"{WYResZip.Crc32Of(zip):x8}\t{zip.Length}");
        // Folders get no row, and names are listed with forward slashes even where the archive has
        // backslashes.
        host.Folder.Write("www/res.lst", string.Concat(
            from file in files
            where !file.Name.EndsWith('/')
            select $"{file.Name.Replace('\\', '/')}\t{WYResZip.Crc32Of(file.Content):x8}\t{file.Content.Length}\n"));
        return zip;
    }

    private void Begin()
    {
        result = null;
        reports.Clear();
        // Faults set on the server before this call stay; just the list of requests starts anew.
        server.ForgetRequests();
        WYResZipHost.Instance.StartRoutine(
            WYResZip.Instance.EnsureResources((progress, stage) => reports.Add((progress, stage)), ok => result = ok));
    }

    private bool Ensure()
    {
        Begin();
        RunUntil(() => result is not null);
        return result!.Value;
    }

    /// <summary>Lets time pass only after a failed text request, so that no time-out can expire by accident.</summary>
    private void RunUntil(Func<bool> condition)
    {
        int seen = 0;
        host.StepUntil(() =>
        {
            int failures = host.Log.Messages.Count(line => line.StartsWith("[WYRes] 取 ", StringComparison.Ordinal));
            // Two seconds for each poll that finds new failures, enough for the next try to become
            // due.
            if (failures > seen)
                host.Clock.Advance(TimeSpan.FromSeconds(2));
            seen = failures;
            return condition();
        });
    }
}
