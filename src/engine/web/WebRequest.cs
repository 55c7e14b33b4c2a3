using System.Text;
using Lorvane.Engine.Files;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Web;

/// <summary>
/// One request to an HTTP server or for a local file, which the main thread sends and then polls. Whatever goes
/// wrong on the way ends up in <see cref="Outcome"/> and <see cref="Error"/>; nothing is thrown or logged.
/// </summary>
public sealed class WebRequest : Operation, IDisposable
{
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly HttpMethod method;
    private readonly byte[]? content;
    private BodySink? sink;
    private Transfer? transfer;
    private TransferResult? result;
    private double sentAt;

    private WebRequest(HttpMethod method, string url, byte[]? content) =>
        (this.method, Url, this.content) = (method, url, content);

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>The real seconds that the whole request may take, on the engine's clock; 0 for no limit.</summary>
    public float Timeout { get; set; }

    /// <summary>The real seconds that may pass without a byte arriving; 0 for no limit.</summary>
    public float IdleTimeout { get; set; }

    /// <summary>
    /// The longest body to take, or null for no limit of its own; a body read into memory, and an error page, are
    /// never longer than 512 MB. Once more has arrived the request ends as a <see cref="WebOutcome.DataError"/>, with
    /// <see cref="ReceivedBytes"/> above the limit, and nothing past it is kept.
    /// </summary>
    [CompiledOnly]
    public long? MaxLength
    {
        get;
        set
        {
            ThrowIfSent();
            if (value is { } length)
                ArgumentOutOfRangeException.ThrowIfNegative(length);
            field = value;
        }
    }

    public override bool IsDone => Poll() is not null;

    /// <summary>How the request ended, or that it is still pending.</summary>
    public WebOutcome Outcome => Poll()?.Outcome ?? WebOutcome.Pending;

    /// <summary>Whether a whole answer with a 2xx status came.</summary>
    public bool Succeeded => Outcome == WebOutcome.Success;

    /// <summary>What went wrong, or null while nothing has.</summary>
    public string? Error => Poll()?.Error;

    /// <summary>Whether the request ended as a <see cref="WebOutcome.DataError"/> because the disk is full.</summary>
    public bool IsDiskFull => Poll()?.IsDiskFull ?? false;

    /// <summary>The status of the answer, or 0 while there is none. A local file that opens has 200.</summary>
    public int StatusCode => transfer?.Head?.Status ?? 0;

    /// <summary>How much of the body has arrived so far.</summary>
    public long ReceivedBytes => transfer?.ReceivedBytes ?? 0;

    public override float Progress =>
        IsDone ? 1 : transfer?.Head?.Length is > 0 and long length ? (float)ReceivedBytes / length : 0;

    /// <summary>The whole body; empty before the end, after a network error, and when it went to a file.</summary>
    public byte[] Bytes => (Poll()?.Body as MemorySink)?.Bytes ?? [];

    /// <summary>The body read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The MD5 of a body that went to a file, in lower-case hexadecimal, when it was asked for.</summary>
    public string? Md5 => (Poll()?.Body as FileSink)?.Md5;

    /// <summary>The picture that <see cref="GetTexture"/> fetched, or null. Whoever reads it must destroy it.</summary>
    public ImageTexture? Texture =>
        field ??= Poll()?.Body is ImageSink { Picture: { } picture } ? new ImageTexture(picture) { Name = Url } : null;

    /// <summary>A GET of an address, to be sent with <see cref="Send"/>.</summary>
    /// <param name="url">An http or https address, a <c>file://</c> address or an absolute path.</param>
    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>A GET of a PNG or JPG file, which fails when it is neither.</summary>
    public static WebRequest GetTexture(string url) => Get(url).Into(new ImageSink());

    /// <summary>A POST of a body of the given type, to be sent with <see cref="Send"/>.</summary>
    public static WebRequest Post(string url, byte[] body, string contentType) =>
        new WebRequest(HttpMethod.Post, url, body).SetHeader("Content-Type", contentType);

