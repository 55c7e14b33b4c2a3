using System.Buffers;
using System.Collections.Concurrent;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Web;

/// <summary>The half of a request that runs on the thread pool, moving the body from its source into a sink.</summary>
internal sealed class Transfer : IDisposable
{
    private const int BlockSize = 256 * 1024;

    /// <summary>How long a stopping host waits for aborted transfers to delete their temporary files.</summary>
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(5);

    /// <summary>Every transfer that is still running or still owns a file.</summary>
    private static readonly ConcurrentDictionary<Transfer, bool> Open = [];

    private readonly CancellationTokenSource cancel = new();
    private readonly BodySink sink;
    private readonly long maxLength;
    private readonly Task<TransferResult> work;
    private volatile ResponseHead? head;
    private long receivedBytes;
    private double lastActivity = Time.Real;
    private Task? cleanUp;

    static Transfer() => ProcessState.OnReset(
        static () => Task.WaitAll([.. Open.Keys.Select(transfer => transfer.Close())], StopPatience));

    /// <param name="maxLength">The longest body to take; a longer one is cut there and fails, as does a longer error
    /// page.</param>
    public Transfer(Func<CancellationToken, Task<WebSource>> open, BodySink sink, long maxLength)
    {
        (this.sink, this.maxLength) = (sink, maxLength);
        Open[this] = true;
        work = Task.Run(() => RunAsync(open));
    }

    public ResponseHead? Head => head;

    public long ReceivedBytes => Volatile.Read(ref receivedBytes);

    /// <summary>The real time at which the transfer began or last received something.</summary>
    public double LastActivity => Volatile.Read(ref lastActivity);

    public TransferResult? Result => work.IsCompleted ? work.Result : null;

    /// <summary>Stops the transfer without waiting for it; the sink is disposed as soon as it is out of use.</summary>
    public void Dispose() => Close();

    private static string Describe(Exception error) =>
        error.GetBaseException().Message is var cause && error.Message.Contains(cause, StringComparison.Ordinal)
            ? error.Message
            : $"{error.Message} {cause}";

    private Task Close()
    {
        if (cleanUp is null)
        {
            _ = cancel.CancelAsync();
            cleanUp = work.ContinueWith(
                _ => Release(), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }

        return cleanUp;
    }

    private void Release()
    {
        Guard.Run(sink.Dispose);
        Open.TryRemove(this, out _);
    }

    private async Task<TransferResult> RunAsync(Func<CancellationToken, Task<WebSource>> open)
    {
        TransferResult result;
        try
        {
            using WebSource source = await open(cancel.Token);
            Volatile.Write(ref lastActivity, Time.Real);
            head = source.Head;

            // An error page is for reading, and must never land where the wanted body would have.
            result = source.Head.IsSuccess ? await ReceiveAsync(source, sink) : await ReceiveErrorAsync(source);
        }
        catch (Exception error)
        {
            result = cancel.IsCancellationRequested
                ? TransferResult.Aborted
                : new TransferResult(WebOutcome.NetworkError, Describe(error));
        }

        if (result.Body is not FileSink)
            Release();
        return result;
    }

    private async Task<TransferResult> ReceiveErrorAsync(WebSource source) =>
        await ReceiveAsync(source, new MemorySink((int)Math.Min(maxLength, MemorySink.MaxLength))) with
        {
            Outcome = WebOutcome.HttpError,
            Error = $"HTTP {source.Head.Status} {source.Head.Reason}".TrimEnd(),
        };

    private async Task<TransferResult> ReceiveAsync(WebSource source, BodySink into)
    {
        byte[] block = ArrayPool<byte>.Shared.Rent(BlockSize);
        bool isReading = false;
        try
        {
            into.Begin(source.Head.Length);
            while (true)
            {
                isReading = true;
                int count = await source.Body.ReadAsync(block, cancel.Token);
                isReading = false;
                if (count == 0)
                    break;

                // Whatever a server claims or leaves unsaid, a body ends where it can no longer be right.
                long received = receivedBytes + count;
                if (received > maxLength)
                {
                    Volatile.Write(ref receivedBytes, received);
                    return new TransferResult(WebOutcome.DataError, $"The body is longer than {maxLength} bytes.");
                }

                // The bytes count as received only once they are written, and after the moment of their arrival.
                into.Write(block.AsSpan(0, count));
                Volatile.Write(ref lastActivity, Time.Real);
                Volatile.Write(ref receivedBytes, received);
            }

            into.Complete();
            return new TransferResult(WebOutcome.Success, Body: into);
        }
        catch (Exception error) when (!isReading)
        {
            return new TransferResult(WebOutcome.DataError, Describe(error)) { IsDiskFull = DiskSpace.IsFull(error) };
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(block);
        }
    }
}
