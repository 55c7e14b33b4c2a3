/*
 * Maps ntf_battle_frame_data to wire numbers 1, 3 and 5 to 8, for boxed access and for the
 * serializer. Reading appends to slot_list, so a reused record must arrive with an empty list, as
 * its pool leaves it. Writing goes in ascending number order, and the base class then adds the
 * unknown fields.
 */
using battle;
using ProtoBuf;
using static battle.ntf_battle_frame_data;

namespace Lorvane.Shell.Platform;

/// <summary>The fields of a battle frame, by number.</summary>
public sealed class NtfBattleFrameDataDecorator : ProtoDecorator<ntf_battle_frame_data>
{
    protected override void Set(ntf_battle_frame_data record, object? value, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.time = (int)value!; break;
            // Appends one slot per call, whereas Get returns the whole live list for the same
            // number.
            case 3: record.slot_list.Add((one_slot)value!); break;
            case 5: record.server_from_slot = (int)value!; break;
            case 6: record.server_to_slot = (int)value!; break;
            case 7: record.server_curr_frame = (int)value!; break;
            case 8: record.is_check_frame = (int)value!; break;
        }
    }

    protected override object? Get(ntf_battle_frame_data record, int fieldNumber) => fieldNumber switch
    {
        1 => record.time,
        3 => record.slot_list,
        5 => record.server_from_slot,
        6 => record.server_to_slot,
        7 => record.server_curr_frame,
        8 => record.is_check_frame,
        _ => null,
    };

    protected override bool ReadField(ref ProtoReader.State state, ntf_battle_frame_data record, int fieldNumber)
    {
        switch (fieldNumber)
        {
            case 1: record.time = state.ReadInt32(); break;
            case 3: record.slot_list.Add(state.ReadMessage<one_slot>()); break;
            case 5: record.server_from_slot = state.ReadInt32(); break;
            case 6: record.server_to_slot = state.ReadInt32(); break;
            case 7: record.server_curr_frame = state.ReadInt32(); break;
            case 8: record.is_check_frame = state.ReadInt32(); break;
            // Numbers 2 and 4 also land here; returning false without reading lets the base class
            // keep the field and write it back later.
            default: return false;
        }

        return true;
    }

    protected override void WriteFields(ref ProtoWriter.State state, ntf_battle_frame_data record)
    {
        // A zero time writes no bytes, and the reader ends up with 0 because recycled records are
        // reset.
        WriteInt(ref state, 1, record.time);
        WriteList(ref state, 3, record.slot_list);
        WriteInt(ref state, 5, record.server_from_slot);
        WriteInt(ref state, 6, record.server_to_slot);
        WriteInt(ref state, 7, record.server_curr_frame);
        WriteInt(ref state, 8, record.is_check_frame);
    }
}
