using System.Text.Json.Serialization;

namespace Lorvane.Shell.Resources;

/// <summary>The version server's reply.</summary>
/// <param name="v">The newest version.</param>
/// <param name="miniV">When not empty, the version to take instead.</param>
public sealed record DownloadConfig(string? v, UrlData? data, string? miniV, string? country);

/// <summary>An address whose folder is the top of the asset CDN.</summary>
public sealed record UrlData(string? url);

/// <summary>The reply of the older version service, which <see cref="UpdateMgr"/> asks.</summary>
public sealed record CdnLoadConfig(string? version, string? bugurl, string? appurl, string? cdnurl);

[JsonSerializable(typeof(DownloadConfig))]
[JsonSerializable(typeof(CdnLoadConfig))]
internal sealed partial class ReplyFormat : JsonSerializerContext;
