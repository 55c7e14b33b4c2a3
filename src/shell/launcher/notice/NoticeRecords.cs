using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lorvane.Shell.Launcher;

/// <summary>Which notice is wanted.</summary>
internal sealed record ClientData(string lang, int server, int type);

/// <summary>The signed envelope around an escaped <see cref="ClientData"/>.</summary>
internal sealed record SendData(
    string appid, string clientversion, string reqdata, int timestamp, string securemode, string sign);

/// <summary>The notice service's reply.</summary>
internal sealed record NoticeData(string? rtnmsg, string? rtncode, List<NoticeShowdata?>? rspdata);

/// <summary>One notice.</summary>
internal sealed record NoticeShowdata(
    int serverTime, int endTime, int id, string? title, string? content, int sort, string? bgCover, string? cover,
    int startTime, int type);

/// <summary>The JSON form of the notice service's records.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(ClientData))]
[JsonSerializable(typeof(SendData))]
[JsonSerializable(typeof(NoticeData))]
internal sealed partial class NoticeJson : JsonSerializerContext;
