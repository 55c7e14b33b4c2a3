namespace Lorvane.Engine.Assets;

/// <summary>The asynchronous open of a bundle file. A failure is not logged: the caller may have a remedy.</summary>
public sealed class BundleOpening : ContentOperation
{
    internal BundleOpening(string path)
        : base(Task.Run(() => BundleArchive.Open(path)))
    {
    }

    /// <summary>The bundle once the open is done; null when it failed.</summary>
    public Bundle? Bundle { get; private set; }

    private Task<BundleArchive> Archive => (Task<BundleArchive>)Work;

    internal override void Abandon()
    {
        base.Abandon();
        if (Archive.IsCompletedSuccessfully)
            Archive.Result.Dispose();
    }

    private protected override void Finish() => Bundle = new Bundle(Archive.GetAwaiter().GetResult());

    private protected override void Failed(string error)
    {
    }
}
