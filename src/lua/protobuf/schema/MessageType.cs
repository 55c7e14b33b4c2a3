namespace Lorvane.Lua;

/// <summary>A message's fields, in the lists that the encoder and the decoder go through.</summary>
internal sealed class MessageType(Declaration declaration) : SchemaType(declaration)
{
    private readonly Dictionary<int, MessageField> byNumber = [];

    public bool IsMapEntry { get; } = declaration.Message!.Options?.MapEntry == true;

    /// <summary>In the order of their numbers.</summary>
    public MessageField[] Fields { get; private set; } = [];

    public int RepeatedFields { get; private set; }

    public bool HasRequiredFields { get; private set; }

    /// <summary>Whether some field reads as a default while it is absent.</summary>
    public bool HasDefaults { get; private set; }

    /// <summary>The metatable that supplies those defaults, from the first decoding on.</summary>
    public LuaTable? Defaults { get; set; }

    public MessageField? FieldNumbered(int number) => byNumber.GetValueOrDefault(number);

    /// <summary>Makes the fields, once all the types that they may name exist.</summary>
    public void Link(Func<string, SchemaType> resolve)
    {
        HashSet<string> names = [];
        foreach (var declared in Declaration.Message!.Fields)
        {
            try
            {
                if (!names.Add(declared.Name))
                    throw new LuaException("another field has this name");
                if (!byNumber.TryAdd(declared.Number, new MessageField(declared, Declaration.IsProto3, resolve)))
                    throw new LuaException($"another field has the number {declared.Number}");
            }
            catch (LuaException error)
            {
                throw new LuaException($"{Name}.{declared.Name}: {error.Message}");
            }
        }

        Fields = [.. byNumber.Values.OrderBy(field => field.Number)];
        RepeatedFields = Fields.Count(field => field.IsRepeated);
        HasRequiredFields = Fields.Any(field => field.IsRequired);
        HasDefaults = Fields.Any(field => field.WhenAbsent == Absence.Default);
        // One array for all, since a list of the others for each member of a large oneof would take quadratic memory.
        foreach (var oneof in Fields.Where(field => field.Oneof is not null).GroupBy(field => field.Oneof))
        {
            MessageField[] members = [.. oneof];
            foreach (MessageField member in members)
                member.OneofMembers = members;
        }

        if (IsMapEntry && Fields is not [{ Number: 1, CanBeKey: true }, { Number: 2, IsRepeated: false }])
            throw new LuaException($"{Name}: a map needs an integer, boolean or string key and one value");
    }
}
