using System.Runtime.InteropServices;

namespace Lorvane.Lua;

/// <summary>The part of Lua's C interface that is safe to call from managed code.</summary>
/// <remarks>
/// A Lua error is a long jump, which must never cross a managed frame, so nothing here runs a metamethod or raises
/// unless memory runs out. Calls that allocate may run finalizers and so keep their GC transition.
/// </remarks>
internal static unsafe partial class Native
{
    public const int Registry = -1_001_000;
    public const int GlobalsReference = 2;
    public const int AllResults = -1;

    private const string Library = "lua54";

    public static int Upvalue(int number) => Registry - number;

    /// <summary>The host's own word in front of a Lua thread; coroutines inherit it from the main thread.</summary>
    public static ref nint ExtraSpace(nint l) => ref ((nint*)l)[-1];

    [LibraryImport(Library)]
    public static partial nint luaL_newstate();

    [LibraryImport(Library)]
    public static partial void luaL_openlibs(nint l);

    [LibraryImport(Library)]
    public static partial void lua_close(nint l);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int luaL_loadbufferx(nint l, ReadOnlySpan<byte> code, nuint size, string name, string mode);

    [LibraryImport(Library)]
    public static partial int lua_pcallk(nint l, int arguments, int results, int handler, nint context, nint resume);

    [LibraryImport(Library)]
    public static partial void lua_toclose(nint l, int index);

    [LibraryImport(Library)]
    public static partial int luaL_ref(nint l, int table);

    [LibraryImport(Library)]
    public static partial void luaL_unref(nint l, int table, int reference);

    [LibraryImport(Library)]
    public static partial void lua_createtable(nint l, int items, int fields);

    [LibraryImport(Library)]
    public static partial void* lua_newuserdatauv(nint l, nuint size, int userValues);

    [LibraryImport(Library)]
    public static partial void lua_pushlstring(nint l, ReadOnlySpan<byte> bytes, nuint length);

    [LibraryImport(Library)]
    public static partial void lua_pushcclosure(nint l, delegate* unmanaged<nint, int> function, int upvalues);

    /// <summary>Raises for a nil or NaN key: go through <see cref="LuaStack.RawSet(int)"/>.</summary>
    [LibraryImport(Library)]
    public static partial void lua_rawset(nint l, int table);

    [LibraryImport(Library)]
    public static partial void lua_rawseti(nint l, int table, long key);

    [LibraryImport(Library)]
    public static partial int lua_next(nint l, int table);

    /// <summary>Would run Lua code to pop a to-be-closed slot, but we only mark one as a callback returns.</summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_settop(nint l, int top);

    /// <summary>Allocates unless the value is a string already.</summary>
    [LibraryImport(Library), SuppressGCTransition]
    public static partial byte* lua_tolstring(nint l, int index, nuint* length);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_gettop(nint l);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_absindex(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_checkstack(nint l, int slots);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_rotate(nint l, int index, int count);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial LuaType lua_type(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_rawequal(nint l, int first, int second);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_isinteger(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_toboolean(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial long lua_tointegerx(nint l, int index, int* exact);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial double lua_tonumberx(nint l, int index, int* exact);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void* lua_touserdata(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial nint lua_topointer(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushnil(nint l);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushboolean(nint l, int value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushinteger(nint l, long value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushnumber(nint l, double value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushlightuserdata(nint l, nint value);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_pushvalue(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial LuaType lua_rawget(nint l, int table);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial LuaType lua_rawgeti(nint l, int table, long key);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial void lua_copy(nint l, int from, int to);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial ulong lua_rawlen(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_getmetatable(nint l, int index);

    [LibraryImport(Library), SuppressGCTransition]
    public static partial int lua_setmetatable(nint l, int index);
}
