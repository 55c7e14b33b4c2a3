namespace Lorvane.Lua;

/// <summary>A message's fields, in the lists that the encoder and the decoder go through.</summary>
internal sealed class MessageType(Declaration declaration) : SchemaType(declaration)
{
    private readonly Dictionary<int, MessageField> byNumber = [];
    private readonly Dictionary<string, int> byName = [];

    public bool IsMapEntry { get; } = declaration.Message!.Options?.MapEntry == true;

    /// <summary>In the order of their numbers, extensions among them.</summary>
    public MessageField[] Fields { get; private set; } = [];

    /// <summary>The names of the oneofs that have members, as Lua strings.</summary>
    public byte[][] OneofKeys { get; private set; } = [];

    public int RepeatedFields { get; private set; }

    public bool HasRequiredFields { get; private set; }

    /// <summary>Whether a field names a type that is not loaded.</summary>
    public bool IsIncomplete { get; private set; }

    /// <summary>Whether some field reads as a default while it is absent.</summary>
    public bool HasDefaults { get; private set; }

    /// <summary>The metatable that supplies those defaults, from the first decoding on.</summary>
    public LuaTable? Defaults { get; set; }

    /// <summary>The options' version that <see cref="Defaults"/> was made for.</summary>
    public int DefaultsVersion { get; set; }

    /// <summary>Called with each decoded message of this type; its result stands for the message.</summary>
    public LuaFunction? Hook { get; set; }

    /// <summary>Called with each value before it is encoded as this type; its result is encoded instead.</summary>
    public LuaFunction? EncodeHook { get; set; }

    /// <summary>Whether a message of this type may hold one that has a hook, itself included.</summary>
    public bool ReachesHook { get; set; }

    public MessageField? FieldNumbered(int number) => byNumber.GetValueOrDefault(number);

    public MessageField? FieldNamed(string name) => byName.TryGetValue(name, out int index) ? Fields[index] : null;

    public int IndexOf(MessageField field) => byName[field.Name];

    /// <summary>Makes the fields, and takes in the extensions that other declarations add.</summary>
    public void Link(Func<string, SchemaType?> resolve, List<MessageField> extensions)
    {
        HashSet<string> names = [];
        var message = Declaration.Message!;
        foreach (var declared in message.Fields)
        {
            try
            {
                string? oneof = declared.ShouldSerializeOneofIndex()
                    && declared.OneofIndex >= 0 && declared.OneofIndex < message.OneofDecls.Count
                    ? message.OneofDecls[declared.OneofIndex].Name ?? ""
                    : null;
                if (oneof is "")
                    throw new LuaException("its oneof has no name");
                Add(new MessageField(declared, Declaration.IsProto3, resolve, oneof), names);
            }
            catch (LuaException error)
            {
                throw new LuaException($"{Name}.{(string.IsNullOrEmpty(declared.Name) ? declared.Number.ToString(null, null) : declared.Name)}: {error.Message}");
            }
        }

        foreach (MessageField extension in extensions)
        {
            try
            {
                Add(extension, names);
            }
            catch (LuaException error)
            {
                throw new LuaException($"{Name}, extension {extension.Name}: {error.Message}");
            }
        }

        Fields = [.. byNumber.Values.OrderBy(field => field.Number)];
        for (int index = 0; index < Fields.Length; index++)
            byName[Fields[index].Name] = index;
        RepeatedFields = Fields.Count(field => field.IsRepeated);
        HasRequiredFields = Fields.Any(field => field.IsRequired);
        HasDefaults = Fields.Any(field => field.WhenAbsent == Absence.Default);
        IsIncomplete = Fields.Any(field => field.Missing is not null);
        // One array for all, since a list of the others for each member of a large oneof would take quadratic memory.
        List<byte[]> oneofs = [];
        foreach (var oneof in Fields.Where(field => field.Oneof is not null).GroupBy(field => field.Oneof))
        {
            MessageField[] members = [.. oneof];
            foreach (MessageField member in members)
                member.OneofMembers = members;
            if (!names.Add(members[0].OneofName!))
                throw new LuaException($"{Name}: the oneof '{members[0].OneofName}' has the name of a field");
            oneofs.Add(members[0].OneofKey!);
        }

        OneofKeys = [.. oneofs];
        if (IsMapEntry && Fields is not [{ Number: 1, CanBeKey: true }, { Number: 2, IsRepeated: false }])
            throw new LuaException($"{Name}: a map needs an integer, boolean or string key and one value");
    }

    private void Add(MessageField field, HashSet<string> names)
    {
        if (!names.Add(field.Name))
            throw new LuaException("another field has this name");
        if (!byNumber.TryAdd(field.Number, field))
            throw new LuaException($"another field has the number {field.Number}");
    }
}
