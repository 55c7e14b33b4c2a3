using Lorvane.Shell.Platform;

namespace battle;

/// <summary>One command of one player.</summary>
public sealed class one_cmd : ProtoRecord
{
    public int cmd_id { get; set; }

    public uint UID { get; set; }

    /// <summary>Goes to the shared buffer pool when the command is recycled.</summary>
    public byte[]? cmd_data { get; set; }
}
