using System.Collections;
using System.Globalization;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>Builds the metatable of each run-time type when its first value enters a state.</summary>
/// <remarks>
/// Values of a type share its metatable. Each object that has methods looked up twice gets a copy of its type's, so
/// that its <c>__index</c> can be a table of the methods it uses, in which Lua finds a method as fast as in a class
/// table.
/// </remarks>
internal sealed class Metatables
{
    private static readonly (string Event, string Method, int Operands)[] Operators =
    [
        ("__add", "op_Addition", 2), ("__sub", "op_Subtraction", 2), ("__mul", "op_Multiply", 2),
        ("__div", "op_Division", 2), ("__mod", "op_Modulus", 2), ("__unm", "op_UnaryNegation", 1),
        ("__lt", "op_LessThan", 2), ("__le", "op_LessThanOrEqual", 2), ("__band", "op_BitwiseAnd", 2),
        ("__bor", "op_BitwiseOr", 2), ("__bxor", "op_ExclusiveOr", 2), ("__bnot", "op_OnesComplement", 1),
    ];

    private readonly Dictionary<Type, ObjectLayout> byType = [];
    private int[] byKind = [];
    private int nextFunction;

    public static string? OperatorEvent(string method) => Array.Find(Operators, entry => entry.Method == method).Event;

    /// <summary>Names the metatable on top of the stack and keeps scripts from reaching it.</summary>
    public static void Seal(LuaStack stack, string name)
    {
        stack.PushText(name);
        stack.RawSet(-2, "__name");
        stack.PushText(name);
        stack.RawSet(-2, "__metatable");
    }

    /// <summary>Pushes the metatable that a new object of the type starts with, which its objects share.</summary>
    /// <remarks>
    /// An object gets a metatable of its own with its second method (see <see cref="Promote"/>); one that is only passed
    /// around, has its properties read or one method called keeps the shared one, and costs Lua no memory beyond its
    /// userdata.
    /// </remarks>
    public void PushForObject(LuaStack stack, Type type) => stack.PushReference(LayoutOf(stack, type).Shared);

    /// <summary>
    /// Gives the object in slot 1 a copy of its type's metatable, whose <c>__index</c> is a table of the methods that
    /// it uses, and pushes that table.
    /// </summary>
    public void Promote(LuaStack stack, Type type)
    {
        ObjectLayout layout = byType[type];
        stack.Reserve(6);
        int template = stack.Top + 1, own = template + 1;
        stack.PushReference(layout.Template);
        stack.PushTable(fields: 8);
        CopyFields(stack, template, own);
        layout.Methods.Push(stack, 1);
        stack.PushCopy(-1);
        stack.RawSet(own, "__index");
        stack.PushCopy(own);
        stack.SetMetatable(1);

        // Only the table of methods stays.
        stack.Remove(own);
        stack.Remove(template);
    }

    private ObjectLayout LayoutOf(LuaStack stack, Type type)
    {
        if (byType.TryGetValue(type, out ObjectLayout layout))
            return layout;

        TypeBinding binding = stack.State.Catalog.Bind(type);
        int template = Build(stack, binding, isObject: true);
        MemberAccess.OwnMethods methods = MemberAccess.ForObjects(stack, binding);
        stack.Reserve(4);
        stack.PushTable(fields: 8);
        stack.PushReference(template);
        CopyFields(stack, stack.Top, stack.Top - 1);
        stack.Pop(1);
        methods.PushShared(stack, binding, s => Promote(s, type));
        stack.RawSet(-2, "__index");
        return byType[type] = new ObjectLayout(template, stack.PopReference(), methods);
    }

    private static unsafe void CopyFields(LuaStack stack, int from, int to)
    {
        stack.PushNil();
        while (stack.Next(from))
        {
            stack.PushCopy(-2);
            stack.Insert(-2);
            // The template's keys are names, so the raw set cannot fail.
            lua_rawset(stack.L, to);
        }
    }

