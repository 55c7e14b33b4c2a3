namespace Lorvane.Lua;

/// <summary>An error that Lua code raised, or one that a callback wants raised in the calling script.</summary>
public class LuaException(string message, string? traceback = null) : Exception(message)
{
    /// <summary>The Lua call stack at the point of the error; empty when no Lua code was running.</summary>
    public string Traceback => traceback ?? "";

    /// <summary>The script's frames alone where a script is at fault, since the host's would only bury them.</summary>
    public override string? StackTrace => traceback ?? base.StackTrace;
}

/// <summary>A stack slot that cannot be converted; whoever made the call knows what to call the slot.</summary>
internal sealed class BadValueException(int index, string message) : LuaException(message)
{
    public int Index { get; } = index;
}
