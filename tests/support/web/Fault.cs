namespace Lorvane.TestSupport;

/// <summary>A way for a <see cref="TestServer"/> to misbehave, which lasts until it is released or used up.</summary>
public sealed class Fault
{
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Func<TestRequest, bool> applies = _ => true;
    private int times = int.MaxValue;
    private int hits;
    private long sentBytes;

    private Fault(FaultKind kind) => Kind = kind;

    /// <summary>How many requests have met the fault.</summary>
    public int Hits => Volatile.Read(ref hits);

    /// <summary>How many bytes of bodies the fault has sent, when it is <see cref="Endless"/>.</summary>
    public long SentBytes => Interlocked.Read(ref sentBytes);

    internal FaultKind Kind { get; }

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

    /// <summary>Answers without a length, and sends the body again and again until the other side goes away.</summary>
    public static Fault Endless() => new(FaultKind.Endless);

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
    public void Release() => released.TrySetResult();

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
