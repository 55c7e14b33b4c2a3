using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;
using VantorEngine;

namespace Lorvane.Shell.Tests.Core;

public sealed class LoggingTests : HostedTest
{
    private string MirrorPath => Host.Folder["data/vantol.log"];

    [Fact]
    public void A_text_is_a_format_only_when_it_has_arguments()
    {
        Logger.Log("{0}");
        Logger.Log("{0}", []);
        Logger.Log("{0}", 1.5);
        Assert.Equal(["{0}", $"{Time.LocalNow:G} -- {{0}}", $"{Time.LocalNow:G} -- 1.5"], Host.Log.Messages);
        Assert.Throws<FormatException>(() => Logger.LogError("{1}", 0));
        Assert.Equal("no 7", Assert.ThrowsAny<Exception>(() => VantorLogger.Assert(false, "no {0}", 7)).Message);
    }

    [Fact]
    public void Lines_from_workers_are_written_once_each_in_the_next_frame()
    {
        LoggerHelper.Instance.Startup();
        OnWorkers(2, worker =>
        {
            for (int i = 0; i < 300; i++)
                Logger.LogErrorToMainThread("{0}:{1}", worker, i);
        });
        Assert.Empty(Host.Log.Messages);

        Host.Step(2);
        ILookup<char, string> lines = Host.Log.TakeErrors().ToLookup(e => e.Message[0], e => e.Message[2..]);
        Assert.All("01", worker => Assert.Equal(Enumerable.Range(0, 300).Select(i => $"{i}"), lines[worker]));
    }

    [Fact]
    public void A_worker_never_creates_the_helper()
    {
        OnWorkers(1, _ => Logger.LogErrorToMainThread("early"));
        Assert.Null(Scenes.Find("Boot"));
        Host.Log.ExpectErrors("early");
    }

    [Fact]
    public void The_mirror_holds_the_main_threads_messages_since_its_first_use_in_this_run()
    {
        VantorLogger.Log("last run");
        Host.Restart();
        Log.Info("too early");
        VantorLogger.Warn("a{0}", 1);
        OnWorkers(1, _ => Log.Info("worker"));
        Log.Info("b");
        Assert.Matches(@"^2030-01-0\d \d\d:\d\d:05,000\(\d+\) - a1\nb\n$", File.ReadAllText(MirrorPath));
    }

    [Fact]
    public void A_mirror_that_cannot_be_written_is_reported_once()
    {
        Directory.CreateDirectory(MirrorPath);
        VantorLogger.Log("a");
        VantorLogger.Log("b");
        Host.Log.ExpectErrors("vantol.log");
    }

    [Fact]
    public void The_mirror_stops_at_its_size_with_a_line_that_says_so()
    {
        string line = new('x', 1023);
        for (int i = 0; i <= LogMirror.MaxBytes / 1024; i++)
            VantorLogger.Log(line);
        VantorLogger.Log("past the end");

        string mirror = File.ReadAllText(MirrorPath);
        Assert.InRange(mirror.Length, LogMirror.MaxBytes - 1024, LogMirror.MaxBytes);
        Assert.EndsWith("bytes; the terminal has the rest of the log.)\n", mirror, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_in_the_place_of_the_mirror_is_replaced_rather_than_written_through()
    {
        string outside = Host.Folder.Write("outside.txt", "kept");
        File.CreateSymbolicLink(MirrorPath, outside);
        VantorLogger.Log("a");

        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.Null(new FileInfo(MirrorPath).LinkTarget);
        Assert.EndsWith(" - a\n", File.ReadAllText(MirrorPath), StringComparison.Ordinal);
    }

    private static void OnWorkers(int count, Action<int> work)
    {
        List<Thread> threads = [.. Enumerable.Range(0, count).Select(i => new Thread(() => work(i)))];
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }
}
