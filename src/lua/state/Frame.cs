using System.Runtime.CompilerServices;

namespace Lorvane.Lua;

/// <summary>One visit from managed code into a state. It keeps the state open and leaves the stack as it was.</summary>
internal readonly struct Frame : IDisposable
{
    private const int WorkingSlots = 20;

    private readonly int handler;

    public Frame(LuaStack stack, int slots)
    {
        Stack = stack;
        stack.Reserve(slots + WorkingSlots);
        stack.State.Push(stack, Prelude.ErrorHandler);
        handler = stack.Top;
    }

    public LuaStack Stack { get; }

    /// <summary>How many values the visit has on the stack.</summary>
    public int Count => Stack.Top - handler;

    public void Push<T>(T value) => Stack.Push(value);

    /// <summary>Calls the function below the arguments, turning a Lua error into an exception.</summary>
    public void Call(int arguments, int results)
    {
        if (Native.lua_pcallk(Stack.L, arguments, results, handler, 0, 0) != 0)
            throw Error(Stack);
    }

    /// <summary>
    /// Calls the function below the arguments from within a callback, leaving its results where it was, and turns a
    /// Lua error into an exception.
    /// </summary>
    public static void CallWithin(LuaStack stack, int arguments, int results)
    {
        stack.Reserve(WorkingSlots);
        int function = stack.Top - arguments;
        stack.State.Push(stack, Prelude.ErrorHandler);
        stack.Insert(function);
        if (Native.lua_pcallk(stack.L, arguments, results, function, 0, 0) != 0)
            throw Error(stack);
        stack.Remove(function);
    }

    /// <summary>The result at <paramref name="position"/>, from 0.</summary>
    public T? Result<T>(int position)
    {
        try
        {
            return Read<T>(position);
        }
        catch (BadValueException bad)
        {
            throw new LuaException($"bad result ({bad.Message})");
        }
    }

    /// <summary>One of the visit's values. Nil gives the type's default, and anything counts as a boolean.</summary>
    public T? Read<T>(int position)
    {
        int index = handler + 1 + position;
        return typeof(T) == typeof(bool)
            ? Unsafe.BitCast<bool, T>(Stack.IsTruthy(index))
            : Stack.Get<T>(index, default);
    }

    public void Dispose()
    {
        Stack.SetTop(handler - 1);
        Stack.State.Leave();
    }

    private static LuaException Error(LuaStack stack)
    {
        // Lua skips the handler when it is out of memory or the handler itself keeps failing.
        if (stack.TypeAt(-1) != LuaType.Table)
            return new LuaException(stack.TypeAt(-1) == LuaType.Text ? stack.Get<string>(-1) : "unknown Lua error");
        stack.RawGet(-1, 1);
        stack.RawGet(-2, 2);
        return new LuaException(stack.Get(-2, "unknown Lua error"), stack.Get(-1, ""));
    }
}
