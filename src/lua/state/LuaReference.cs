namespace Lorvane.Lua;

/// <summary>Keeps a Lua value alive for managed code. A handle that is merely dropped is released too.</summary>
public abstract class LuaReference : IDisposable
{
    private readonly nint identity;
    private int reference;

    private protected LuaReference(LuaStack stack, int index)
    {
        State = stack.State;
        identity = stack.Identity(index);
        stack.PushCopy(index);
        reference = stack.PopReference();
    }

    ~LuaReference() => Drop();

    public LuaState State { get; }

    /// <summary>False once it is disposed or its state closed: reads give defaults, the rest does nothing.</summary>
    public bool IsAlive => reference != 0 && !State.IsClosed;

    public void Dispose()
    {
        Drop();
        if (!State.IsClosed && State.IsOwnerThread)
            State.References.ReleaseDropped(new LuaStack(State.Running, State));
        GC.SuppressFinalize(this);
    }

    /// <summary>Handles of the same Lua value are equal.</summary>
    public override bool Equals(object? obj) =>
        obj is LuaReference other && other.State == State && other.identity == identity;

    /// <summary>The value's address: fixed, as Lua moves nothing, and in the order in which values were made.</summary>
    public override int GetHashCode() => AddressComparer.Instance.GetHashCode(identity);

    internal void PushOnto(LuaStack stack)
    {
        if (reference != 0 && stack.State == State)
            stack.PushReference(reference);
        else if (!IsAlive)
            stack.PushNil();
        else
            throw new LuaException("the value belongs to another Lua state");
    }

    /// <summary>Enters the state with this value pushed.</summary>
    internal Frame Enter(int slots = 0)
    {
        Frame frame = State.Enter(slots);
        frame.Stack.PushReference(reference);
        return frame;
    }

    private void Drop()
    {
        if (Interlocked.Exchange(ref reference, 0) is not 0 and int held && !State.IsClosed)
            State.References.Drop(held, identity);
    }
}