    public void PushForValue(LuaStack stack, int kind, Type type)
    {
        if (kind >= byKind.Length || byKind[kind] == 0)
        {
            int reference = Build(stack, stack.State.Catalog.Bind(type), isObject: false);
            Array.Resize(ref byKind, Math.Max(byKind.Length, kind + 1));
            byKind[kind] = reference;
        }

        stack.PushReference(byKind[kind]);
    }

    private int Build(LuaStack stack, TypeBinding binding, bool isObject)
    {
        stack.Reserve(8);
        stack.PushTable();
        Seal(stack, binding.Name);
        MemberAccess.Install(stack, binding, isStatic: false, isObject);
        Set("__tostring", s => s.Return(Show(s, binding)));
        if (isObject)
            Set("__gc", stack.State.Objects.Release);
        if (binding.Type.IsAssignableTo(typeof(IEnumerable)))
            Set("__pairs", Pairs);
        if (binding.Type.IsAssignableTo(typeof(IEnumerable))
            && (binding.FindField("Count", false) ?? binding.FindField("Length", false))?.Get is { } count)
        {
            Set("__len", count);
        }

        MethodGroup? equality = binding.FindMethod("op_Equality", isStatic: true);
        if (equality is not null || binding.Type.IsValueType)
            Set("__eq", s => equality?.Choose(s)?.Body(s) ?? s.Return(Equals(Userdata.Box(s, 1), Userdata.Box(s, 2))));
        if (DelegateFactory.IsConcreteDelegate(binding.Type))
            SetMethod("__call", binding.FindMethod("Invoke", isStatic: false));

        foreach ((string name, string method, int operands) in Operators)
        {
            MethodGroup? group = binding.FindMethod(method, isStatic: true);
            if (operands == 2)
                SetMethod(name, group);
            else if (group is not null)
                Set(name, s => Unary(s, group));
        }

        return stack.PopReference();

        void Set(string name, LuaCallback body) => SetMethod(name, new NamedCallback($"{binding.Name}.{name}", body));

        void SetMethod(string name, Callback? callback)
        {
            if (callback is null)
                return;
            stack.State.Callbacks.Push(stack, callback);
            stack.RawSet(-2, name);
        }
    }

    // Lua passes the operand twice.
    private static int Unary(LuaStack stack, MethodGroup group)
    {
        stack.SetTop(1);
        return group.Invoke(stack);
    }

    private static string Show(LuaStack stack, TypeBinding binding)
    {
        object value = stack.Get<object>(1);
        return stack.State.Catalog.IsAlive(value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? binding.Name
            : $"{binding.Name} (removed)";
    }

    private int Pairs(LuaStack stack)
    {
        var cursor = new Cursor(stack.Self<IEnumerable>());
        if (nextFunction == 0)
        {
            stack.PushFunction("pairs", static s => s.Self<Cursor>().Next(s));
            nextFunction = stack.PopReference();
        }

        stack.PushReference(nextFunction);
        stack.Push(cursor);
        return 2;
    }

    /// <summary>Walks a dictionary by its keys and anything else by positions from 0.</summary>
    private sealed class Cursor(IEnumerable source)
    {
        private readonly IEnumerator items = source is IDictionary map ? map.GetEnumerator() : source.GetEnumerator();
        private long position;

        public int Next(LuaStack stack)
        {
            if (!items.MoveNext())
            {
                (items as IDisposable)?.Dispose();
                return 0;
            }

            if (items is IDictionaryEnumerator entry)
                return stack.Return(entry.Key) + stack.Return(entry.Value);
            return stack.Return(position++) + stack.Return(items.Current);
        }
    }

    /// <summary>What every object of a type starts from, and the metatable that it starts with.</summary>
    private readonly record struct ObjectLayout(int Template, int Shared, MemberAccess.OwnMethods Methods);
}
