namespace Lorvane.Shell.Platform;

/// <summary>A queue of packets behind one lock, which its reader empties a batch at a time.</summary>
internal sealed class MessageQueue(int capacity = 10) : IMessageQueue
{
    private readonly Lock gate = new();
    private readonly List<int> codes = new(capacity);
    private readonly List<byte[]> messages = new(capacity);

    public void Add(byte[] message)
    {
        lock (gate)
            messages.Add(message);
    }

    public void Add(int code, byte[] message)
    {
        lock (gate)
        {
            codes.Add(code);
            messages.Add(message);
        }
    }

    /// <summary>Takes over a batch with one turn of the lock, and empties the two lists.</summary>
    public void TakeFrom(List<int> sourceCodes, List<byte[]> source)
    {
        lock (gate)
        {
            Move(sourceCodes, codes);
            Move(source, messages);
        }
    }

    public void MoveTo(List<byte[]> target)
    {
        lock (gate)
            Move(messages, target);
    }

    public void MoveTo(List<int> targetCodes, List<byte[]> target)
    {
        lock (gate)
        {
            Move(codes, targetCodes);
            Move(messages, target);
        }
    }

    public bool Empty()
    {
        lock (gate)
            return messages.Count == 0;
    }

    public void Dispose()
    {
        lock (gate)
        {
            codes.Clear();
            messages.Clear();
        }
    }

    private static void Move<T>(List<T> from, List<T> to)
    {
        to.AddRange(from);
        from.Clear();
    }
}
