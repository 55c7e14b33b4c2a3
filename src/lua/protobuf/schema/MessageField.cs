using System.Text;
using Google.Protobuf.Reflection;
using Label = Google.Protobuf.Reflection.FieldDescriptorProto.Label;

namespace Lorvane.Lua;

/// <summary>One field of a message, with everything that its declaration implies worked out.</summary>
internal sealed class MessageField
{
    /// <param name="resolve">Finds a type by the name that the field gives, or gives null while it is not loaded.</param>
    /// <param name="oneof">The name of the oneof that the field belongs to, if any.</param>
    public MessageField(
        FieldDescriptorProto declared, bool proto3, Func<string, SchemaType?> resolve, string? oneof = null)
    {
        Name = string.IsNullOrEmpty(declared.Name)
            ? throw new LuaException("the field has no name")
            : declared.Name;
        Key = Encoding.UTF8.GetBytes(Name);
        Number = declared.Number is >= 1 and <= Tag.MaxNumber
            ? declared.Number
            : throw new LuaException($"{declared.Number} is not a field number");

        SchemaType? named = string.IsNullOrEmpty(declared.TypeName) ? null : resolve(declared.TypeName);
        (Message, Enum) = (named as MessageType, named as EnumType);
        // A type that is not loaded yet may be by the time the field is used.
        Missing = named is null && !string.IsNullOrEmpty(declared.TypeName) ? declared.TypeName.TrimStart('.') : null;
        Kind = (named, (FieldKind)declared.type) switch
        {
            (EnumType, _) => FieldKind.Enum,
            (MessageType, FieldKind.Group) => FieldKind.Group,
            (MessageType, _) => FieldKind.Message,
            (null, FieldKind.Enum or FieldKind.Group) when Missing is not null => (FieldKind)declared.type,
            (null, _) when Missing is not null => FieldKind.Message,
            (_, FieldKind.Enum or FieldKind.Group or FieldKind.Message or < FieldKind.Double or > FieldKind.SInt64) =>
                throw new LuaException("the field has no type"),
            (_, FieldKind scalar) => scalar,
        };
        Wire = Kind switch
        {
            FieldKind.Double or FieldKind.Fixed64 or FieldKind.SFixed64 => WireType.Fixed64,
            FieldKind.Float or FieldKind.Fixed32 or FieldKind.SFixed32 => WireType.Fixed32,
            FieldKind.String or FieldKind.Bytes or FieldKind.Message => WireType.Delimited,
            FieldKind.Group => WireType.StartGroup,
            _ => WireType.Varint,
        };

        IsRepeated = declared.label == Label.LabelRepeated;
        IsRequired = declared.label == Label.LabelRequired;
        IsMap = IsRepeated && Kind == FieldKind.Message && Message?.IsMapEntry == true;
        IsPacked = CanBePacked
            && (declared.Options?.ShouldSerializePacked() == true ? declared.Options.Packed : proto3);
        MustBeUtf8 = proto3 && Kind == FieldKind.String;
        Oneof = declared.ShouldSerializeOneofIndex() && !IsRepeated && !declared.Proto3Optional && oneof is not null
            ? declared.OneofIndex
            : null;
        OneofName = Oneof is null ? null : oneof;
        OneofKey = OneofName is null ? null : Encoding.UTF8.GetBytes(OneofName);
        WhenAbsent = IsRepeated ? Absence.EmptyTable
            : Message is not null || Missing is not null || Oneof is not null || declared.Proto3Optional || IsRequired
                ? Absence.Nil
            : proto3 ? Absence.Zero
            : Absence.Default;
        Default = DefaultValue.Parse(Kind, Enum, proto3 ? null : declared.DefaultValue);
        Is64Bit = Kind is FieldKind.Int64 or FieldKind.UInt64 or FieldKind.SInt64 or FieldKind.Fixed64
            or FieldKind.SFixed64;
        TypeName = named is not null ? "." + named.Name
            : Missing is not null ? declared.TypeName!
            : Kind.ToString().ToLowerInvariant();
    }

    public string Name { get; }

    /// <summary>The name as a Lua string.</summary>
    public byte[] Key { get; }

    public int Number { get; }

    public FieldKind Kind { get; }

    /// <summary>How one value travels.</summary>
    public WireType Wire { get; }

    public MessageType? Message { get; }

    /// <summary>The name of the message or enum that the field holds while no such type is loaded.</summary>
    public string? Missing { get; }

    /// <summary>The scalar's name, or the full name of the message or enum.</summary>
    public string TypeName { get; }

    public bool Is64Bit { get; }

    public bool IsUnsigned => Kind is FieldKind.UInt64 or FieldKind.Fixed64 or FieldKind.UInt32 or FieldKind.Fixed32;

    public EnumType? Enum { get; }

    public bool IsRepeated { get; }

    public bool IsRequired { get; }

    public bool IsMap { get; }

    public bool IsPacked { get; }

    public bool MustBeUtf8 { get; }

    public int? Oneof { get; }

    public string? OneofName { get; }

    /// <summary>The oneof's name as a Lua string: the decoder sets it to the name of the member that it read.</summary>
    public byte[]? OneofKey { get; }

    /// <summary>The members of its oneof, itself among them, in an array that they share.</summary>
    public MessageField[] OneofMembers { get; set; } = [];

    public Absence WhenAbsent { get; }

    public DefaultValue Default { get; }

    public bool CanBePacked => IsRepeated && Wire is not (WireType.Delimited or WireType.StartGroup);

    public bool CanBeKey =>
        !IsRepeated && Message is null && Kind is not (FieldKind.Double or FieldKind.Float or FieldKind.Bytes);

    /// <summary>Fails while the field names a type that is not loaded.</summary>
    public void CheckResolved()
    {
        if (Missing is not null)
            throw new LuaException($"unknown type '{Missing}'; load the file that declares it first");
    }

    /// <summary>Pushes the field's value in a table, and says whether there is one.</summary>
    public bool PushFrom(LuaStack stack, int table)
    {
        stack.PushBytes(Key);
        return stack.RawGet(table) != LuaType.Nil;
    }
}
