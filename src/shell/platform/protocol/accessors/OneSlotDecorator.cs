/*
 * Maps one_slot to wire numbers 1 for slot and 3 for cmd_list, in the middle of the tree: a battle
 * frame holds slots, and a slot holds stamped commands. Set and ReadField both append to cmd_list
 * rather than replace it.
 */
using ProtoBuf;
using static battle.ntf_battle_frame_data;

namespace Lorvane.Shell.Platform;

/// <summary>The fields of a player slot, by number.</summary>
public sealed class OneSlotDecorator : ProtoDecorator<one_slot>
{
    protected override void Set(one_slot record, object? value, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.slot = (int)value!; break;
            case 3: record.cmd_list.Add((cmd_with_frame)value!); break;
        }
    }

    protected override object? Get(one_slot record, int fieldNumber) => fieldNumber switch
    {
        1 => record.slot,
        3 => record.cmd_list,
        _ => null,
    };

    protected override bool ReadField(ref ProtoReader.State state, one_slot record, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.slot = state.ReadInt32(); break;
            // No existing value is passed, so commands with the same server_frame stay separate
            // entries.
            case 3: record.cmd_list.Add(state.ReadMessage<cmd_with_frame>()); break;
            default: return false;
        }

        return true;
    }

    protected override void WriteFields(ref ProtoWriter.State state, one_slot record)
    {
        WriteInt(ref state, 1, record.slot);
        WriteList(ref state, 3, record.cmd_list);
    }
}
