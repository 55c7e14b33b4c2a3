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
            throw Error();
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

    private LuaException Error()
    {
        // The handler kept its report of the error aside. Lua skips it when it is out of memory or the handler itself
        // keeps failing, and then the error is all there is.
        Stack.State.Push(Stack, Prelude.ErrorReport);
        Stack.RawGet(-1, 1);
        bool reported = Native.lua_rawequal(Stack.L, -1, -3) != 0;
        Stack.Pop();
        if (!reported)
            return new LuaException(Stack.TypeAt(-2) == LuaType.Text ? Stack.Get<string>(-2) : "unknown Lua error");
        Stack.RawGet(-1, 2);
        Stack.RawGet(-2, 3);
        var error = new LuaException(Stack.Get(-2, "unknown Lua error"), Stack.Get(-1, ""));
        Stack.PushNil();
        Stack.RawSet(-4, 1);
        return error;
    }
}
