using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Lorvane.Engine.Web;

/// <summary>Serves one page once, at a loopback address that cannot be guessed, so it never touches the disk.</summary>
internal sealed class OneTimePage : IDisposable
{
    private const int MaxHeadLength = 64 * 1024;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly string token = RandomNumberGenerator.GetHexString(32, lowercase: true);
    private byte[]? body;
    private volatile bool wasFetched;

    public OneTimePage(string html, string baseUrl)
    {
        // Anything before a document type would void it.
        bool hasType = html.TrimStart().StartsWith("<!doctype", StringComparison.OrdinalIgnoreCase);
        int at = hasType ? html.IndexOf('>') + 1 : 0;
        body = Encoding.UTF8.GetBytes(html.Insert(at, $"<base href=\"{WebUtility.HtmlEncode(baseUrl)}\">"));
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/{token}";
        _ = Task.Run(AcceptAsync);
    }

    public string Address { get; }

    /// <summary>Whether the page has been sent, after which there is nothing left to dispose.</summary>
    public bool WasFetched => wasFetched;

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        // Browsers open connections that they never use, so none may wait for another.
        while (!stop.IsCancellationRequested)
            _ = AnswerAsync(await listener.AcceptSocketAsync(stop.Token));
    }

    private async Task AnswerAsync(Socket socket)
    {
        await using var connection = new NetworkStream(socket, ownsSocket: true);
        bool isForPage = (await ReadHeadAsync(connection)).StartsWith($"GET /{token} ", StringComparison.Ordinal);
        byte[]? page = isForPage ? Interlocked.Exchange(ref body, null) : null;
        string status = page is null ? "404 Not Found" : "200 OK";
        string head = $"HTTP/1.1 {status}\r\nContent-Length: {page?.Length ?? 0}\r\n"
            + "Content-Type: text/html; charset=utf-8\r\nCache-Control: no-store\r\nConnection: close\r\n\r\n";
        await connection.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. page ?? []], stop.Token);
        if (page is null)
            return;

        Dispose();
        wasFetched = true;
    }

    private async Task<string> ReadHeadAsync(Stream connection)
    {
        byte[] head = new byte[MaxHeadLength];
        int length = 0;
        while (head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0 && length < head.Length)
            length += await connection.ReadAtLeastAsync(head.AsMemory(length), 1, cancellationToken: stop.Token);
        return Encoding.ASCII.GetString(head, 0, length);
    }
}
