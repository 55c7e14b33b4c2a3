/*
 * Moves simple values between Lua and C#, one converter to a C# type. Cost rates how well the
 * stack value at an index suits the type, Read turns it into C#, and Push puts a C# value on the
 * stack. The converters built on KindConverter share its type check and supply only the
 * conversion, while the char and nullable ones decide for themselves what fits.
 */
using System.Text;
using System.Text.Unicode;

namespace Lorvane.Lua;

/// <summary>A type that matches exactly one kind of Lua value.</summary>
internal abstract class KindConverter<T>(LuaType kind, string expected, int cost = 0) : Converter<T>
{
    public override int Cost(LuaStack stack, int index) => stack.TypeAt(index) == kind ? cost : Impossible;

    /// <summary>
    /// Checks the kind again, so that Read also holds for a caller that has not asked for Cost.
    /// Being sealed, it lets each Convert take the kind for granted.
    /// </summary>
    public sealed override T Read(LuaStack stack, int index) =>
        stack.TypeAt(index) == kind ? Convert(stack, index) : throw stack.Mismatch(index, expected);

    protected abstract T Convert(LuaStack stack, int index);
}

internal sealed class BooleanConverter() : KindConverter<bool>(LuaType.Boolean, "boolean")
{
    public override void Push(LuaStack stack, bool value) => Native.lua_pushboolean(stack.L, value ? 1 : 0);

    protected override bool Convert(LuaStack stack, int index) => stack.IsTruthy(index);
}

internal sealed class StringConverter() : KindConverter<string>(LuaType.Text, "string")
{
    // Binary data goes to a byte[] overload where there is one, since decoding would damage it.
    public override int Cost(LuaStack stack, int index) =>
        stack.TypeAt(index) != LuaType.Text ? Impossible : Utf8.IsValid(stack.GetBytes(index)) ? 0 : 2;

    public override void Push(LuaStack stack, string value) => stack.PushText(value);

    protected override string Convert(LuaStack stack, int index) => Encoding.UTF8.GetString(stack.GetBytes(index));
}

/// <summary>
/// The cost of 1 lies between the two that StringConverter gives: for valid UTF-8 the string wins
/// with 0 against 1, for a lone byte FF the array wins with 1 against 2.
/// </summary>
internal sealed class BytesConverter() : KindConverter<byte[]>(LuaType.Text, "string", cost: 1)
{
    public override void Push(LuaStack stack, byte[] value) => stack.PushBytes(value);

    protected override byte[] Convert(LuaStack stack, int index) => stack.GetBytes(index).ToArray();
}

internal sealed class CharConverter : Converter<char>
{
    /// <summary>
    /// Counts UTF-16 units, not bytes: "é" is two bytes but one char and fits, while an emoji
    /// outside the basic plane is two chars and does not, nor does empty text.
    /// </summary>
    public override int Cost(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Text && Encoding.UTF8.GetCharCount(stack.GetBytes(index)) == 1 ? 1 : Impossible;

    /// <summary>
    /// Cost has made sure of exactly one char, so index 0 exists.
    /// </summary>
    public override char Read(LuaStack stack, int index) =>
        Cost(stack, index) < Impossible ? stack.Get<string>(index)[0] : throw stack.Mismatch(index, "one character");

    public override void Push(LuaStack stack, char value) => stack.PushText([value]);
}

internal sealed class TableConverter() : KindConverter<LuaTable>(LuaType.Table, "table")
{
    public override void Push(LuaStack stack, LuaTable value) => value.PushOnto(stack);

    protected override LuaTable Convert(LuaStack stack, int index) => new(stack, index);
}

internal sealed class FunctionConverter() : KindConverter<LuaFunction>(LuaType.Function, "function")
{
    public override void Push(LuaStack stack, LuaFunction value) => value.PushOnto(stack);

    protected override LuaFunction Convert(LuaStack stack, int index) => new(stack, index);
}

internal sealed class NullableConverter<T> : Converter<T?> where T : struct
{
    public override int Cost(LuaStack stack, int index) => Converter<T>.Default.Cost(stack, index);

    /// <summary>
    /// Nil is answered here and never reaches T's converter; anything else is read as T and fails
    /// as T would.
    /// </summary>
    public override T? Read(LuaStack stack, int index) => stack.IsNil(index) ? null : stack.Get<T>(index);

    public override void Push(LuaStack stack, T? value) => stack.Push(value.GetValueOrDefault());
}
