using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>A function that scripts call. It returns how many results it pushed, and fails by throwing.</summary>
public delegate int LuaCallback(LuaStack stack);

/// <summary>The stack of a running call. No operation on it runs a metamethod or raises a Lua error.</summary>
/// <remarks>A callback starts with 20 free slots; code that nests deeper calls <see cref="Reserve"/>.</remarks>
[SuppressMessage("Naming", "CA1711", Justification = "It is what Lua calls it.")]
public readonly unsafe partial struct LuaStack
{
    private const int SmallText = 256;

    internal LuaStack(nint thread, LuaState state) => (L, State) = (thread, state);

    public LuaState State { get; }

    public int Top => lua_gettop(L);

    internal nint L { get; }

    public void SetTop(int top) => lua_settop(L, top);

    public void Pop(int count = 1) => lua_settop(L, -count - 1);

    public int Absolute(int index) => lua_absindex(L, index);

    /// <summary>Moves the top value down to <paramref name="index"/>.</summary>
    public void Insert(int index) => lua_rotate(L, index, 1);

    public void Remove(int index)
    {
        lua_rotate(L, index, -1);
        Pop();
    }

    public void Reserve(int slots)
    {
        if (lua_checkstack(L, slots) == 0)
            throw new LuaException("stack overflow");
    }

    public LuaType TypeAt(int index) => lua_type(L, index);

    /// <summary>Whether the slot is nil or beyond the last argument.</summary>
    public bool IsNil(int index) => lua_type(L, index) <= LuaType.Nil;

    public bool IsInteger(int index) => lua_isinteger(L, index) != 0;

    public bool IsTruthy(int index) => lua_toboolean(L, index) != 0;

    /// <summary>The address of a table, function or userdata, which identifies it while it lives.</summary>
    public nint Identity(int index) => lua_topointer(L, index);

    /// <summary>The bytes of a string, valid while it stays on the stack.</summary>
    public ReadOnlySpan<byte> GetBytes(int index)
    {
        if (TypeAt(index) != LuaType.Text)
            throw Mismatch(index, "string");
        nuint length;
        byte* bytes = lua_tolstring(L, index, &length);
        return new ReadOnlySpan<byte>(bytes, checked((int)length));
    }

    public void PushNil() => lua_pushnil(L);

    public void PushCopy(int index) => lua_pushvalue(L, index);

    /// <summary>Pushes a light userdata: a value that equals only itself and cannot be changed.</summary>
    public void PushToken(nint identity) => lua_pushlightuserdata(L, identity);

    public void PushBytes(ReadOnlySpan<byte> bytes) => lua_pushlstring(L, bytes, (nuint)bytes.Length);

    public void PushText(ReadOnlySpan<char> text)
    {
        byte[]? rented = text.Length * 3L > SmallText
            ? ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text))
            : null;
        Span<byte> buffer = rented ?? stackalloc byte[SmallText];
        PushBytes(buffer[..Encoding.UTF8.GetBytes(text, buffer)]);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    public void PushTable(int items = 0, int fields = 0) => lua_createtable(L, items, fields);

    /// <summary>Pushes a function whose errors carry the given name. It lives as long as the state.</summary>
    public void PushFunction(string name, LuaCallback body) =>
        State.Callbacks.Push(this, new NamedCallback(name, body));

    /// <summary>Pushes a module's table of functions.</summary>
    public void PushLibrary(string module, params ReadOnlySpan<(string Name, LuaCallback Body)> functions)
    {
        PushTable(fields: functions.Length);
        foreach ((string name, LuaCallback body) in functions)
        {
            PushFunction($"{module}.{name}", body);
            RawSet(-2, name);
        }
    }

    public long RawLength(int index) => (long)lua_rawlen(L, index);

    /// <summary>Replaces the key on top with its value in the table.</summary>
    public LuaType RawGet(int table) => lua_rawget(L, Table(table));

    public LuaType RawGet(int table, long key) => lua_rawgeti(L, Table(table), key);

    public LuaType RawGet(int table, string key)
    {
        table = Absolute(table);
        PushText(key);
        return RawGet(table);
    }

    /// <summary>Pops a value and the key below it into the table.</summary>
    public void RawSet(int table)
    {
        if (IsNil(-2) || (TypeAt(-2) == LuaType.Number && double.IsNaN(lua_tonumberx(L, -2, null))))
            throw new LuaException("a table key cannot be nil or NaN");
        lua_rawset(L, Table(table));
    }

    public void RawSet(int table, long key) => lua_rawseti(L, Table(table), key);

    public void RawSet(int table, string key)
    {
        table = Absolute(table);
        PushText(key);
        Insert(-2);
        RawSet(table);
    }

    /// <summary>Replaces the key on top with the next key and its value. Add no key while walking.</summary>
    public bool Next(int table) => lua_next(L, Table(table)) != 0;

    /// <summary>Pushes the metatable of a value, if it has one.</summary>
    public bool TryPushMetatable(int index) => lua_getmetatable(L, index) != 0;

    /// <summary>Pops a table and makes it the metatable of the value at <paramref name="index"/>.</summary>
    public void SetMetatable(int index)
    {
        Table(-1);
        _ = lua_setmetatable(L, index);
    }

    internal int PopReference() => luaL_ref(L, Registry);

    internal void PushReference(int reference) => lua_rawgeti(L, Registry, reference);

    // Lua does not check that a raw access is given a table.
    private int Table(int index) => TypeAt(index) == LuaType.Table ? index : throw Mismatch(index, "table");
}
