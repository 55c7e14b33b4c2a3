/*
 * Answers a request with the notice as JSON if its MD5 signature matches, and with a bare 403 if
 * not. Answer leaves the decision to IsSigned, which consumes the request's body, so nothing may
 * read that body first. Without a key nobody gets the notice.
 */
using System.Text.Json;
using Lorvane.Shell.Core;
using Microsoft.AspNetCore.Http;

namespace Lorvane.Tools.Serving;

/// <summary>Answers a correctly signed request with a maintenance notice.</summary>
internal sealed class NoticeService(string? key)
{
    private const string Content = "The lake closes for <color=#FFD27A>maintenance</color> tonight from "
        + "<b>02:00 to 04:00</b>, while we trim the wicks. Thank you for your patience!";

    public async Task Answer(HttpContext context)
    {
        if (await IsSigned(context.Request))
            await context.Response.WriteAsJsonAsync(new { rspdata = new[] { new { content = Content } } });
        else
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
    }

    private async Task<bool> IsSigned(HttpRequest request)
    {
        try
        {
            // The three values are run together without separators: reqdata "a", timestamp 5 and
            // key "k" are hashed as "a5k". A body that is a JSON null fails the pattern and counts
            // as unsigned.
            return key is not null
                && await JsonSerializer.DeserializeAsync<Envelope>(request.Body, JsonSerializerOptions.Web) is { } sent
                && sent.Sign == EncryptUtils.Md5String(
                    FormattableString.Invariant($"{sent.Reqdata}{sent.Timestamp}{key}"));
        }
        catch (JsonException)
        {
            // Malformed JSON thus ends in a 403 instead of an unhandled exception.
            return false;
        }
    }

    private sealed record Envelope(string? Reqdata, long Timestamp, string? Sign);
}
