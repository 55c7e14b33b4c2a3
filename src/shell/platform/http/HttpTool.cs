using System.Globalization;
using System.Text;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Platform;

namespace VantorEngine;

/// <summary>The scripts' HTTP requests and the payment page. Failures reach callbacks and the log.</summary>
[LuaExport]
public sealed partial class HttpTool : MonoSingleton<HttpTool>
{
    /// <summary>Gets the text of the next GET to finish, or null after an error, and is cleared by that.</summary>
    public Action<string?>? netHttpGetContent;

    /// <summary>As <see cref="netHttpGetContent"/>, for the next form POST.</summary>
    public Action<string?>? netPostTableContent;

    /// <summary>Gets the errors that no other callback was waiting for.</summary>
    public Action<string>? httpError;

    /// <summary>The seconds that a GET or a JSON POST may take.</summary>
    public int timeOut = 15;

    private const string HEADER_SIGNATURE = "sign";
    private const string HEADER_REQUESTID = "requestId";
    private const string AlphabetSetting = "httpAlphabet";
    private const string NoAlphabet = $"Nothing can be signed: the setting '{AlphabetSetting}' needs 16 characters.";

    private static int id;
    private static char[]? alphabet;

    private readonly Dictionary<string, Action<string?, WebRequest>?> callback = [];

    static HttpTool() => ProcessState.OnReset(() => (id, alphabet) = (0, null));

    /// <summary>The 16 digits of signatures; the setting <c>httpAlphabet</c> unless a script has set others.</summary>
    public static char[] BASE_SECRET
    {
        get => alphabet ??= [.. Application.Settings[AlphabetSetting] ?? ""];
        set => alphabet = value;
    }

    private static bool CanSign => BASE_SECRET.Length == 16;

    /// <summary>The digest of <paramref name="str"/> followed by the encoded <paramref name="sourceStr"/>.</summary>
    public static string md5Crypt(string str, string sourceStr) =>
        EncryptUtils.Md5String(str + new string(encrypt(Encoding.UTF8.GetBytes(sourceStr))));

    /// <summary>The whole seconds since 1970 in UTC.</summary>
    public long GetUnixTimestamp() => new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();

    /// <summary>Sends a GET, whose text goes to <see cref="netHttpGetContent"/>.</summary>
    public void HttpGet(string url)
    {
        WebRequest request = WebRequest.Get(url);
        request.Timeout = timeOut;
        this.StartRequest(request, finished => Answer(finished, ref netHttpGetContent));
    }

    /// <summary>Posts signed JSON. The callback gets the text (null after an error) and the request.</summary>
    /// <returns>The request's id, which the server may send back in a header to say whom an answer is for.</returns>
    public int HttpPost(string url, string jsonData, Action<string?, WebRequest>? callback)
    {
        string requestId = (++id).ToString(CultureInfo.InvariantCulture);
        byte[] body = Encoding.UTF8.GetBytes(jsonData);
        WebRequest request = WebRequest.Post(url, body, "application/json").SetHeader(HEADER_REQUESTID, requestId);
        request.Timeout = timeOut;
        if (CanSign)
        {
            request.SetHeader(HEADER_SIGNATURE, new string(encrypt(body)));
        }
        else
        {
            Logger.LogError(NoAlphabet);
            request.Abort();
        }

        this.callback[requestId] = callback;
        this.StartRequest(request, finished => AnswerJson(finished, requestId));
        return id;
    }

    /// <summary>Posts the pairs as a form, whose answer goes to <see cref="netPostTableContent"/>.</summary>
    public void HttpPost(string url, Dictionary<string, string> dic) => PostForm(url, [.. dic]);

    /// <summary>Posts the table's pairs as a form, whose answer goes to <see cref="netPostTableContent"/>.</summary>
    public void HttpPostTable(string url, LuaTable table) => PostForm(url, FormFields.From(table));

    /// <summary>Writes bytes as hexadecimal, with the digits of <see cref="BASE_SECRET"/>.</summary>
    private static char[] encrypt(byte[] originalData)
    {
        char[] digits = CanSign ? BASE_SECRET : throw new InvalidOperationException(NoAlphabet);
        char[] text = new char[originalData.Length * 2];
        for (int i = 0; i < originalData.Length; i++)
            (text[2 * i], text[2 * i + 1]) = (digits[originalData[i] >> 4], digits[originalData[i] & 0xF]);
        return text;
    }

    private void PostForm(string url, FormFields fields)
    {
        // The services expect this as a field, besides the header.
        fields.Add("Content-Type", "application/x-www-form-urlencoded");
        this.StartRequest(WebRequest.PostForm(url, fields), finished => Answer(finished, ref netPostTableContent));
    }

    private void AnswerJson(WebRequest request, string ownId)
    {
        string? echoedId = request.Succeeded ? request.GetResponseHeader(HEADER_REQUESTID) : null;
        callback.Remove(string.IsNullOrEmpty(echoedId) ? ownId : echoedId, out Action<string?, WebRequest>? stored);
        Action<string?>? waiting = stored is null ? null : text => stored(text, request);
        Answer(request, ref waiting);
    }

    private void Answer(WebRequest request, ref Action<string?>? slot)
    {
        Action<string?>? waiting = slot;
        slot = null;
        if (request.Error is not { } error)
        {
            Guard.Run(waiting, request.Text);
            return;
        }

        if (waiting is null)
            Guard.Run(httpError, error);
        else
            Guard.Run(waiting, null);
        Logger.LogWarning($"{error}\n{request.Text}");
    }
}
