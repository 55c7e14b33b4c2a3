using System.Text.Json;
using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Launcher;

/// <summary>Fetches the maintenance notice of a game server and shows it in a label.</summary>
[LuaExport]
public sealed class UIServerStopNotice : Behaviour
{
    /// <summary>The label that shows the notice.</summary>
    [Serialized]
    public RichLabel? text;

    /// <summary>The language of the notice asked for.</summary>
    [Serialized]
    public string lang = "jp";

    /// <summary>The game server whose notice is asked for; <see cref="GetNotice"/> sets it.</summary>
    [Serialized]
    public int server = 1;

    /// <summary>The kind of notice asked for.</summary>
    [Serialized]
    public int type = 1;

    /// <summary>The application's id at the notice service.</summary>
    [Serialized]
    public string appid = "123456789";

    /// <summary>Goes into the signature, and is never sent.</summary>
    public string? appKey = Application.Settings[KeySetting];

    /// <summary>The notice service; the setting "noticeUrl".</summary>
    public string url = Application.Settings["noticeUrl"] ?? "http://notice.lorvane.invalid:18811/notice/get";

    private const string KeySetting = "noticeKey";
    private const float TimeOut = 5;

    /// <summary>
    /// Asks the notice service for a server's notice, signed with <see cref="appKey"/>, and shows the first one that
    /// comes.
    /// </summary>
    public void GetNotice(int server)
    {
        this.server = server;
        if (string.IsNullOrEmpty(appKey))
        {
            Logger.LogError($"The notice cannot be fetched: the setting '{KeySetting}' is missing.");
            return;
        }

        string query = Uri.EscapeDataString(
            JsonSerializer.Serialize(new ClientData(lang, server, type), NoticeJson.Default.ClientData));
        int now = (int)new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();
        string sign = Md5Sum(FormattableString.Invariant($"{query}{now}{appKey}"));
        var envelope = new SendData(appid, RuntimeSettings.Version.ToString(), query, now, "MD5", sign);

        byte[] body = JsonSerializer.SerializeToUtf8Bytes(envelope, NoticeJson.Default.SendData);
        WebRequest request = WebRequest.Post(url, body, "application/json");
        request.Timeout = TimeOut;
        this.StartRequest(request, Show);
    }

    /// <summary>The MD5 of the text's UTF-8, in lower-case hexadecimal.</summary>
    public string Md5Sum(string strToEncrypt) => EncryptUtils.Md5String(strToEncrypt);

    private void Show(WebRequest request)
    {
        if (request.Error is { } failure)
        {
            Logger.Log(failure);
            return;
        }

        try
        {
            NoticeData? reply = JsonSerializer.Deserialize(request.Text, NoticeJson.Default.NoticeData);
            if (reply?.rspdata is [{ } first, ..] && text.IfAlive() is { } label)
                label.Text = first.content ?? "";
        }
        catch (JsonException error)
        {
            Logger.LogError($"The reply of {request.Url} is not a notice: {error.Message}");
        }
    }
}
