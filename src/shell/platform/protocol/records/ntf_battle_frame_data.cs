using Lorvane.Shell.Platform;

namespace battle;

/// <summary>One server frame of a battle: the commands that each player slot issued.</summary>
public sealed class ntf_battle_frame_data : ProtoRecord
{
    public int time { get; set; }

    public List<one_slot> slot_list { get; } = [];

    public int server_from_slot { get; set; }

    public int server_to_slot { get; set; }

    public int server_curr_frame { get; set; }

    public int is_check_frame { get; set; }

    /// <summary>The commands of one player slot.</summary>
    public sealed class one_slot : ProtoRecord
    {
        public int slot { get; set; }

        public List<cmd_with_frame> cmd_list { get; } = [];
    }

    /// <summary>A command, stamped with its frame.</summary>
    public sealed class cmd_with_frame : ProtoRecord
    {
        public int server_frame { get; set; }

        public one_cmd? cmd { get; set; }
    }
}
