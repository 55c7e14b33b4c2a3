namespace Lorvane.Lua;

/// <summary>The message and enum types that one state has loaded.</summary>
internal sealed class Schema
{
    private Dictionary<string, SchemaType> types = [];

    public T Find<T>(string name) where T : SchemaType =>
        types.GetValueOrDefault(name.TrimStart('.')) as T
        ?? throw new LuaException($"no {(typeof(T) == typeof(EnumType) ? "enum" : "message")} '{name}' is loaded");

    /// <summary>Adds types, in place of any of the same name. A failure leaves the schema as it was.</summary>
    public void Add(List<Declaration> declarations)
    {
        // Types that are there may refer to one that is being replaced, so they are then made anew as well.
        IEnumerable<Declaration> kept = declarations.Exists(declared => types.ContainsKey(declared.Name))
            ? types.Values.Select(type => type.Declaration)
            : [];

        Dictionary<string, SchemaType> next = new(types);
        List<MessageType> messages = [];
        foreach (Declaration declared in declarations.Concat(kept).DistinctBy(declared => declared.Name))
        {
            next[declared.Name] = declared.Message is null ? new EnumType(declared) : new MessageType(declared);
            if (next[declared.Name] is MessageType message)
                messages.Add(message);
        }

        foreach (MessageType message in messages)
            message.Link(name => Resolve(next, message.Name, name));
        (Dictionary<string, SchemaType> earlier, types) = (types, next);
        Release(earlier.Values.Where(type => next[type.Name] != type));
    }

    public void Clear()
    {
        Release(types.Values);
        types = [];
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
    private static SchemaType Resolve(Dictionary<string, SchemaType> types, string scope, string name)
    {
        if (name.StartsWith('.'))
            (scope, name) = ("", name[1..]);
        while (true)
        {
            if (types.TryGetValue(Declaration.Qualify(scope, name), out SchemaType? type))
                return type;
            if (scope.Length == 0)
                throw new LuaException($"unknown type '{name}'; load the file that declares it first");
            scope = scope[..Math.Max(0, scope.LastIndexOf('.'))];
        }
    }
}
