namespace Lorvane.Lua;

/// <summary>What a table's keys are like. <c>#</c> cannot tell: it overlooks holes and other keys.</summary>
/// <param name="IsList">The keys are exactly 1 to <paramref name="Count"/>.</param>
/// <param name="IsRecord">The keys are all strings.</param>
internal readonly record struct TableShape(int Count, bool IsList, bool IsRecord)
{
    public static TableShape Of(LuaStack stack, int table)
    {
        if (stack.TypeAt(table) != LuaType.Table)
            throw stack.Mismatch(table, "table");

        int count = 0, names = 0, positions = 0;
        long last = 0;
        for (stack.PushNil(); stack.Next(table); stack.Pop())
        {
            count++;
            if (stack.TypeAt(-2) == LuaType.Text)
            {
                names++;
            }
            else if (stack.IsInteger(-2) && stack.Get<long>(-2) is > 0 and long position)
            {
                positions++;
                last = Math.Max(last, position);
            }
        }

        return new TableShape(count, positions == count && last == count, names == count);
    }

    public int ListLength() => IsList ? Count : throw new LuaException("the list has holes or other keys");
}
