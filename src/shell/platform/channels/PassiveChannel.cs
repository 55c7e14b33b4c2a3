namespace GameChannel;

/// <summary>A channel that starts nothing itself: only the Java side's messages move its flows on.</summary>
public abstract class PassiveChannel : BaseChannel
{
    internal const string ProductName = "lorvane";

    public override string GetBundleID() => "com.brixa.lorvane";

    public override string GetProductName() => ProductName;

    public override void Init() { }

    public override void DownloadGame(params object?[] paramList) { }

    public override void InstallApk() { }

    public override void Login() { }

    public override void Logout() { }

    public override void Pay(params object?[] paramList) { }
}

/// <summary>The channel of the Japanese release.</summary>
public sealed class JapanChannel : PassiveChannel;

/// <summary>The channel of internal builds.</summary>
public sealed class TestChannel : PassiveChannel
{
    public override bool IsInternalChannel() => true;
}
