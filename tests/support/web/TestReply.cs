/*
 * Holds a status, headers and a seekable body, and writes them to a connection as one HTTP/1.1
 * response. Narrow, if it is called, must come before SendAsync, because it moves the body to the
 * first byte wanted and shortens the length that the head announces. SendAsync then copies from
 * wherever the body stands, and the fault decides where the copying stops, pauses or spoils bytes.
 * It disposes the body, so a reply can be sent only once.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Lorvane.TestSupport;

/// <summary>An answer that a <see cref="TestServer"/> is about to send.</summary>
public sealed class TestReply
{
    private readonly Stream body;
    private long length;

    public TestReply(string text, int status = 200)
        : this(new MemoryStream(Encoding.UTF8.GetBytes(text)), status)
    {
    }

    /// <param name="body">A stream that can seek. The server disposes it.</param>
    public TestReply(Stream body, int status = 200) => (this.body, length, Status) = (body, body.Length, status);

    public int Status { get; private set; }

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Narrows the answer to the byte range that a header such as "bytes=0-99" asks for.</summary>
    internal void Narrow(string range, Fault? fault)
    {
        string[] ends = range["bytes=".Length..].Split('-');
        long total = length;
        long first = long.Parse(ends[0], CultureInfo.InvariantCulture);
        // An open range such as "bytes=100-" leaves the second part empty, so parsing fails and
        // the range runs to the last byte. An end beyond the file is pulled back to it.
        long last = long.TryParse(ends[1], out long asked) ? Math.Min(asked, total - 1) : total - 1;
        if (first > last)
        {
            (Status, length) = (416, 0);
            return;
        }

        (Status, length) = (206, last - first + 1);
        // The length is already that of the range asked for, so only the place moves. Of 100
        // bytes, "bytes=0-9" gets 90-99, and "bytes=20-29" gets 0-9.
        if (fault?.Kind == FaultKind.WrongRange)
            first = first > 0 ? 0 : total - length;
        body.Position = first;
        Headers["Content-Range"] = $"bytes {first}-{first + length - 1}/{total}";
    }

    internal async Task SendAsync(Stream connection, Fault? fault, CancellationToken cancel)
    {
        await using Stream source = body;
        if (fault?.Kind == FaultKind.Endless)
        {
            await SendEndlessAsync(connection, fault, cancel);
            return;
        }

        string head = $"HTTP/1.1 {Status} {(HttpStatusCode)Status}\r\nConnection: close\r\nContent-Length: {length}\r\n"
            + string.Concat(Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        await connection.WriteAsync(Encoding.UTF8.GetBytes(head + "\r\n"), cancel);

        // The head has already promised the full length, so a cut here leaves the client short.
        // For 100 bytes the default is 50; a larger count than the body has is capped.
        long early = fault?.Kind is FaultKind.Cut or FaultKind.Stall ? Math.Min(fault.Bytes ?? length / 2, length) : 0;
        await CopyAsync(connection, early, fault, spoil: false, cancel);
        if (fault?.Kind == FaultKind.Cut)
            return;
        // The allowance adds up from where the answer first stalled, so stalledAt stays put while
        // early advances: stalled at 50, Allow(20) leads to 70 and a further Allow(10) to 80.
        // After a release the limit is the length itself.
        for (long stalledAt = early; fault?.Kind == FaultKind.Stall && early < length;)
        {
            long upTo = Math.Min(length, await fault.AllowanceAfterAsync(stalledAt, early, cancel));
            await CopyAsync(connection, upTo - early, fault, spoil: false, cancel);
            early = upTo;
        }

        // Without a cut or stall, early is 0 and the whole body goes here; after a stall nothing
        // is left to copy.
        await CopyAsync(connection, length - early, fault, spoil: fault?.Kind == FaultKind.WrongBytes, cancel);
    }

    /// <summary>
    /// No length is announced, so without chunks only the closing of the connection ends the body.
    /// The reply's own body is not read.
    /// </summary>
    private async Task SendEndlessAsync(Stream connection, Fault fault, CancellationToken cancel)
    {
        string framing = fault.IsChunked ? "Transfer-Encoding: chunked\r\n" : "";
        string head = $"HTTP/1.1 {Status} {(HttpStatusCode)Status}\r\nConnection: close\r\n{framing}"
            + string.Concat(Headers.Select(header => $"{header.Key}: {header.Value}\r\n")) + "\r\n";
        await connection.WriteAsync(Encoding.UTF8.GetBytes(head), cancel);

        byte[] block = new byte[64 * 1024];
        new Random(7).NextBytes(block);
        byte[] chunkHead = Encoding.ASCII.GetBytes($"{block.Length:x}\r\n"), chunkEnd = "\r\n"u8.ToArray();
        for (long sent = 0; sent < Fault.EndlessLimit; sent += block.Length)
        {
            // Counted before it goes, so that a client which has read a block always finds it counted.
            fault.CountSent(block.Length);
            if (fault.IsChunked)
                await connection.WriteAsync(chunkHead, cancel);
            await connection.WriteAsync(block, cancel);
            if (fault.IsChunked)
                await connection.WriteAsync(chunkEnd, cancel);
        }
    }

    private async Task CopyAsync(Stream connection, long count, Fault? fault, bool spoil, CancellationToken cancel)
    {
        byte[] block = new byte[Math.Min(count, 80_000)];
        for (int size; count > 0; count -= size)
        {
            size = (int)Math.Min(count, block.Length);
            body.ReadExactly(block, 0, size);
            // Flipping every bit is sure to change the byte. One byte per block changes: 200,000
            // bytes go as three blocks, so three differ.
            if (spoil)
                block[size / 2] ^= 0xFF;
            await connection.WriteAsync(block.AsMemory(0, size), cancel);
            fault?.CountSent(size);
        }
    }
}
