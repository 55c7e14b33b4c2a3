/*
 * Opens the answer to a request and pairs its head with a stream of its body. OpenAsync lets
 * LocalPath decide whether a GET means a file on disk; anything else goes through one of two
 * shared clients, and HeadOf gathers the headers. Failures are thrown, for Transfer to turn into a
 * result. The caller owns the returned source, and disposing it closes the body.
 */
using System.Text;

namespace Lorvane.Engine.Web;

/// <summary>An opened answer, from a server or from the disk.</summary>
internal sealed class WebSource(ResponseHead head, Stream body) : IDisposable
{
    private const string FilePrefix = "file://";

    private static readonly HttpClient Remote = NewClient(useProxy: true);
    private static readonly HttpClient Loopback = NewClient(useProxy: false);

    public ResponseHead Head => head;

    public Stream Body => body;

    public static async Task<WebSource> OpenAsync(
        HttpMethod method, string url, Dictionary<string, string> headers, byte[]? content, CancellationToken cancel)
    {
        // A POST skips this branch, so one to a file address fails the scheme check below.
        if (method == HttpMethod.Get && LocalPath(url) is { } path)
        {
            FileStream file = File.OpenRead(path);
            return new WebSource(new ResponseHead(200, "OK", file.CanSeek ? file.Length : null, []), file);
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException($"'{url}' is not an address that can be requested.");

        var request = new HttpRequestMessage(method, address);
        request.Content = content is null ? null : new ByteArrayContent(content);
        foreach ((string name, string value) in headers)
        {
            // Content headers such as Content-Type are refused by the request's own collection and
            // go to the content instead. A GET has no content, so the same header throws there.
            if (!request.Headers.TryAddWithoutValidation(name, value)
                && request.Content?.Headers.TryAddWithoutValidation(name, value) != true)
            {
                throw new FormatException($"'{name}' is not a header that this request can carry.");
            }
        }

        // Returns once the headers are in, so that Transfer can count and limit the body as it
        // streams.
        HttpResponseMessage response = await (address.IsLoopback ? Loopback : Remote)
            .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);

        // Disposing the body gives the connection back; the two messages hold nothing else.
        return new WebSource(HeadOf(response), await response.Content.ReadAsStreamAsync(CancellationToken.None));
    }

    public void Dispose() => body.Dispose();

    private static string? LocalPath(string url)
    {
        if (!url.StartsWith(FilePrefix, StringComparison.OrdinalIgnoreCase))
            return Path.IsPathFullyQualified(url) ? url : null;

        // Most such addresses are a path with the prefix put in front, where '#' and '%' are ordinary characters.
        string literal = url[FilePrefix.Length..];
        return !File.Exists(literal) && Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
            ? address.LocalPath
            : literal;
    }

    private static ResponseHead HeadOf(HttpResponseMessage response)
    {
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        return new((int)response.StatusCode, response.ReasonPhrase, response.Content.Headers.ContentLength, headers);
    }

    private static HttpClient NewClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            RequestHeaderEncodingSelector = static (_, _) => Encoding.UTF8,

            // An abandoned download must stop using the network, and a host that moves must be found again.
            MaxResponseDrainSize = 0,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        // WebRequest judges time-outs itself; the client's default of 100 seconds would end a slow
        // request even where Timeout is 0.
        var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.UserAgent.ParseAdd("Lorvane");
        return client;
    }
}
