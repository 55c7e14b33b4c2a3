/*
 * Carries structs of type T to Lua and back. Push stores the raw bytes in a userdata when T holds
 * no references, and otherwise hands a box to the state's object table. Find undoes either form
 * and yields a reference to the stored value, or a null reference, on which Cost, Read and InPlace
 * all build. Where nothing is stored, Cost and Read try a Lua table instead, whose fields must
 * match a public constructor of an exported type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lorvane.Lua;

/// <summary>Structs cross as copies: inside the userdata itself where they hold no references, else in a box.</summary>
internal sealed unsafe class StructConverter<T> : Converter<T> where T : struct
{
    /// <summary>
    /// Each T has its own copy of this field, and so its own number. The delegate lets
    /// Userdata.Box, which knows only that number, copy the bytes into a typed box.
    /// </summary>
    private static readonly int Kind = Userdata.AddKind(static data => Unsafe.ReadUnaligned<T>((void*)data));

    /// <summary>
    /// Gives the stored value itself, so writes through the reference change what the script holds.
    /// A table is refused, having no such storage. Keep the value reachable from Lua while the
    /// reference is in use, since a .NET reference does not hold a userdata alive.
    /// </summary>
    public static ref T InPlace(LuaStack stack, int index)
    {
        ref T value = ref Find(stack, index);
        if (Unsafe.IsNullRef(ref value))
            throw stack.Mismatch(index, TypeNames.Of(typeof(T)));
        return ref value;
    }

    public override int Cost(LuaStack stack, int index) =>
        !Unsafe.IsNullRef(ref Find(stack, index)) ? 0 : ConstructorFor(stack, index) is null ? Impossible : 2;

    public override T Read(LuaStack stack, int index)
    {
        ref T value = ref Find(stack, index);
        // The index is made absolute because FromTable pushes fields, after which a negative index
        // would mean another slot.
        return Unsafe.IsNullRef(ref value) ? FromTable(stack, stack.Absolute(index)) : value;
    }

    public override void Push(LuaStack stack, T value)
    {
        // The .NET collector does not look into Lua's memory, so an object referred to only from
        // there could be collected or moved.
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            stack.State.Objects.Push(stack, value);
            return;
        }

        Unsafe.WriteUnaligned(Userdata.Push(stack, Kind, Unsafe.SizeOf<T>()), value);
        // The metatable lands above the new userdata, which is why that is at -2; setting it pops
        // the metatable and leaves the userdata on top.
        stack.State.Metatables.PushForValue(stack, Kind, typeof(T));
        _ = Native.lua_setmetatable(stack.L, -2);
    }

    private static ref T Find(LuaStack stack, int index)
    {
        // Data's null pointer becomes a null reference here, so both forms report a miss alike.
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            return ref Unsafe.AsRef<T>(Userdata.Data(stack, index, Kind));
        object? box = stack.State.Objects.At(stack, index);
        return ref box is T ? ref Unsafe.Unbox<T>(box) : ref Unsafe.NullRef<T>();
    }

    /// <summary>Reads a table such as <c>{x = 1, y = 2}</c> as the named arguments of a constructor.</summary>
    private static T FromTable(LuaStack stack, int table)
    {
        ConstructorInfo constructor = ConstructorFor(stack, table)
            ?? throw stack.Mismatch(table, TypeNames.Of(typeof(T)));
        object?[] arguments = [.. constructor.GetParameters().Select(Argument)];
        // Without this flag, an exception from the constructor would arrive wrapped in a
        // TargetInvocationException.
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);

        object? Argument(ParameterInfo parameter)
        {
            // PushField leaves one value even when the field is missing, namely nil, so the single
            // Pop below balances both cases.
            object? value = PushField(stack, table, parameter)
                ? For(parameter.ParameterType).ReadBoxed(stack, -1)
                : parameter.DefaultValue;
            stack.Pop();
            return value;
        }
    }

    /// <summary>
    /// Picks the first constructor that uses up the whole table. {x = 1, y = 2} has 2 fields: (x,
    /// y) takes 2 and fits, (x, y, z) fits only if z has a default, and (x) takes 1 and is passed
    /// over. Keys that are not names count too, so a stray list item rules the table out.
    /// </summary>
    private static ConstructorInfo? ConstructorFor(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Table || !stack.State.Catalog.IsExported(typeof(T)))
            return null;
        int table = stack.Absolute(index), fields = 0;
        stack.Reserve(8);
        // Pop drops the value and leaves the key, from which Next goes on.
        for (stack.PushNil(); stack.Next(table); stack.Pop())
            fields++;
        foreach (ConstructorInfo constructor in typeof(T).GetConstructors())
        {
            if (Reflector.CanBind(constructor) && CountFields(stack, table, constructor) == fields)
                return constructor;
        }

        return null;
    }

    /// <summary>How many of the table's fields a constructor takes, or -1 if it cannot be called with them.</summary>
    private static int CountFields(LuaStack stack, int table, ConstructorInfo constructor)
    {
        int taken = 0;
        foreach (ParameterInfo parameter in constructor.GetParameters())
        {
            bool given = PushField(stack, table, parameter);
            // Refusing T itself keeps a table that holds itself, as after t.other = t, from
            // leading straight back into this check without end.
            bool fits = !given
                ? parameter.HasDefaultValue
                : parameter.ParameterType is { IsByRef: false } type && type != typeof(T)
                    && For(type).Cost(stack, -1) < Impossible;
            stack.Pop();
            if (!fits)
                return -1;
            taken += given ? 1 : 0;
        }

        return taken;
    }

    /// <summary>
    /// A raw read runs no metamethods. The parameter X is looked up as x, and the value stays on
    /// the stack for the caller to pop.
    /// </summary>
    private static bool PushField(LuaStack stack, int table, ParameterInfo parameter) =>
        stack.RawGet(table, TypeNames.LowerFirst(parameter.Name!)) != LuaType.Nil;
}
