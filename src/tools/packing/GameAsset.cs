using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace Lorvane.Tools.Packing;

/// <summary>One finished file of the game's asset folder: a bundle, the script archive or a loose file.</summary>
public sealed record GameAsset(string Path, byte[] Bytes, Delivery Delivery)
{
    public string Md5 { get; } = EngineUtils.GetMd5(Bytes);

    /// <summary>Named after the content, so that nothing published ever changes under a client or a cache.</summary>
    public string CdnFolder => "files/" + Md5[..16];

    /// <summary>The row of the package's manifest, which describes a fresh install.</summary>
    internal VersionFile.FileInfo PackageRow() => Delivery switch
    {
        Delivery.Packaged => Row(VersionFile.FileInfo.Present),
        Delivery.ResourcePack => Row(VersionFile.FileInfo.Present, isPersistent: true),
        Delivery.FirstLoad => Row(VersionFile.FileInfo.NeededAtStart),
        _ => Row(VersionFile.FileInfo.Background),
    };

    /// <summary>The row of the server's manifest. A client fetches again what it has in another state.</summary>
    internal VersionFile.FileInfo ServerRow() =>
        Row(Delivery == Delivery.Background ? VersionFile.FileInfo.Background : VersionFile.FileInfo.Present);

    private VersionFile.FileInfo Row(int state, bool isPersistent = false) => new()
    {
        Path = Path,
        Version = Md5,
        Size = (uint)Bytes.Length,
        isload = state,
        isInPersistentPath = isPersistent ? 1 : 0,
        cdnDir = CdnFolder,
    };
}
