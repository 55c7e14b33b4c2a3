/*
 * Maps the three fields of one_cmd to wire numbers 1 to 3. UID and cmd_data do not fit the base
 * class's WriteInt helper, so their headers and values are written directly, and incoming bytes go
 * through PooledBytes.
 */
using battle;
using ProtoBuf;

namespace Lorvane.Shell.Platform;

/// <summary>The fields of a command, by number.</summary>
public sealed class OneCmdDecorator : ProtoDecorator<one_cmd>
{
    protected override void Set(one_cmd record, object? value, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.cmd_id = (int)value!; break;
            // Unboxing needs an exact uint: a boxed int throws InvalidCastException.
            case 2: record.UID = (uint)value!; break;
            case 3: record.cmd_data = (byte[]?)value; break;
        }
    }

    protected override object? Get(one_cmd record, int fieldNumber) => fieldNumber switch
    {
        1 => record.cmd_id,
        2 => record.UID,
        3 => record.cmd_data,
        _ => null,
    };

    protected override bool ReadField(ref ProtoReader.State state, one_cmd record, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.cmd_id = state.ReadInt32(); break;
            case 2: record.UID = state.ReadUInt32(); break;
            // Starts from an empty array, so a repeated field 3 replaces the earlier bytes instead
            // of extending them.
            case 3: record.cmd_data = state.AppendBytes([], PooledBytes.Instance); break;
            default: return false;
        }

        return true;
    }

    protected override void WriteFields(ref ProtoWriter.State state, one_cmd record)
    {
        WriteInt(ref state, 1, record.cmd_id);
        if (record.UID != 0)
        {
            state.WriteFieldHeader(2, WireType.Varint);
            state.WriteUInt32(record.UID);
        }

        // Null is left out, but an empty array still writes a zero-length field.
        if (record.cmd_data is not null)
        {
            state.WriteFieldHeader(3, WireType.String);
            state.WriteBytes(record.cmd_data);
        }
    }
}
