namespace Lorvane.Shell.Platform;

/// <summary>Packets on their way between threads. Disposing drops them and leaves the queue usable.</summary>
internal interface IMessageQueue : IDisposable
{
    void Add(byte[] message);

    void Add(int code, byte[] message);

    /// <summary>Appends every packet to <paramref name="target"/> and forgets it.</summary>
    void MoveTo(List<byte[]> target);

    /// <summary>Appends every code and packet to the two lists and forgets them.</summary>
    void MoveTo(List<int> targetCodes, List<byte[]> target);

    bool Empty();
}
