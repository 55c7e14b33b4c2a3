namespace Lorvane.Lua;

/// <summary>
/// The message and enum types that one state has loaded, the extensions that add to them, and their hooks. A field may
/// name a type that comes later: it works once that type is loaded, and until then only its use is an error.
/// </summary>
internal sealed class Schema
{
    private readonly Dictionary<string, LuaFunction> hooks = [];
    private readonly Dictionary<string, LuaFunction> encodeHooks = [];
    private Dictionary<string, SchemaType> types = [];
    private Dictionary<string, Declaration> extensions = [];

    // The last parts of the names that fields give of missing types, and extensions of missing messages: a load that
    // declares one of them may supply it, so then every type is made anew. Other loads leave the types there alone.
    private HashSet<string> awaited = [];
    private bool hooksChanged;
    private string[]? sortedNames;

    public bool HasHooks => hooks.Count > 0;

    /// <summary>The full names of the types, in ordinal order.</summary>
    public string[] SortedNames => sortedNames ??= [.. types.Keys.Order(StringComparer.Ordinal)];

    public T Find<T>(string name) where T : SchemaType =>
        TryFind<T>(name)
        ?? throw new LuaException($"no {(typeof(T) == typeof(EnumType) ? "enum" : "message")} '{name}' is loaded");

    public T? TryFind<T>(string name) where T : SchemaType => types.GetValueOrDefault(name.TrimStart('.')) as T;

    /// <summary>Adds types, in place of any of the same name. A failure leaves the schema as it was.</summary>
    public void Add(List<Declaration> declarations)
    {
        // Types that are there may refer to one that is being replaced or supplied, or gain an extension, so they are
        // then made anew as well.
        bool all = declarations.Exists(declared =>
            declared.Extension is not null || types.ContainsKey(declared.Name) || awaited.Contains(LastPart(declared.Name)));
        Dictionary<string, Declaration> nextExtensions = new(extensions);
        foreach (Declaration extension in declarations.Where(declared => declared.Extension is not null))
            nextExtensions[extension.Name] = extension;
        IEnumerable<Declaration> kept = all ? types.Values.Select(type => type.Declaration) : [];
        Commit(new Dictionary<string, SchemaType>(types), declarations.Concat(kept), nextExtensions, all);
    }

    /// <summary>Forgets one type. Fields that name it wait for it as they would for one not loaded yet.</summary>
    public void Remove(string name)
    {
        if (TryFind<SchemaType>(name) is not { } removed)
            return;
        Drop(hooks, removed.Name);
        Drop(encodeHooks, removed.Name);
        Commit([], types.Values.Where(type => type != removed).Select(type => type.Declaration), extensions, all: true);
    }

    public void Clear()
    {
        Release(types.Values);
        foreach (LuaFunction hook in hooks.Values.Concat(encodeHooks.Values))
            hook.Dispose();
        hooks.Clear();
        encodeHooks.Clear();
        (types, extensions, awaited, sortedNames) = ([], [], [], null);
    }

    public void SetHook(MessageType type, LuaFunction? hook, bool encoding)
    {
        Dictionary<string, LuaFunction> table = encoding ? encodeHooks : hooks;
        Drop(table, type.Name);
        if (hook is not null)
            table[type.Name] = hook;
        if (encoding)
        {
            type.EncodeHook = hook;
        }
        else
        {
            type.Hook = hook;
            hooksChanged = true;
        }
    }

    /// <summary>Marks the types that may hold a message with a hook, so that the decoder visits only those.</summary>
    public void PrepareHooks()
    {
        if (!hooksChanged)
            return;
        hooksChanged = false;
        MessageType[] messages = [.. types.Values.OfType<MessageType>()];
        Dictionary<MessageType, List<MessageType>> holders = [];
        foreach (MessageType message in messages)
        {
            message.ReachesHook = false;
            foreach (MessageField field in message.Fields.Where(field => field.Message is not null))
                Append(holders, field.Message!, message);
        }

        Queue<MessageType> reached = new(messages.Where(message => message.Hook is not null));
        while (reached.TryDequeue(out MessageType? message))
        {
            if (message.ReachesHook)
                continue;
            message.ReachesHook = true;
            foreach (MessageType holder in holders.GetValueOrDefault(message) ?? [])
                reached.Enqueue(holder);
        }
    }

