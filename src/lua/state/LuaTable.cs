namespace Lorvane.Lua;

/// <summary>A Lua table. Access honours metatables, and a nil reads as the type's default.</summary>
public sealed class LuaTable : LuaReference
{
    internal LuaTable(LuaStack stack, int index) : base(stack, index)
    {
    }

    /// <summary>The length of the array part, without asking <c>__len</c>.</summary>
    public long Length
    {
        get
        {
            if (!IsAlive)
                return 0;
            using Frame frame = Enter();
            return frame.Stack.RawLength(-1);
        }
    }

    public T? Get<T>(string key) => Get<string, T>(key);

    public T? Get<T>(long key) => Get<long, T>(key);

    public T? Get<TKey, T>(TKey key)
    {
        if (!IsAlive)
            return default;
        using Frame frame = Enter();
        frame.Push(key);
        Index(frame);
        return Read<TKey, T>(frame, key);
    }

    /// <summary>Follows a path such as <c>UI.Shop.Open</c>. A missing table on the way gives the default.</summary>
    public T? GetPath<T>(string path)
    {
        if (!IsAlive)
            return default;
        using Frame frame = Enter();
        foreach (Range name in path.AsSpan().Split('.'))
        {
            if (frame.Stack.TypeAt(-1) != LuaType.Table)
                return default;
            frame.Stack.PushText(path.AsSpan(name));
            Index(frame);
        }

        return Read<string, T>(frame, path);
    }

    public void Set<TKey, T>(TKey key, T value)
    {
        if (!IsAlive)
            return;
        using Frame frame = Enter();
        State.Push(frame.Stack, Prelude.Assign);
        frame.Stack.Insert(-2);
        frame.Push(key);
        frame.Push(value);
        frame.Call(3, 0);
    }

    /// <summary>A copy of the table's own entries, in Lua's order.</summary>
    public List<KeyValuePair<TKey, T>> Pairs<TKey, T>()
    {
        List<KeyValuePair<TKey, T>> pairs = [];
        if (!IsAlive)
            return pairs;
        using Frame frame = Enter();
        LuaStack stack = frame.Stack;
        for (stack.PushNil(); stack.Next(-2); stack.Pop())
        {
            TKey key = frame.Result<TKey>(1)!;
            pairs.Add(new(key, Read<TKey, T>(frame, key, position: 2)!));
        }

        return pairs;
    }

    /// <summary>Replaces the table and the key on top with the value.</summary>
    private void Index(Frame frame)
    {
        LuaStack stack = frame.Stack;
        if (stack.TryPushMetatable(-2))
        {
            stack.Pop();
            State.Push(stack, Prelude.Index);
            stack.Insert(-3);
            frame.Call(2, 1);
        }
        else
        {
            stack.RawGet(-2);
            stack.Remove(-2);
        }
    }

    private static T? Read<TKey, T>(Frame frame, TKey key, int position = 0)
    {
        try
        {
            return frame.Read<T>(position);
        }
        catch (BadValueException bad)
        {
            throw new LuaException($"bad field '{key}' ({bad.Message})");
        }
    }
}
