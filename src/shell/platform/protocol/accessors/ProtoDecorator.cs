using ProtoBuf;
using ProtoBuf.Serializers;

namespace Lorvane.Shell.Platform;

/// <summary>
/// Reaches the fields of one record type by number, without reflection: boxed for any caller, and straight from
/// and to the wire for the serializer, which must not allocate.
/// </summary>
public abstract class ProtoDecorator<T> : ISerializer<T>
    where T : ProtoRecord, new()
{
    public SerializerFeatures Features => SerializerFeatures.CategoryMessage | SerializerFeatures.WireTypeString;

    /// <summary>Stores a value, or appends it to a repeated field. Other targets and numbers are ignored.</summary>
    public void SetValue(object? target, object? value, int fieldNumber)
    {
        if (target is T record)
            Set(record, value, fieldNumber);
    }

    /// <returns>Null for another type of target or an unknown number.</returns>
    public object? GetValue(object? target, int fieldNumber) => target is T record ? Get(record, fieldNumber) : null;

    public T Read(ref ProtoReader.State state, T? value)
    {
        value ??= ProtoFactory.Get<T>();
        while (state.ReadFieldHeader() is > 0 and int fieldNumber)
        {
            if (!ReadField(ref state, value, fieldNumber))
                state.AppendExtensionData(value);
        }

        return value;
    }

    public void Write(ref ProtoWriter.State state, T value)
    {
        WriteFields(ref state, value);
        state.AppendExtensionData(value);
    }

    protected abstract void Set(T record, object? value, int fieldNumber);

    protected abstract object? Get(T record, int fieldNumber);

    /// <returns>False, having read nothing, when the record has no such field.</returns>
    protected abstract bool ReadField(ref ProtoReader.State state, T record, int fieldNumber);

    protected abstract void WriteFields(ref ProtoWriter.State state, T record);

    /// <summary>Leaves out a zero, which is what an absent field reads as.</summary>
    protected static void WriteInt(ref ProtoWriter.State state, int fieldNumber, int value)
    {
        if (value != 0)
            state.WriteInt32Varint(fieldNumber, value);
    }

    protected static void WriteList<TItem>(ref ProtoWriter.State state, int fieldNumber, List<TItem> items)
    {
        foreach (TItem item in items)
            state.WriteMessage(fieldNumber, SerializerFeatures.CategoryRepeated, item);
    }
}
