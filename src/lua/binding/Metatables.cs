using System.Collections;
using System.Globalization;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>Builds the metatable of each run-time type when its first value enters a state.</summary>
/// <remarks>
/// Values of a type share its metatable. Each object gets a copy of its type's, so that its <c>__index</c> can be a
/// table of the methods it has used, in which Lua finds a method as fast as in a class table.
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

    /// <summary>Pushes a new metatable for the object on top of the stack.</summary>
    public unsafe void PushForObject(LuaStack stack, Type type)
    {
        if (!byType.TryGetValue(type, out ObjectLayout layout))
        {
            TypeBinding binding = stack.State.Catalog.Bind(type);
            byType[type] = layout = new ObjectLayout(
                Build(stack, binding, isObject: true), MemberAccess.ForObjects(stack, binding));
        }

        stack.Reserve(6);
        int owner = stack.Top;
        stack.PushReference(layout.Template);
        stack.PushTable(fields: 8);
        stack.PushNil();
        while (stack.Next(owner + 1))
        {
            stack.PushCopy(-2);
            stack.Insert(-2);
            // The template's keys are names, so the raw set cannot fail.
            lua_rawset(stack.L, owner + 2);
        }

        layout.Methods.Push(stack, owner);
        stack.RawSet(owner + 2, "__index");
        stack.Remove(owner + 1);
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

    /// <summary>What every object of a type starts from.</summary>
    private readonly record struct ObjectLayout(int Template, MemberAccess.OwnMethods Methods);
}
