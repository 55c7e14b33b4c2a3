using System.Text.Json.Serialization;

namespace Lorvane.Shell.Resources;

/// <summary>The version server's reply.</summary>
/// <param name="v">The newest version.</param>
/// <param name="miniV">When not empty, the version to take instead.</param>
/// <param name="manifest">What the manifest of the version is like, when the server says so.</param>
public sealed record DownloadConfig(
    string? v, UrlData? data, string? miniV, string? country, ManifestFacts? manifest = null);

/// <summary>What the version server says of the manifest of the version that it announces.</summary>
/// <param name="size">Its length in bytes.</param>
/// <param name="rows">The number of its rows, besides the header.</param>
/// <param name="md5">The MD5 of its bytes, in hexadecimal.</param>
public sealed record ManifestFacts(long? size, int? rows, string? md5);

/// <summary>An address whose folder is the top of the asset CDN.</summary>
public sealed record UrlData(string? url);

/// <summary>The reply of the older version service, which <see cref="UpdateMgr"/> asks.</summary>
public sealed record CdnLoadConfig(string? version, string? bugurl, string? appurl, string? cdnurl);

[JsonSerializable(typeof(DownloadConfig))]
[JsonSerializable(typeof(CdnLoadConfig))]
[JsonSerializable(typeof(ManifestFacts))]
internal sealed partial class ReplyFormat : JsonSerializerContext;
