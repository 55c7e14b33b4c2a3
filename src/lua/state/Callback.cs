namespace Lorvane.Lua;

/// <summary>Managed code behind a Lua function, which also words that function's errors.</summary>
internal abstract class Callback
{
    /// <summary>A body that the dispatch may call at once while at most <see cref="Last"/> slots are given.</summary>
    public LuaCallback? Direct { get; protected init; }

    public int Last { get; protected init; }

    public abstract int Invoke(LuaStack stack);

    public string Explain(LuaStack stack, Exception error) => Name(stack) + ": " + error switch
    {
        BadValueException bad => Blame(bad),
        LuaException => error.Message,
        _ => $"{error.GetType().Name}: {error.Message}",
    };

    protected abstract string Name(LuaStack stack);

    protected virtual string Blame(BadValueException bad) => $"bad argument #{bad.Index} ({bad.Message})";
}

/// <summary>A hand-written callback.</summary>
internal sealed class NamedCallback(string name, LuaCallback body) : Callback
{
    public override int Invoke(LuaStack stack) => body(stack);

    protected override string Name(LuaStack stack) => name;
}
