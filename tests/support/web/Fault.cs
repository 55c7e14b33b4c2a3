namespace Lorvane.TestSupport;

/// <summary>A way for a <see cref="TestServer"/> to misbehave, which lasts until it is released or used up.</summary>
public sealed class Fault
{
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Func<TestRequest, bool> applies = _ => true;
    private int times = int.MaxValue;
    private int hits;
    private long sentBytes;
    private long allowance;
    private TaskCompletionSource moreAllowed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The most that one endless answer sends.</summary>
    public const long EndlessLimit = 1L << 30;

    private Fault(FaultKind kind) => Kind = kind;

    /// <summary>How many requests have met the fault.</summary>
    public int Hits => Volatile.Read(ref hits);

    /// <summary>How many bytes of body the answers that met the fault have handed to their connections.</summary>
    public long SentBytes => Interlocked.Read(ref sentBytes);

    internal FaultKind Kind { get; }

    internal bool IsChunked { get; private init; }

    internal int StatusCode { get; private init; }

    internal long? Bytes { get; private init; }

    internal Task Released => released.Task;

    /// <summary>Drops the connection without an answer.</summary>
    public static Fault Down() => new(FaultKind.Down);

    public static Fault Status(int code) => new(FaultKind.Status) { StatusCode = code };

    /// <summary>Closes the connection after so many bytes of the body, by default half of it.</summary>
    public static Fault Cut(long? afterBytes = null) => new(FaultKind.Cut) { Bytes = afterBytes };

    /// <summary>Sends so many bytes of the body, by default half, and the rest on <see cref="Release"/>.</summary>
    public static Fault Stall(long? afterBytes = null) => new(FaultKind.Stall) { Bytes = afterBytes };

    /// <summary>Answers 200 with the whole file, whatever range was asked for.</summary>
    public static Fault IgnoreRanges() => new(FaultKind.IgnoreRanges);

    /// <summary>Answers 206 with as many bytes as were asked for, but from another place, and says so.</summary>
    public static Fault WrongRange() => new(FaultKind.WrongRange);

    /// <summary>Sends a body of the right length with some bytes changed.</summary>
    public static Fault WrongBytes() => new(FaultKind.WrongBytes);

    /// <summary>
    /// Answers with random bytes until the client goes away, without a length or in chunks. Each answer ends by
    /// itself after <see cref="EndlessLimit"/> bytes, so that a test that fails does not fill the disk.
    /// </summary>
    public static Fault Endless(bool chunked = false) => new(FaultKind.Endless) { IsChunked = chunked };

    /// <summary>Serves a file of so many random bytes in the place of any other, ranges included.</summary>
    public static Fault Noise(long length) => new(FaultKind.Noise) { Bytes = length };

    /// <summary>Limits the fault to the first requests that meet it.</summary>
    public Fault Times(int count)
    {
        times = count;
        return this;
    }

    /// <summary>Limits the fault to some requests, such as those for one range.</summary>
    public Fault When(Func<TestRequest, bool> condition)
    {
        applies = condition;
        return this;
    }

    /// <summary>Ends the fault, and lets stalled answers go on.</summary>
    public void Release()
    {
        released.TrySetResult();
        Allow(0);
    }

    /// <summary>Lets stalled answers send so many more bytes, and then stall again.</summary>
    public void Allow(long bytes)
    {
        var next = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        TaskCompletionSource woken;
        lock (released)
            (allowance, woken, moreAllowed) = (allowance + bytes, moreAllowed, next);
        woken.TrySetResult();
    }

    /// <summary>Waits until a stalled answer that has sent <paramref name="sent"/> bytes may send more.</summary>
    /// <param name="stalledAt">Where the answer first stalled.</param>
    /// <returns>How many bytes of its body it may have sent then.</returns>
    internal async Task<long> AllowanceAfterAsync(long stalledAt, long sent, CancellationToken cancel)
    {
        while (true)
        {
            Task more;
            lock (released)
            {
                long allowed = Released.IsCompleted ? long.MaxValue : stalledAt + allowance;
                if (allowed > sent)
                    return allowed;
                more = moreAllowed.Task;
            }

            await more.WaitAsync(cancel);
        }
    }

    internal void CountSent(long count) => Interlocked.Add(ref sentBytes, count);

    internal bool Strikes(TestRequest request)
    {
        lock (released)
        {
            if (Released.IsCompleted || hits >= times || !applies(request))
                return false;
            hits++;
            return true;
        }
    }
}
