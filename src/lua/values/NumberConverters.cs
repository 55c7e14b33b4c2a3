/*
 * Converts Lua numbers to .NET integers, fractional types and enums, and prices each match for
 * overload choice. Enums go through the converter of their underlying integer type and are
 * bit-cast to and from it.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>Whole numbers within the type's range. Unsigned 64-bit values keep their bits.</summary>
internal sealed unsafe class IntegerConverter<T> : Converter<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
{
    /// <summary>
    /// The integer 3 costs 0 as int, 1 as long and 2 as byte; 3.0 costs 5 more, so a double
    /// overload beats them.
    /// </summary>
    public override int Cost(LuaStack stack, int index) =>
        !TryRead(stack, index, out _) ? Impossible
        : (stack.IsInteger(index) ? 0 : 5) + (typeof(T) == typeof(int) ? 0 : typeof(T) == typeof(long) ? 1 : 2);

    public override T Read(LuaStack stack, int index) =>
        TryRead(stack, index, out T value) ? value : throw Refuse(stack, index);

    /// <summary>
    /// An unsigned value above long.MaxValue wraps to a negative integer and does not throw.
    /// </summary>
    public override void Push(LuaStack stack, T value) => lua_pushinteger(stack.L, long.CreateTruncating(value));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryRead(LuaStack stack, int index, out T value)
    {
        int exact;
        long whole = lua_tointegerx(stack.L, index, &exact);
        value = T.CreateTruncating(whole);
        // The round trip catches overflow: 300 as a byte becomes 44 and is refused, while -1 as a
        // ulong comes back as -1 and passes. The type test rejects numeric strings, which
        // lua_tointegerx would convert.
        return exact != 0 && long.CreateTruncating(value) == whole && stack.TypeAt(index) == LuaType.Number;
    }

    private static LuaException Refuse(LuaStack stack, int index) => stack.TypeAt(index) == LuaType.Number
        ? new BadValueException(stack.Absolute(index), FormattableString.Invariant(
            $"integer from {T.MinValue} to {T.MaxValue} expected, got {stack.Get<object>(index)}"))
        : stack.Mismatch(index, "integer");
}

/// <summary>Fractional numbers.</summary>
internal sealed unsafe class NumberConverter<T> : Converter<T> where T : struct, INumber<T>
{
    /// <summary>
    /// An integer costs 3 or 4 here, so an integer overload that can hold it wins.
    /// </summary>
    public override int Cost(LuaStack stack, int index) =>
        stack.TypeAt(index) != LuaType.Number ? Impossible
        : (stack.IsInteger(index) ? 3 : 0) + (typeof(T) == typeof(double) ? 0 : 1);

    /// <summary>
    /// A double beyond decimal's range throws an OverflowException, while one beyond float's
    /// becomes infinity.
    /// </summary>
    public override T Read(LuaStack stack, int index) => stack.TypeAt(index) == LuaType.Number
        ? T.CreateChecked(lua_tonumberx(stack.L, index, null))
        : throw stack.Mismatch(index, "number");

    public override void Push(LuaStack stack, T value) => lua_pushnumber(stack.L, double.CreateTruncating(value));
}

/// <summary>Enums are integers to a script, so flags combine with <c>|</c>. A member's name is accepted too.</summary>
internal sealed class EnumConverter<T, TNumber> : Converter<T> where T : struct, Enum where TNumber : struct
{
    public override int Cost(LuaStack stack, int index) => stack.TypeAt(index) == LuaType.Text
        ? Enum.IsDefined(typeof(T), stack.Get<string>(index)) ? 3 : Impossible
        : Converter<TNumber>.Default.Cost(stack, index) + 2;

    public override T Read(LuaStack stack, int index)
    {
        // Numbers need not match a defined member, so combined flags pass.
        if (stack.TypeAt(index) == LuaType.Number)
            return Unsafe.BitCast<TNumber, T>(stack.Get<TNumber>(index));
        // Cost admits only exact member names; Enum.Parse alone would also take "1" or "A, B".
        return Cost(stack, index) < Impossible
            ? Enum.Parse<T>(stack.Get<string>(index))
            : throw stack.Mismatch(index, $"{typeof(T).Name} ({string.Join(", ", Enum.GetNames<T>())})");
    }

    public override void Push(LuaStack stack, T value) => stack.Push(Unsafe.BitCast<T, TNumber>(value));
}
