/*
 * Checks who hears a log entry: Host.Log collects those of both threads, while WrittenOnMainThread
 * passes on only those written on the main thread.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Scene;

public class LogTests : HostedTest
{
    [Fact]
    public void Main_thread_listeners_hear_only_the_main_thread()
    {
        List<string> heard = [];
        Log.WrittenOnMainThread += entry => heard.Add(entry.Message);

        Log.Info("main");
        var worker = new Thread(() => Log.Warning("worker"));
        worker.Start();
        worker.Join();

        Assert.Equal(["main"], heard);
        Assert.Equal(["main", "worker"], Host.Log.Messages);
    }

    [Fact]
    public void A_listener_that_always_fails_is_reported_without_endless_recursion()
    {
        // The exception becomes a log entry itself, and handing that to the same listener would
        // throw again without end.
        Log.WrittenOnMainThread += _ => throw new InvalidOperationException("deaf");

        Log.Info("hello");

        Host.Log.ExpectErrors("deaf");
    }
}
