using System.Runtime.InteropServices;
using System.Text;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>
/// Lua's <c>print</c>, a plain C function as the standard one is, that hands its line to the state's
/// <see cref="LuaState.PrintTo"/> in place of standard output.
/// </summary>
internal static unsafe class Print
{
    public static void Install(LuaStack stack)
    {
        stack.PushReference(GlobalsReference);
        lua_pushcclosure(stack.L, &Write, 0);
        stack.RawSet(-2, "print");
        stack.Pop();
    }

    [UnmanagedCallersOnly]
    private static int Write(nint thread)
    {
        var state = LuaState.Of(thread);
        var stack = new LuaStack(thread, state);
        nint outer = state.Running;
        state.Running = thread;
        int results;
        try
        {
            results = lua_checkstack(thread, 3) == 0 ? Fail(stack, "stack overflow") : WriteLine(stack, state);
        }
        catch (Exception error)
        {
            results = Fail(stack, $"print: {error.GetType().Name}: {error.Message}");
        }

        state.Running = outer;
        return results;
    }

    private static int WriteLine(LuaStack stack, LuaState state)
    {
        int count = stack.Top;
        var line = new StringBuilder();
        for (int i = 1; i <= count; i++)
        {
            // Lua's own tostring, in protected mode, so that its error passes on as it was raised.
            state.Push(stack, Prelude.ToText);
            stack.PushCopy(i);
            if (lua_pcallk(stack.L, 1, 1, 0, 0, 0) != 0)
                return CallbackTable.Raise(stack, Prelude.RethrownMetatable);
            if (i > 1)
                line.Append('\t');
            line.Append(Encoding.UTF8.GetString(stack.GetBytes(-1)));
            stack.Pop();
        }

        state.PrintOutput(line.ToString());
        return 0;
    }

    private static int Fail(LuaStack stack, string message)
    {
        stack.SetTop(0);
        stack.PushText(message);
        return CallbackTable.Raise(stack, Prelude.FailureMetatable);
    }
}
