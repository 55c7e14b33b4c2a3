namespace Lorvane.Shell.Core;

/// <summary>The hash by which peers check a message.</summary>
public static class MsgCrcUtils
{
    /// <summary>The ELF hash in signed arithmetic, which differs from the textbook's once a sign bit is set.</summary>
    public static int ElfHash(byte[] _data)
    {
        int hash = 0;
        foreach (byte value in _data)
        {
            hash = (hash << 4) + (sbyte)value;
            int top = hash & unchecked((int)0xF0000000);
            hash = (hash ^ (top >> 24)) & ~top;
        }

        return hash & int.MaxValue;
    }
}
