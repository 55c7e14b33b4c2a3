using System.Text;
using Google.Protobuf.Reflection;

namespace Lorvane.Lua;

/// <summary>An enum's names and numbers.</summary>
internal sealed class EnumType : SchemaType
{
    private readonly Dictionary<string, int> numbers = [];
    private readonly Dictionary<int, string> names = [];
    private readonly Dictionary<int, byte[]> keys = [];

    public EnumType(Declaration declaration) : base(declaration)
    {
        List<EnumValueDescriptorProto> values = declaration.Enum!.Values;
        Default = values.Count > 0 ? values[0].Number : throw new LuaException($"{Name}: the enum has no values");
        foreach (EnumValueDescriptorProto value in values)
        {
            if (string.IsNullOrEmpty(value.Name))
                throw new LuaException($"{Name}: the value {value.Number} has no name");
            if (!numbers.TryAdd(value.Name, value.Number))
                throw new LuaException($"{Name}: two values are named '{value.Name}'");
            // Among aliases, the first is the number's name.
            if (names.TryAdd(value.Number, value.Name))
                keys.Add(value.Number, Encoding.UTF8.GetBytes(value.Name));
        }
    }

    public int Default { get; }

    public int? NumberOf(string name) => numbers.TryGetValue(name, out int number) ? number : null;

    public string? NameOf(int number) => names.GetValueOrDefault(number);

    /// <summary>The number's name as a Lua string, for the decoder.</summary>
    public byte[]? KeyOf(int number) => keys.GetValueOrDefault(number);

    /// <summary>A proto3 enum holds any number, a proto2 enum only those that it names.</summary>
    public bool Holds(int number) => Declaration.IsProto3 || names.ContainsKey(number);
}
