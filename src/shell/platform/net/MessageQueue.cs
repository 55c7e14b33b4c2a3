namespace Lorvane.Shell.Platform;

/// <summary>
/// A queue of packets behind one lock, which its reader empties a batch at a time. A queue with a bound says when it
/// holds too much, so that its writer can wait for room.
/// </summary>
internal sealed class MessageQueue(int capacity = 10, long maxBytes = long.MaxValue) : IMessageQueue
{
    /// <summary>What a queued packet costs besides its body: its header, its places in the queues, its array.</summary>
    public const int PacketCost = 32;

    private readonly Lock gate = new();
    private readonly Queue<int> codes = new(capacity);
    private readonly Queue<byte[]> messages = new(capacity);
    private readonly ManualResetEventSlim hasRoom = new(initialState: true);
    private long bytes;
    private bool isFull;

    public void Add(byte[] message)
    {
        lock (gate)
            Enqueue(message);
    }

    public void Add(int code, byte[] message)
    {
        lock (gate)
        {
            codes.Enqueue(code);
            Enqueue(message);
        }
    }

    /// <summary>Takes over a batch with one turn of the lock, and empties the two lists.</summary>
    public void TakeFrom(List<int> sourceCodes, List<byte[]> source)
    {
        lock (gate)
        {
            foreach (int code in sourceCodes)
                codes.Enqueue(code);
            foreach (byte[] message in source)
                Enqueue(message);
        }

        sourceCodes.Clear();
        source.Clear();
    }

    public void MoveTo(List<byte[]> target)
    {
        lock (gate)
        {
            while (messages.Count > 0)
                target.Add(Dequeue());
        }
    }

    public void MoveTo(List<int> targetCodes, List<byte[]> target) => _ = MoveTo(targetCodes, target, int.MaxValue);

    /// <summary>Appends the first codes and packets, at most <paramref name="limit"/>, to the two lists.</summary>
    /// <returns>Whether that emptied the queue.</returns>
    public bool MoveTo(List<int> targetCodes, List<byte[]> target, int limit)
    {
        lock (gate)
        {
            for (; limit > 0 && messages.Count > 0; limit--)
            {
                targetCodes.Add(codes.Dequeue());
                target.Add(Dequeue());
            }

            return messages.Count == 0;
        }
    }

    public bool Empty()
    {
        lock (gate)
            return messages.Count == 0;
    }

    /// <summary>Waits until the queue is below its bound, or until <see cref="ReleaseWaiter"/>.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForRoom(TimeSpan patience) => hasRoom.Wait(patience);

    /// <summary>Ends a wait for room at once, so that a writer that is asked to stop can see it.</summary>
    public void ReleaseWaiter()
    {
        lock (gate)
            SetFull(false);
    }

    public void Dispose()
    {
        lock (gate)
        {
            codes.Clear();
            messages.Clear();
            bytes = 0;
            SetFull(false);
        }
    }

    private void Enqueue(byte[] message)
    {
        messages.Enqueue(message);
        bytes += message.Length + PacketCost;
        if (!isFull && bytes >= maxBytes)
            SetFull(true);
    }

    private byte[] Dequeue()
    {
        byte[] message = messages.Dequeue();
        bytes -= message.Length + PacketCost;
        if (isFull && bytes < maxBytes)
            SetFull(false);
        return message;
    }

    // The event changes only when the bound is crossed, which keeps it off the path of each packet.
    private void SetFull(bool value)
    {
        isFull = value;
        if (value)
            hasRoom.Reset();
        else
            hasRoom.Set();
    }
}
