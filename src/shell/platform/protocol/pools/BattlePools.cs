/*
 * Holds the pools for the battle record tree: frames own slots, slots own stamped commands, and
 * those own a command with its byte array. Recycling walks down this tree through ProtoFactory,
 * which picks the pool by runtime type and ignores null. The base class runs RecycleChildren
 * before ClearNetData, so the children are still reachable when they are handed back.
 */
using battle;
using static battle.ntf_battle_frame_data;

namespace Lorvane.Shell.Platform;

/// <summary>The pool of battle frames.</summary>
public sealed class NtfBattleFrameDataPool : ProtoPoolBase<ntf_battle_frame_data>
{
    protected override void RecycleChildren(ntf_battle_frame_data data) => data.slot_list.ForEach(ProtoFactory.Recycle);

    protected override void ClearNetData(ntf_battle_frame_data data)
    {
        data.time = data.server_from_slot = data.server_to_slot = data.server_curr_frame = data.is_check_frame = 0;
        // Empties the list in place, since slot_list has no setter.
        data.slot_list.Clear();
    }
}

/// <summary>The pool of player slots.</summary>
public sealed class OneSlotPool : ProtoPoolBase<one_slot>
{
    protected override void RecycleChildren(one_slot data) => data.cmd_list.ForEach(ProtoFactory.Recycle);

    protected override void ClearNetData(one_slot data)
    {
        data.slot = 0;
        data.cmd_list.Clear();
    }
}

/// <summary>The pool of stamped commands.</summary>
public sealed class CmdWithFramePool : ProtoPoolBase<cmd_with_frame>
{
    protected override void RecycleChildren(cmd_with_frame data) => ProtoFactory.Recycle(data.cmd);

    protected override void ClearNetData(cmd_with_frame data) => (data.cmd, data.server_frame) = (null, 0);
}

/// <summary>The pool of commands, the only records that can be copied.</summary>
public sealed class OneCmdPool : ProtoPoolBase<one_cmd>
{
    public override object DeepCopy(object? data)
    {
        // A record of another type throws the same exception as null.
        one_cmd source = data as one_cmd ?? throw new ArgumentNullException(nameof(data));
        one_cmd copy = ProtoFactory.Get<one_cmd>();
        (copy.cmd_id, copy.UID) = (source.cmd_id, source.UID);
        // The copy must not share the source's array, because recycling either command hands its
        // cmd_data to StreamBufferPool.
        copy.cmd_data = source.cmd_data is null ? null : StreamBufferPool.GetCopy(source.cmd_data);
        return copy;
    }

    protected override void RecycleChildren(one_cmd data) => StreamBufferPool.RecycleBuffer(data.cmd_data);

    protected override void ClearNetData(one_cmd data) => (data.cmd_data, data.cmd_id, data.UID) = (null, 0, 0);
}
