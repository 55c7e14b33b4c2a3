using Lorvane.Lua;

namespace Lorvane.Bench;

/// <summary>Gives scripts a C function with nothing of the binding between, as a floor for what goes through it.</summary>
internal static unsafe class NativeGlobal
{
    private const int Globals = 2;

    public static void Set(LuaState state, ReadOnlySpan<byte> name, delegate* unmanaged<nint, int> function)
    {
        nint l = state.Running;
        Native.lua_rawgeti(l, Native.Registry, Globals);
        Native.lua_pushlstring(l, name, (nuint)name.Length);
        Native.lua_pushcclosure(l, function, 0);
        Native.lua_rawset(l, -3);
        Native.lua_settop(l, -2);
    }
}
