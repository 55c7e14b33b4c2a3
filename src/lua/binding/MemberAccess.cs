using System.Collections;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>The <c>__index</c> or <c>__newindex</c> of a type's objects or of its class table.</summary>
/// <remarks>
/// Names are resolved once and remembered in the closure's second upvalue, a table that maps each to a method's
/// function or to the number of a field's accessor. After that no string crosses into managed code.
/// </remarks>
internal sealed class MemberAccess(TypeBinding binding, bool isStatic, bool isWrite) : Callback
{
    private readonly List<LuaCallback> accessors = [];
    private readonly MethodGroup? indexer =
        isStatic ? null : binding.FindMethod(isWrite ? LuaMembers.IndexSetter : LuaMembers.IndexGetter, false);

    /// <summary>Adds both metamethods to the metatable on top of the stack.</summary>
    public static void Install(LuaStack stack, TypeBinding binding, bool isStatic)
    {
        foreach (bool isWrite in (ReadOnlySpan<bool>)[false, true])
        {
            stack.PushTable();
            stack.State.Callbacks.Push(stack, new MemberAccess(binding, isStatic, isWrite), upvalues: 1);
            stack.RawSet(-2, isWrite ? "__newindex" : "__index");
        }
    }

    public override unsafe int Invoke(LuaStack stack)
    {
        stack.PushCopy(2);
        return lua_rawget(stack.L, Upvalue(2)) switch
        {
            LuaType.Number => accessors[(int)lua_tointegerx(stack.L, -1, null)](stack),
            LuaType.Nil => Resolve(stack),
            _ => 1,
        };
    }

    protected override string Name(LuaStack stack) =>
        stack.TypeAt(2) == LuaType.Text ? $"{binding.Name}.{stack.Get<string>(2)}" : $"{binding.Name}[{Key(stack)}]";

    protected override string Blame(BadValueException bad) =>
        $"bad {bad.Index switch { 1 => "self", 2 => "key", _ => "value" }} ({bad.Message})";

    private static string Key(LuaStack stack) => stack.TypeAt(2) == LuaType.Number
        ? FormattableString.Invariant($"{stack.Get<object>(2)}")
        : stack.Describe(2);

    private int Resolve(LuaStack stack)
    {
        stack.Pop();
        if (stack.TypeAt(2) != LuaType.Text)
            return indexer is null ? throw new LuaException("cannot be indexed") : UseIndexer(stack);

        string name = stack.Get<string>(2);
        if (binding.FindField(name, isStatic) is { } field)
        {
            LuaCallback accessor = (isWrite ? field.Set : field.Get)
                ?? throw new LuaException(isWrite ? "read-only" : "write-only");
            stack.Push(accessors.Count);
            accessors.Add(accessor);
            stack.RawSet(Upvalue(2), name);
            return accessor(stack);
        }

        if (binding.FindMethod(name, isStatic) is { } method)
        {
            stack.State.Callbacks.Push(stack, isWrite ? throw new LuaException("a method is read-only") : method);
        }
        else if (!isStatic || isWrite || !stack.State.Classes.TryPush(stack, $"{binding.Name}.{name}"))
        {
            return indexer?.Takes(stack, 2) == true ? UseIndexer(stack) : throw binding.NoSuchMember(name, isStatic);
        }

        // What a class table holds itself is found without a metamethod.
        stack.PushCopy(-1);
        stack.RawSet(isStatic ? 1 : Upvalue(2), name);
        return 1;
    }

    private int UseIndexer(LuaStack stack)
    {
        try
        {
            return indexer!.Invoke(stack);
        }
        catch (KeyNotFoundException) when (!isWrite && binding.Type.IsAssignableTo(typeof(IEnumerable)))
        {
            // A dictionary answers a missing key as a table does.
            return 0;
        }
    }
}
