using System.Collections;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>The <c>__index</c> or <c>__newindex</c> of a type's objects, of its values or of its class table.</summary>
/// <remarks>
/// Names are resolved once. A field's accessor is then remembered by number in the closure's second upvalue, and a
/// method's function in its third or in the class table itself, so that no string crosses into managed code again.
/// An object starts with its type's shared metatable, whose <c>__index</c> is this with the type's tables. With the
/// second method looked up on it, it gets a metatable of its own, whose <c>__index</c> is a table that keeps the methods
/// the object uses from then on: Lua finds those without calling us at all, and asks us only for the rest, through a
/// closure that holds the object as its fourth upvalue. An object whose one method is called once, such as the one that
/// removes it, is spared the tables.
/// </remarks>
internal sealed class MemberAccess(
    TypeBinding binding, bool isStatic, bool isWrite, bool isOwnMethods = false, Action<LuaStack>? promote = null)
    : Callback
{
    private const int Accessors = 2, Methods = 3, Owner = 4;

    // Numbered in the table of accessors, which an object's own closure shares with its type's shared one.
    private List<LuaCallback> accessors = [];
    private readonly MethodGroup? indexer =
        isStatic ? null : binding.FindMethod(isWrite ? LuaMembers.IndexSetter : LuaMembers.IndexGetter, false);

    /// <summary>Adds both metamethods to the metatable on top of the stack; objects get <c>__index</c> apart.</summary>
    public static void Install(LuaStack stack, TypeBinding binding, bool isStatic, bool isObject = false)
    {
        if (!isObject)
        {
            Push(stack, new MemberAccess(binding, isStatic, isWrite: false));
            stack.RawSet(-2, "__index");
        }

        Push(stack, new MemberAccess(binding, isStatic, isWrite: true));
        stack.RawSet(-2, "__newindex");
    }

    /// <summary>Makes what each object of the type needs for a table of methods of its own.</summary>
    public static OwnMethods ForObjects(LuaStack stack, TypeBinding binding)
    {
        var access = new MemberAccess(binding, isStatic: false, isWrite: false, isOwnMethods: true);
        int number = stack.State.Callbacks.Add(access);
        stack.PushTable();
        int accessors = stack.PopReference();
        stack.PushTable();
        return new OwnMethods(number, accessors, stack.PopReference());
    }

    public override unsafe int Invoke(LuaStack stack)
    {
        // Raw reads of anything but a table would take the process down.
        if (lua_type(stack.L, Upvalue(Accessors)) != LuaType.Table || lua_type(stack.L, Upvalue(Methods)) != LuaType.Table)
            throw new LuaException("its upvalues were changed");
        stack.PushCopy(2);
        if (lua_rawget(stack.L, Upvalue(Accessors)) == LuaType.Number)
        {
            if (isOwnMethods)
                lua_copy(stack.L, Upvalue(Owner), 1);
            return accessors[(int)lua_tointegerx(stack.L, -1, null)](stack);
        }

        stack.PushCopy(2);
        if (lua_rawget(stack.L, Upvalue(Methods)) == LuaType.Nil)
        {
            stack.Pop(2);
            if (isOwnMethods)
            {
                // Resolving may add to the table of methods, which then waits above the key.
                stack.PushCopy(1);
                lua_copy(stack.L, Upvalue(Owner), 1);
            }

            return Resolve(stack);
        }

        if (isOwnMethods)
            KeepOwnMethod(stack, 1);
        else if (promote is not null && Userdata.HadMethod(stack, 1))
            Promote(stack);
        return 1;
    }

    protected override string Name(LuaStack stack) =>
        stack.TypeAt(2) == LuaType.Text ? $"{binding.Name}.{stack.Get<string>(2)}" : $"{binding.Name}[{Key(stack)}]";

    protected override string Blame(BadValueException bad) =>
        $"bad {bad.Index switch { 1 => "self", 2 => "key", _ => "value" }} ({bad.Message})";

    private static void Push(LuaStack stack, MemberAccess access)
    {
        stack.Reserve(4);
        stack.PushTable();
        stack.PushTable();
        stack.State.Callbacks.Push(stack, access, upvalues: 2);
    }

    private static string Key(LuaStack stack) => stack.TypeAt(2) == LuaType.Number
        ? FormattableString.Invariant($"{stack.Get<object>(2)}")
        : stack.Describe(2);

    private int Resolve(LuaStack stack)
    {
        if (stack.TypeAt(2) != LuaType.Text)
            return indexer is null ? throw new LuaException("cannot be indexed") : UseIndexer(stack);

        string name = stack.Get<string>(2);
        if (binding.FindField(name, isStatic) is { } field)
        {
            LuaCallback accessor = (isWrite ? field.Set : field.Get)
                ?? throw new LuaException(isWrite ? "read-only" : "write-only");
            stack.Push(accessors.Count);
            accessors.Add(accessor);
            stack.RawSet(Upvalue(Accessors), name);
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
        stack.RawSet(isStatic ? 1 : Upvalue(Methods), name);
        if (isOwnMethods)
            KeepOwnMethod(stack, 3);
        else if (promote is not null && Userdata.HadMethod(stack, 1))
            Promote(stack);
        return 1;
    }

    // The method on top goes into the object's own table, where Lua will find it next time.
    private static void KeepOwnMethod(LuaStack stack, int methods)
    {
        stack.PushCopy(2);
        stack.PushCopy(-2);
        stack.RawSet(methods);
    }

    // The object in slot 1 gets its own table of methods, and the method on top goes into it.
    private void Promote(LuaStack stack)
    {
        int method = stack.Top;
        promote!(stack);
        stack.PushCopy(2);
        stack.PushCopy(method);
        stack.RawSet(-3);
        stack.Pop(1);
    }

    private int UseIndexer(LuaStack stack)
    {
        stack.SetTop(isWrite ? 3 : 2);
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

    /// <summary>The numbers of the callback and of the tables that every object's own closure shares.</summary>
    public readonly record struct OwnMethods(int Callback, int Accessors, int Methods)
    {
        /// <summary>Pushes a new table of methods for the object in slot <paramref name="owner"/>.</summary>
        /// <remarks>
        /// Its metatable's <c>__index</c> asks us for whatever it does not hold. That metatable is a table apart: in the
        /// table of methods itself, where Lua looks a script's key up, <c>__index</c> would read as a member.
        /// </remarks>
        public void Push(LuaStack stack, int owner)
        {
            stack.Reserve(6);
            stack.PushTable(fields: 4);
            stack.PushTable(fields: 1);
            stack.PushReference(Accessors);
            stack.PushReference(Methods);
            stack.PushCopy(owner);
            CallbackTable.Push(stack, Callback, upvalues: 3);
            stack.RawSet(-2, "__index");
            stack.SetMetatable(-2);
        }

        /// <summary>
        /// Pushes the <c>__index</c> of the metatable that the type's objects share until their second method, which
        /// calls <paramref name="promote"/> with the object in slot 1.
        /// </summary>
        public void PushShared(LuaStack stack, TypeBinding binding, Action<LuaStack> promote)
        {
            stack.Reserve(4);
            stack.PushReference(Accessors);
            stack.PushReference(Methods);
            var own = (MemberAccess)stack.State.Callbacks[Callback];
            var shared = new MemberAccess(binding, false, false, promote: promote) { accessors = own.accessors };
            stack.State.Callbacks.Push(stack, shared, upvalues: 2);
        }
    }
}
