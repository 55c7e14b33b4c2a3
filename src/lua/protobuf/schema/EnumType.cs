using Google.Protobuf.Reflection;

namespace Lorvane.Lua;

/// <summary>An enum's names and numbers.</summary>
internal sealed class EnumType : SchemaType
{
    private readonly Dictionary<string, int> numbers = [];
    private readonly Dictionary<int, string> names = [];

    public EnumType(Declaration declaration) : base(declaration)
    {
        List<EnumValueDescriptorProto> values = declaration.Enum!.Values;
        Default = values.Count > 0 ? values[0].Number : throw new LuaException($"{Name}: the enum has no values");
        foreach (EnumValueDescriptorProto value in values)
        {
            if (!numbers.TryAdd(value.Name, value.Number))
                throw new LuaException($"{Name}: two values are named '{value.Name}'");
            // Among aliases, the first is the number's name.
            names.TryAdd(value.Number, value.Name);
        }
    }

    public int Default { get; }

    public int? NumberOf(string name) => numbers.TryGetValue(name, out int number) ? number : null;

    public string? NameOf(int number) => names.GetValueOrDefault(number);

    /// <summary>A proto3 enum holds any number, a proto2 enum only those that it names.</summary>
    public bool Holds(int number) => Declaration.IsProto3 || names.ContainsKey(number);
}
