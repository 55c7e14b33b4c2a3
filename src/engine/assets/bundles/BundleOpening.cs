namespace Lorvane.Engine.Assets;

/// <summary>The asynchronous open of a bundle file. A failure is not logged: the caller may have a remedy.</summary>
public sealed class BundleOpening : ContentOperation
{
    internal BundleOpening(Task<Bundle> reading)
        : base(reading)
    {
    }

    /// <summary>The bundle once the open is done; null when it failed.</summary>
    public Bundle? Bundle { get; private set; }

    private Task<Bundle> Reading => (Task<Bundle>)Work;

    internal override void Abandon()
    {
        base.Abandon();

        // The host closes it with the others.
        if (Reading.IsCompletedSuccessfully)
            Reading.Result.Register();
    }

    private protected override void Finish() => Bundle = Reading.GetAwaiter().GetResult().Register();

    private protected override void Failed(string error)
    {
    }
}
