/*
 * Checks the two loggers and the file that mirrors their messages in the data folder. Messages
 * from the main thread go to the host's log, and from the mirror's first use in a run also to the
 * file. Error messages that workers send through LogErrorToMainThread wait for a frame once
 * LoggerHelper has started. Restarting the host begins a new run, which moves the mirror's files
 * to their "previous" names when it first writes.
 */
using System.Globalization;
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
        // Without an argument list the text passes unchanged and without a time. An empty list
        // adds the time but leaves the braces alone, and only a filled one formats. A format that
        // asks for a missing argument throws at the caller.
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
        // The helper has to be started here on the main thread, because a worker does not create
        // it.
        LoggerHelper.Instance.Startup();
        OnWorkers(2, worker =>
        {
            for (int i = 0; i < 300; i++)
                Logger.LogErrorToMainThread("{0}:{1}", worker, i);
        });
        Assert.Empty(Host.Log.Messages);

        // The second frame would show any line that was written twice.
        Host.Step(2);
        ILookup<char, string> lines = Host.Log.TakeErrors().ToLookup(e => e.Message[0], e => e.Message[2..]);
        // "0:12" is filed under '0' as "12". Each worker's lines must be complete and in order;
        // how the two workers interleave is left open.
        Assert.All("01", worker => Assert.Equal(Enumerable.Range(0, 300).Select(i => $"{i}"), lines[worker]));
    }

    [Fact]
    public void A_worker_never_creates_the_helper()
    {
        OnWorkers(1, _ => Logger.LogErrorToMainThread("early"));
        Assert.Null(Scenes.Find("Boot"));
        // With no helper to queue for, the message reaches the log without waiting for a frame.
        Host.Log.ExpectErrors("early");
    }

    [Fact]
    public void The_mirror_holds_the_main_threads_messages_since_its_first_use_in_this_run()
    {
        VantorLogger.Log("last run");
        Host.Restart();
        Log.Info("too early");
        // This first use opens the mirror, so "too early" is missing from it. The worker's message
        // is left out as well, and "b" stands without a time because it came through Log.
        VantorLogger.Warn("a{0}", 1);
        OnWorkers(1, _ => Log.Info("worker"));
        Log.Info("b");
        Assert.Matches(@"^2030-01-0\d \d\d:\d\d:05,000\(\d+\) - a1\nb\n$", File.ReadAllText(MirrorPath));
    }

    [Fact]
    public void A_mirror_that_cannot_be_written_is_reported_once()
    {
        // A folder in the file's place makes each write fail, but the second message must not
        // report it again.
        Directory.CreateDirectory(MirrorPath);
        VantorLogger.Log("a");
        VantorLogger.Log("b");
        Host.Log.ExpectErrors("vantol.log");
    }

    [Fact]
    public void The_mirror_keeps_the_newest_lines_within_its_bound_and_the_last_runs_beside_this_runs()
    {
        // Numbered lines of 1 KiB, three times what the bound holds.
        const int Lines = 3 * LogMirror.MaxBytes / 1024;
        // Opens the mirror, without which the lines sent through Log would not be kept.
        VantorLogger.Log("first");
        for (int i = 0; i < Lines; i++)
            Log.Info(Numbered(i));
        VantorLogger.Log("x");
        string[] older = Read("vantol.older.log"), newest = Read("vantol.log");
        Host.Restart();
        VantorLogger.Log("next run");

        // What the run kept is its last lines, whole and in order, within the bound, and at least half of it.
        string[] kept = [.. older, .. newest];
        Assert.EndsWith(" - x", kept[^1], StringComparison.Ordinal);
        // The last entry is "x", so one fewer is numbered. With 30 lines and 9 entries kept, the
        // range starts at 22 and runs to 29.
        Assert.Equal(Enumerable.Range(Lines - kept.Length + 1, kept.Length - 1).Select(Numbered), kept[..^1]);
        Assert.InRange(kept.Length, LogMirror.MaxBytes / 2 / 1024, LogMirror.MaxBytes / 1024);
        Assert.Equal(older, Read("vantol.previous.older.log"));
        Assert.Equal(newest, Read("vantol.previous.log"));
        Assert.EndsWith(" - next run", Assert.Single(Read("vantol.log")), StringComparison.Ordinal);
        Assert.False(File.Exists(Host.Folder["data/" + "vantol.older.log"]));

        // A run that kept no older file leaves none of the run before it.
        Host.Restart();
        VantorLogger.Log("third run");
        Assert.False(File.Exists(Host.Folder["data/" + "vantol.previous.older.log"]));
        Assert.EndsWith(" - next run", Assert.Single(Read("vantol.previous.log")), StringComparison.Ordinal);

        static string Numbered(int i) => i.ToString("D8", CultureInfo.InvariantCulture).PadRight(1023, '.');
    }

    [Fact]
    public void A_link_in_the_place_of_the_mirror_is_replaced_rather_than_written_through()
    {
        string outside = Host.Folder.Write("outside.txt", "kept");
        File.CreateSymbolicLink(MirrorPath, outside);
        VantorLogger.Log("a");

        Assert.Equal("kept", File.ReadAllText(outside));
        // No link target means that an ordinary file now stands there.
        Assert.Null(new FileInfo(MirrorPath).LinkTarget);
        Assert.EndsWith(" - a\n", File.ReadAllText(MirrorPath), StringComparison.Ordinal);
    }

    /// <summary>
    /// Every line ends in a newline, so splitting leaves an empty last piece, which is dropped.
    /// </summary>
    private string[] Read(string name) => File.ReadAllText(Host.Folder["data/" + name]).Split('\n')[..^1];

    /// <summary>
    /// Joins all threads before returning, so their messages have been handed over by then. An
    /// exception in the work would end the process, so assertions belong after the call.
    /// </summary>
    private static void OnWorkers(int count, Action<int> work)
    {
        List<Thread> threads = [.. Enumerable.Range(0, count).Select(i => new Thread(() => work(i)))];
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }
}
