namespace Lorvane.Engine.Scene;

/// <summary>
/// A running step-per-frame routine. However it ends (by finishing, failing, being stopped or losing its owner),
/// its <c>finally</c> blocks run, innermost first.
/// </summary>
public sealed class Routine : Operation
{
    private readonly Stack<IEnumerator<Wait>> stack = new(1);
    private readonly Behaviour owner;
    private Wait wait;
    private bool isStepping;
    private bool isStopped;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    public override bool IsDone => isStopped;

    /// <summary>Whether it waits for some seconds to pass, rather than for a frame or for work.</summary>
    [CompiledOnly]
    public bool WaitsForTime => !isStopped && wait.IsForTime;

    internal bool WaitsForEndOfFrame => wait.IsForEndOfFrame;

    /// <summary>Ends the routine where it waits; it is done from then on and never resumes.</summary>
    public void Stop()
    {
        isStopped = true;

        // An iterator cannot be disposed from inside itself; the step in progress unwinds when it returns.
        if (isStepping)
            return;

        owner.Forget(this);
        while (stack.TryPop(out IEnumerator<Wait>? steps))
            Guard.Run(static steps => steps.Dispose(), steps);
    }

    internal void Resume() => Step(static routine => routine.RunToNextWait());

    internal void ResumeIfDue() => Step(static routine =>
    {
        if (routine.wait.IsOver)
            routine.RunToNextWait();
    });

    private void Step(Action<Routine> step)
    {
        if (isStopped)
            return;

        isStepping = true;
        bool succeeded = Guard.Run(step, this);
        isStepping = false;

        if (!succeeded || isStopped || stack.Count == 0)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!isStopped && stack.TryPeek(out IEnumerator<Wait>? steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                stack.Push(nested);
            }
            else
            {
                wait = steps.Current;
                return;
            }
        }
    }
}
