using System.Text;
using System.Web;

namespace Lorvane.TestSupport;

/// <summary>A request as a <see cref="TestServer"/> received it.</summary>
/// <param name="Path">The decoded path without its leading slash, such as "res/res.zip".</param>
/// <param name="Query">What followed the question mark, as it was sent.</param>
public sealed record TestRequest(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The "Range" header, such as "bytes=0-99".</summary>
    public string? Range => Headers.GetValueOrDefault("Range");

    /// <summary>The decoded fields of a posted form, in order.</summary>
    public IReadOnlyList<(string Name, string Value)> Form =>
    [
        .. Text.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .Select(pair => (HttpUtility.UrlDecode(pair[0]), HttpUtility.UrlDecode(pair[1]))),
    ];

    internal static async Task<TestRequest> ReadAsync(Stream connection, CancellationToken cancel)
    {
        var input = new BufferedStream(connection);
        string[] start = (await ReadLineAsync(input, cancel)).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await ReadLineAsync(input, cancel)).Split(':', 2) is [string name, string value])
            headers[name] = value.Trim();

        byte[] body = new byte[int.TryParse(headers.GetValueOrDefault("Content-Length"), out int length) ? length : 0];
        await input.ReadExactlyAsync(body, cancel);
        string[] target = start[1].Split('?', 2);
        return new(start[0], Uri.UnescapeDataString(target[0][1..]), target.ElementAtOrDefault(1) ?? "", headers, body);
    }

    private static async Task<string> ReadLineAsync(Stream input, CancellationToken cancel)
    {
        List<byte> line = [];
        byte[] next = new byte[1];
        while (next[0] != '\n')
        {
            await input.ReadExactlyAsync(next, cancel);
            line.Add(next[0]);
        }

        return Encoding.UTF8.GetString([.. line]).TrimEnd('\r', '\n');
    }
}
