/*
 * Maps the two fields of cmd_with_frame to their wire numbers, 1 for server_frame and 2 for cmd.
 * The base class runs the read loop and calls ReadField after a header; a false return makes it
 * keep the field as extension data. Set and Get serve callers that hold boxed values.
 */
using battle;
using ProtoBuf;
using ProtoBuf.Serializers;
using static battle.ntf_battle_frame_data;

namespace Lorvane.Shell.Platform;

/// <summary>The fields of a stamped command, by number.</summary>
public sealed class CmdWithFrameDecorator : ProtoDecorator<cmd_with_frame>
{
    protected override void Set(cmd_with_frame record, object? value, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.server_frame = (int)value!; break;
            case 2: record.cmd = (one_cmd?)value; break;
        }
    }

    protected override object? Get(cmd_with_frame record, int fieldNumber) => fieldNumber switch
    {
        1 => record.server_frame,
        2 => record.cmd,
        _ => null,
    };

    protected override bool ReadField(ref ProtoReader.State state, cmd_with_frame record, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.server_frame = state.ReadInt32(); break;
            // Passing the current command lets a second field 2 merge into it; with null, a
            // command is created.
            case 2: record.cmd = state.ReadMessage(record.cmd); break;
            default: return false;
        }

        return true;
    }

    protected override void WriteFields(ref ProtoWriter.State state, cmd_with_frame record)
    {
        WriteInt(ref state, 1, record.server_frame);
        if (record.cmd is not null)
            state.WriteMessage(2, SerializerFeatures.CategoryMessage, record.cmd);
    }
}
