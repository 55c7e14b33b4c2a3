using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

/// <summary>One heavy step of installing the pack, on a background thread of its own.</summary>
internal sealed class PackWorker : Operation, IDisposable
{
    private readonly CancellationTokenSource cancel = new();
    private readonly Thread thread;

    public PackWorker(Action<CancellationToken> work)
    {
        thread = new Thread(() => Run(work)) { IsBackground = true, Name = "Resource pack" };
        thread.Start();
    }

    /// <summary>Joining is what makes the thread's writes visible to whoever sees true here.</summary>
    public override bool IsDone => thread.Join(0);

    /// <summary>What the step threw; to be read once it is done.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Ends an unfinished step at its next block, so that it does not outlive its routine.</summary>
    public void Dispose()
    {
        cancel.Cancel();
        thread.Join();
        cancel.Dispose();
    }

    private void Run(Action<CancellationToken> work)
    {
        try
        {
            work(cancel.Token);
        }
        catch (Exception error)
        {
            Failure = error;
        }
    }
}