    private void Commit(
        Dictionary<string, SchemaType> next,
        IEnumerable<Declaration> made,
        Dictionary<string, Declaration> nextExtensions,
        bool all)
    {
        List<MessageType> messages = [];
        foreach (Declaration declared in made.Where(declared => declared.Extension is null).DistinctBy(d => d.Name))
        {
            next[declared.Name] = declared.Message is null ? new EnumType(declared) : new MessageType(declared);
            if (next[declared.Name] is MessageType message)
                messages.Add(message);
        }

        HashSet<MessageType> linking = [.. messages];
        Dictionary<MessageType, List<MessageField>> extended = [];
        HashSet<string> nextAwaited = all ? [] : [.. awaited];
        foreach (Declaration extension in nextExtensions.Values)
        {
            if (Resolve(next, extension.Scope, extension.Extension!.Extendee) is not MessageType target)
                nextAwaited.Add(LastPart(extension.Extension!.Extendee));
            else if (linking.Contains(target))
                Append(extended, target, Extend(next, extension));
        }

        foreach (MessageType message in messages)
        {
            message.Link(name => Resolve(next, message.Name, name), extended.GetValueOrDefault(message) ?? []);
            message.Hook = hooks.GetValueOrDefault(message.Name);
            message.EncodeHook = encodeHooks.GetValueOrDefault(message.Name);
            foreach (MessageField field in message.IsIncomplete ? message.Fields : [])
            {
                if (field.Missing is { } missing)
                    nextAwaited.Add(LastPart(missing));
            }
        }

        (Dictionary<string, SchemaType> earlier, types, extensions) = (types, next, nextExtensions);
        awaited = nextAwaited;
        (sortedNames, hooksChanged) = (null, true);
        Release(earlier.Values.Where(type => next.GetValueOrDefault(type.Name) != type));
    }

    private static MessageField Extend(Dictionary<string, SchemaType> types, Declaration extension)
    {
        try
        {
            return new MessageField(
                extension.Extension!, extension.IsProto3, name => Resolve(types, extension.Scope, name));
        }
        catch (LuaException error)
        {
            throw new LuaException($"{extension.Name}: {error.Message}");
        }
    }

    private static string LastPart(string name) => name[(name.LastIndexOf('.') + 1)..];

    private static void Append<TKey, TValue>(Dictionary<TKey, List<TValue>> lists, TKey key, TValue value)
        where TKey : notnull
    {
        if (lists.TryGetValue(key, out List<TValue>? list))
            list.Add(value);
        else
            lists[key] = [value];
    }

    private static void Drop(Dictionary<string, LuaFunction> table, string name)
    {
        if (table.Remove(name, out LuaFunction? hook))
            hook.Dispose();
    }

    // A handle that is merely dropped waits for a collection and then for the next frame, so a script that loads and
    // clears schemas in a loop would keep every metatable that it made until then.
    private static void Release(IEnumerable<SchemaType> dropped)
    {
        foreach (MessageType message in dropped.OfType<MessageType>())
        {
            message.Defaults?.Dispose();
            message.Defaults = null;
        }
    }

    // A name without a leading dot is sought from the innermost scope outwards.
    private static SchemaType? Resolve(Dictionary<string, SchemaType> types, string scope, string name)
    {
        if (name.StartsWith('.'))
            (scope, name) = ("", name[1..]);
        while (true)
        {
            if (types.TryGetValue(Declaration.Qualify(scope, name), out SchemaType? type))
                return type;
            if (scope.Length == 0)
                return null;
            scope = scope[..Math.Max(0, scope.LastIndexOf('.'))];
        }
    }
}
