/*
 * Turns Lua tables into new .NET lists, arrays and dictionaries, entry by entry.
 * CollectionConverter passes anything but a table to ObjectConverter, which unwraps a managed
 * object, and for tables handles stack space and errors. Its subclasses supply SampleCost, which
 * prices one entry for overload choice, and Copy, which converts them all.
 */
using System.Collections;

namespace Lorvane.Lua;

/// <summary>A collection, which a script may also give as a table that is then copied.</summary>
internal abstract class CollectionConverter<T> : ObjectConverter<T> where T : class
{
    protected override string Expected => "table or " + base.Expected;

    public sealed override int Cost(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Table)
            return base.Cost(stack, index);
        int top = stack.Top;
        stack.Reserve(4);
        // The index is made absolute because SampleCost pushes values, which would shift a
        // relative one.
        int cost = SampleCost(stack, stack.Absolute(index));
        stack.SetTop(top);
        return cost + 1;
    }

    public sealed override T Read(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Table)
            return base.Read(stack, index);
        index = stack.Absolute(index);
        stack.Reserve(8);
        try
        {
            return (T)Copy(stack, index);
        }
        catch (BadValueException bad)
        {
            // The inner error points at a pushed entry, so it is raised again at the table's own
            // position.
            throw new BadValueException(index, "in the table: " + bad.Message);
        }
    }

    /// <summary>Judges a table by one entry, which is enough to choose an overload.</summary>
    protected abstract int SampleCost(LuaStack stack, int table);

    protected abstract object Copy(LuaStack stack, int table);
}

internal sealed class ListConverter<T, TItem> : CollectionConverter<T> where T : class
{
    protected override int SampleCost(LuaStack stack, int table)
    {
        if (stack.RawGet(table, 1) != LuaType.Nil)
            return Converter<TItem>.Default.Cost(stack, -1);
        // The nil just read starts Next: {} costs 0, while {x = 1} is impossible.
        return stack.Next(table) ? Impossible : 0;
    }

    protected override object Copy(LuaStack stack, int table)
    {
        List<TItem> items = [];
        for (long i = 1, length = stack.RawLength(table); i <= length; i++, stack.Pop())
        {
            stack.RawGet(table, i);
            items.Add(stack.Get<TItem>(-1));
        }

        // Length 0 fits both {} and {x = 1}; Cost tells them apart.
        if (items.Count == 0 && Cost(stack, table) >= Impossible)
            throw new BadValueException(table, "items numbered from 1 expected, got other keys");
        return typeof(T).IsArray ? items.ToArray() : items;
    }
}

internal sealed class MapConverter<T, TKey, TValue> : CollectionConverter<T> where T : class where TKey : notnull
{
    protected override int SampleCost(LuaStack stack, int table)
    {
        stack.PushNil();
        return stack.Next(table)
            ? 1 + Converter<TKey>.Default.Cost(stack, -2) + Converter<TValue>.Default.Cost(stack, -1)
            : 1;
    }

    protected override object Copy(LuaStack stack, int table)
    {
        IDictionary map = typeof(T) == typeof(Hashtable) ? new Hashtable() : new Dictionary<TKey, TValue>();
        // Next needs the last key on top, so Pop drops only the value. If two keys convert to the
        // same .NET key, the later one wins.
        for (stack.PushNil(); stack.Next(table); stack.Pop())
            map[stack.Get<TKey>(-2)] = stack.Get<TValue>(-1);
        return map;
    }
}
