using System.Runtime.InteropServices;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>The one door from Lua into managed code: every closure carries its callback's number.</summary>
internal sealed unsafe class CallbackTable
{
    private Callback[] callbacks = new Callback[256];
    private int count;

    public Callback this[int number] => callbacks[number];

    public int Add(Callback callback)
    {
        if (count == callbacks.Length)
            Array.Resize(ref callbacks, count * 2);
        callbacks[count] = callback;
        return count++;
    }

    /// <summary>Pushes a closure. The top <paramref name="upvalues"/> values become its upvalues from 2 on.</summary>
    public void Push(LuaStack stack, Callback callback, int upvalues = 0) => Push(stack, Add(callback), upvalues);

    /// <summary>Pushes another closure of a callback that was added before.</summary>
    public static void Push(LuaStack stack, int number, int upvalues)
    {
        stack.Push(number);
        stack.Insert(-1 - upvalues);
        lua_pushcclosure(stack.L, &Dispatch, upvalues + 1);
    }

    [UnmanagedCallersOnly]
    private static int Dispatch(nint thread)
    {
        var state = LuaState.Of(thread);
        var stack = new LuaStack(thread, state);
        long number = lua_tointegerx(thread, Upvalue(1), null);
        // The debug library can set a closure's upvalues, so the number is checked before it picks anything.
        if ((ulong)number >= (ulong)state.Callbacks.count)
            return Tampered(stack);
        Callback callback = state.Callbacks.callbacks[number];
        // Outside the try block, where the call into Lua is made inline rather than through a stub.
        LuaCallback? body = callback.Direct is { } direct && lua_gettop(thread) <= callback.Last ? direct : null;
        nint outer = state.Running;
        state.Running = thread;
        int results;
        try
        {
            results = body is not null ? body(stack) : callback.Invoke(stack);
        }
        catch (Exception error)
        {
            results = Fail(stack, (int)number, error);
        }

        state.Running = outer;
        return results;
    }

    /// <summary>Raises the error for a closure whose upvalues a script has changed.</summary>
    internal static int Tampered(LuaStack stack)
    {
        stack.SetTop(0);
        stack.PushText("a function of CS whose upvalues were changed cannot be called");
        return Raise(stack, Prelude.FailureMetatable);
    }

    /// <summary>Leaves a to-be-closed value, whose <c>__close</c> raises the error once we have returned.</summary>
    private static int Fail(LuaStack stack, int number, Exception error)
    {
        string message;
        try
        {
            message = stack.State.Callbacks[number].Explain(stack, error);
        }
        catch (Exception unexplained)
        {
            // Nothing may be thrown into native code.
            message = $"{error.GetType().Name} ({unexplained.GetType().Name} while describing it)";
        }

        stack.SetTop(0);
        stack.PushText(message);
        return Raise(stack, Prelude.FailureMetatable);
    }

    /// <summary>
    /// Returns with the value on top of the stack in a to-be-closed slot whose <c>__close</c>, from
    /// <paramref name="metatable"/>, raises it.
    /// </summary>
    internal static int Raise(LuaStack stack, Prelude metatable)
    {
        stack.PushTable(items: 1);
        stack.Insert(-2);
        stack.RawSet(-2, 1);
        lua_copy(stack.L, -1, 1);
        stack.SetTop(1);
        stack.State.Push(stack, metatable);
        stack.SetMetatable(1);
        lua_toclose(stack.L, 1);
        return 0;
    }
}
