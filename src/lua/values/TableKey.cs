using System.Globalization;
using System.Text;

namespace Lorvane.Lua;

/// <summary>A copy of a table's key, which is a boolean, an integer or a string.</summary>
internal readonly record struct TableKey(LuaType Type, long Number = 0, byte[]? Text = null)
{
    public static TableKey At(LuaStack stack, int index) => stack.TypeAt(index) switch
    {
        LuaType.Boolean => new(LuaType.Boolean, stack.IsTruthy(index) ? 1 : 0),
        LuaType.Number when stack.IsInteger(index) => new(LuaType.Number, stack.Get<long>(index)),
        LuaType.Number => throw new LuaException("a fraction cannot be a key"),
        LuaType.Text => new(LuaType.Text, Text: stack.Get<byte[]>(index)),
        _ => throw new LuaException($"a {stack.Describe(index)} cannot be a key"),
    };

    /// <summary>
    /// A table's keys in order. Unlike a walk, the copy survives whatever is pushed meanwhile: any allocation may run
    /// a script's finalizer, and that may change the table.
    /// </summary>
    public static List<TableKey> Sorted(LuaStack stack, int table)
    {
        List<TableKey> keys = [];
        for (stack.PushNil(); stack.Next(table); stack.Pop())
            keys.Add(At(stack, -2));
        keys.Sort(static (a, b) =>
            a.Type != b.Type ? a.Type - b.Type
            : a.Type == LuaType.Text ? a.Text.AsSpan().SequenceCompareTo(b.Text)
            : a.Number.CompareTo(b.Number));
        return keys;
    }

    public void Push(LuaStack stack)
    {
        if (Type == LuaType.Text)
            stack.PushBytes(Text);
        else if (Type == LuaType.Boolean)
            stack.Push(Number != 0);
        else
            stack.Push(Number);
    }

    public override string ToString() => Type switch
    {
        LuaType.Text => Encoding.UTF8.GetString(Text.AsSpan()),
        LuaType.Boolean => Number != 0 ? "true" : "false",
        _ => Number.ToString(CultureInfo.InvariantCulture),
    };
}
