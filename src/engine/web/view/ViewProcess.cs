using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Threading.Channels;

namespace Lorvane.Engine.Web;

/// <summary>The game's end of a web view's process. Nothing here waits, so a hung child stalls no frame.</summary>
internal sealed class ViewProcess : IDisposable
{
    private readonly Channel<ViewMessage> outbox = Channel.CreateUnbounded<ViewMessage>();
    private readonly ConcurrentQueue<ViewMessage> inbox = new();
    private readonly TaskCompletionSource unwanted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="parentWindow">The X11 window to stay above, or 0.</param>
    public ViewProcess(string program, long parentWindow)
    {
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { WebViewChild.Argument, parentWindow.ToString(CultureInfo.InvariantCulture) },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        // The settings hold keys, which a process that runs other people's pages has no use for.
        foreach (string name in start.Environment.Keys.Where(Device.Settings.IsVariable).ToList())
            start.Environment.Remove(name);
        // The child is killed when the view closes, and a killed process leaves the runtime's diagnostic pipes behind
        // in the temporary folder, three for each view ever opened; it makes none.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        _ = Task.Run(() => RunAsync(start));
    }

    public void Send(ViewMessage message) => outbox.Writer.TryWrite(message);

    public ViewMessage? Receive() => inbox.TryDequeue(out ViewMessage? message) ? message : null;

    public void Dispose()
    {
        outbox.Writer.TryComplete();
        unwanted.TrySetResult();
    }

    private async Task RunAsync(ProcessStartInfo start)
    {
        try
        {
            using Process child = Process.Start(start)!;
            _ = WriteAsync(child.StandardInput);
            await Task.WhenAny(ReadAsync(child.StandardOutput), unwanted.Task);

            // The profile is in memory, so there is nothing that it would have to finish.
            child.Kill(entireProcessTree: true);
        }
        catch (Win32Exception error)
        {
            inbox.Enqueue(new ViewMessage(ViewVerb.Unavailable, Text: error.Message));
        }
    }

    private async Task ReadAsync(StreamReader pipe)
    {
        bool wasReady = false;
        while (await pipe.ReadLineAsync() is { } line)
        {
            if (ViewMessage.Parse(line) is not { } message)
                continue;
            wasReady |= message.Verb == ViewVerb.Ready;
            inbox.Enqueue(message);
        }

        inbox.Enqueue(wasReady ? new(ViewVerb.Ended) : new(ViewVerb.Unavailable, Text: "its process did not start."));
    }

    private async Task WriteAsync(StreamWriter pipe)
    {
        try
        {
            await using StreamWriter closing = pipe;
            await foreach (ViewMessage message in outbox.Reader.ReadAllAsync())
                await pipe.WriteLineAsync(message.ToLine());
        }
        catch (IOException)
        {
            // The child is gone, which the reading side reports.
        }
    }
}
