using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lorvane.Shell.Platform;

/// <summary>
/// A queue of packets behind one lock, which its reader empties a batch at a time. A queue with a bound says when it
/// holds too much, so that its writer can wait for room: from then until it is down to half.
/// </summary>
internal sealed class MessageQueue(int capacity = 10, long maxBytes = long.MaxValue) : IMessageQueue
{
    /// <summary>What a queued packet costs besides its body: its header, its places in the lists, its array.</summary>
    public const int PacketCost = 32;

    // A reader that takes only the first entries leaves the rest in place, and the lists shift when it has read half.
    private const int ShiftAfter = 4096;

    private readonly Lock gate = new();
    private readonly List<int> codes = new(capacity);
    private readonly List<byte[]> messages = new(capacity);
    private readonly ManualResetEventSlim hasRoom = new(initialState: true);
    private int head;
    private long bytes;
    private bool isFull;
    private long added;
    private long taken;

    /// <summary>How many packets have ever been added.</summary>
    public long Added
    {
        get
        {
            lock (gate)
                return added;
        }
    }

    /// <summary>How many packets readers have ever taken, or the queue has dropped.</summary>
    public long Taken
    {
        get
        {
            lock (gate)
                return taken;
        }
    }

    public void Add(byte[] message)
    {
        lock (gate)
        {
            messages.Add(message);
            added++;
            Count(message.Length + PacketCost);
        }
    }

    public void Add(int code, byte[] message)
    {
        lock (gate)
        {
            codes.Add(code);
            messages.Add(message);
            added++;
            Count(message.Length + PacketCost);
        }
    }

    /// <summary>Takes over a batch with one turn of the lock, and empties the two lists.</summary>
    public void TakeFrom(List<int> sourceCodes, List<byte[]> source)
    {
        long size = Size(CollectionsMarshal.AsSpan(source));
        lock (gate)
        {
            codes.AddRange(CollectionsMarshal.AsSpan(sourceCodes));
            messages.AddRange(CollectionsMarshal.AsSpan(source));
            added += source.Count;
            Count(size);
        }

        sourceCodes.Clear();
        source.Clear();
    }

    public void MoveTo(List<byte[]> target)
    {
        lock (gate)
        {
            target.AddRange(CollectionsMarshal.AsSpan(messages)[head..]);
            Forget();
        }
    }

    public void MoveTo(List<int> targetCodes, List<byte[]> target) => _ = MoveTo(targetCodes, target, int.MaxValue);

    /// <summary>Appends the first codes and packets, at most <paramref name="limit"/>, to the two lists.</summary>
    /// <returns>How many it took.</returns>
    public int MoveTo(List<int> targetCodes, List<byte[]> target, int limit)
    {
        lock (gate)
        {
            int count = Math.Min(limit, messages.Count - head);
            ReadOnlySpan<byte[]> batch = CollectionsMarshal.AsSpan(messages).Slice(head, count);
            targetCodes.AddRange(CollectionsMarshal.AsSpan(codes).Slice(head, count));
            target.AddRange(batch);
            Count(-Size(batch));
            taken += count;
            head += count;
            if (head == messages.Count)
            {
                Forget();
            }
            else if (head >= ShiftAfter && head * 2 >= messages.Count)
            {
                codes.RemoveRange(0, head);
                messages.RemoveRange(0, head);
                head = 0;
            }

            return count;
        }
    }

    public bool Empty()
    {
        lock (gate)
            return messages.Count == head;
    }

    /// <summary>Waits until the queue has room, or until <see cref="ReleaseWaiter"/>.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool WaitForRoom(TimeSpan patience) => hasRoom.Wait(patience);

    /// <summary>Ends a wait for room at once, so that a writer that is asked to stop can see it.</summary>
    public void ReleaseWaiter()
    {
        lock (gate)
            SetFull(false);
    }

    /// <summary>Makes the next writer wait for room again, after <see cref="ReleaseWaiter"/>.</summary>
    public void Rearm()
    {
        lock (gate)
            SetFull(bytes >= maxBytes);
    }

    public void Dispose()
    {
        lock (gate)
            Forget();
    }

    // Its loop runs under the lock, where compiling it anew would hold up the other thread.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long Size(ReadOnlySpan<byte[]> batch)
    {
        long size = (long)batch.Length * PacketCost;
        foreach (byte[] message in batch)
            size += message.Length;
        return size;
    }

    private void Forget()
    {
        taken += messages.Count - head;
        codes.Clear();
        messages.Clear();
        head = 0;
        Count(-bytes);
    }

    // The event changes only when the bound or its half is crossed, so that reader and writer do not take turns at
    // every batch.
    private void Count(long change)
    {
        bytes += change;
        if (!isFull && bytes >= maxBytes)
            SetFull(true);
        else if (isFull && bytes <= maxBytes / 2)
            SetFull(false);
    }

    private void SetFull(bool value)
    {
        isFull = value;
        if (value)
            hasRoom.Reset();
        else
            hasRoom.Set();
    }
}
