namespace Lorvane.Engine.Scene;

/// <summary>One of the calls that behaviours get again and again. A struct, so that the JIT inlines it.</summary>
internal interface IFrameCall
{
    static abstract void Call(Behaviour behaviour);

    /// <summary>Where the behaviour keeps its place in this call's pass.</summary>
    static abstract ref int Slot(Behaviour behaviour);
}

/// <summary>
/// The behaviours that get one per-frame call, in the order in which they joined.
/// One that leaves during a pass is not called any more; one that joins waits for the next pass.
/// </summary>
internal sealed class FramePass<TCall>
    where TCall : struct, IFrameCall
{
    private Behaviour?[] members = new Behaviour?[64];
    private int count;
    private int next;
    private bool hasGaps;

    public void Add(Behaviour behaviour)
    {
        if (count == members.Length)
            Array.Resize(ref members, count * 2);
        TCall.Slot(behaviour) = count;
        members[count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        members[TCall.Slot(behaviour)] = null;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();

        // One guard around the whole loop, entered again after a failure, keeps the cost of a call at its minimum.
        int end = count;
        for (next = 0; next < end;)
            Guard.Run(static (pass, end) => pass.CallUpTo(end), this, end);
    }

    private void CallUpTo(int end)
    {
        for (int i = next; i < end; i++)
        {
            next = i + 1;
            if (members[i] is { } behaviour)
                TCall.Call(behaviour);
        }
    }

    private void CloseGaps()
    {
        int before = count;
        count = 0;
        for (int i = 0; i < before; i++)
        {
            if (members[i] is { } behaviour)
                Add(behaviour);
        }

        Array.Clear(members, count, before - count);
        hasGaps = false;
    }
}
