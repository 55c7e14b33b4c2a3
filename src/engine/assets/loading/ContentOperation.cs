using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>A load whose slow half runs on a worker and whose last step runs at the start of a later frame.</summary>
public abstract class ContentOperation : Operation
{
    private bool isDone;

    private protected ContentOperation(Task work) => Work = work;

    public override bool IsDone => isDone;

    /// <summary>Why the load failed, naming the file; null while it has not.</summary>
    public string? Error { get; private set; }

    /// <summary>The worker's half. It is let go in the end, and with it what was decoded.</summary>
    internal Task Work { get; private set; }

    internal void Complete()
    {
        try
        {
            AwaitWork();
            Finish();
        }
        catch (ContentException error)
        {
            Error = error.Message;
            Failed(error.Message);
        }
        finally
        {
            (isDone, Work) = (true, Task.CompletedTask);
        }
    }

    /// <summary>Gives the load up because the host stops.</summary>
    internal virtual void Abandon() => AwaitWork();

    private protected abstract void Finish();

    private protected virtual void Failed(string error) => Log.Error(error);

    private void AwaitWork() => Work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
}