    /// <summary>A POST of URL-encoded fields, in the given order.</summary>
    [CompiledOnly]
    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        IEnumerable<string> pairs =
            fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        return Post(url, Encoding.ASCII.GetBytes(string.Join('&', pairs)), "application/x-www-form-urlencoded");
    }

    /// <summary>Adds a header to send, and returns the request.</summary>
    /// <exception cref="ArgumentException">The value holds a line break, which would begin another header.</exception>
    public WebRequest SetHeader(string name, string value)
    {
        ThrowIfSent();
        if (value.AsSpan().ContainsAny('\r', '\n', '\0'))
            throw new ArgumentException($"The value of the header '{name}' must be one line.", nameof(value));
        headers[name] = value;
        return this;
    }

    /// <summary>Asks for the bytes from <paramref name="first"/> up to and including <paramref name="last"/>.</summary>
    public WebRequest SetRange(long first, long last) =>
        SetHeader("Range", FormattableString.Invariant($"bytes={first}-{last}"));

    /// <summary>
    /// Streams a successful body to disk under a temporary name. It becomes <paramref name="path"/> only when the
    /// caller commits what <see cref="TakeFile"/> returns.
    /// </summary>
    /// <param name="durable">Whether the request ends only once the bytes would survive a power cut.</param>
    [CompiledOnly]
    public WebRequest SaveTo(string path, bool takeMd5 = false, bool durable = true) =>
        Into(new FileSink(path, takeMd5, durable));

    /// <summary>Starts the request, and returns it; poll <see cref="IsDone"/> or wait for it.</summary>
    /// <exception cref="InvalidOperationException">The request has been sent or aborted before.</exception>
    public WebRequest Send()
    {
        ThrowIfSent();
        sentAt = Time.Real;
        transfer = new Transfer(
            cancel => WebSource.OpenAsync(method, Url, headers, content, cancel),
            sink ??= new MemorySink((int)Math.Min(MaxLength ?? MemorySink.MaxLength, MemorySink.MaxLength)),
            MaxLength ?? long.MaxValue);
        return this;
    }

    /// <summary>A header of the answer, by a name in any case, or null when it has none such.</summary>
    public string? GetResponseHeader(string name) => transfer?.Head?.Headers.GetValueOrDefault(name);

    /// <summary>Hands over the downloaded file, which the caller then commits or disposes.</summary>
    /// <exception cref="InvalidOperationException">There is no whole file, or it has been taken.</exception>
    [CompiledOnly]
    public PendingFile TakeFile() =>
        (Poll()?.Body as FileSink)?.Take() ?? throw new InvalidOperationException($"{Url} has no file to take.");

    /// <summary>Ends the request at once as a network error, unless it has ended already.</summary>
    public void Abort()
    {
        if (!IsDone)
            GiveUp(TransferResult.Aborted);
    }

    /// <summary>Aborts the request and deletes a file that was not taken. A body in memory stays readable.</summary>
    public void Dispose()
    {
        Abort();
        transfer?.Dispose();
    }

    private WebRequest Into(BodySink destination)
    {
        ThrowIfSent();
        sink = destination;
        return this;
    }

    // Time-outs are judged here rather than by a timer, so that they follow the host's clock.
    private TransferResult? Poll()
    {
        if (result is not null || transfer is null)
            return result;

        double now = Time.Real;
        if (transfer.Result is { } ended)
            result = ended;
        else if (HasPassed(Timeout, now - sentAt) || HasPassed(IdleTimeout, now - transfer.LastActivity))
            GiveUp(TransferResult.TimedOut);
        return result;
    }

    private static bool HasPassed(float limit, double seconds) => limit > 0 && seconds >= limit;

    private void GiveUp(TransferResult why)
    {
        result = why;
        transfer?.Dispose();
    }

    private void ThrowIfSent()
    {
        if (transfer is not null || result is not null)
            throw new InvalidOperationException($"The request for {Url} is over or under way; make a new one.");
    }
}
