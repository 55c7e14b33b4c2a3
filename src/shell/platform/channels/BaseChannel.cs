using Lorvane.Lua;

namespace GameChannel;

/// <summary>What a distribution channel decides: the product's names, and how a new package arrives.</summary>
[LuaExport]
public abstract class BaseChannel
{
    /// <summary>
    /// Starts the channel's SDK, which reports back to <see cref="ChannelManager.OnInitSDKCompleted"/>.
    /// </summary>
    public abstract void Init();

    /// <summary>Starts the channel's data tracking; by default there is none.</summary>
    public virtual void DataTrackInit()
    {
    }

    /// <summary>The company's name, "brixa" unless the channel says otherwise.</summary>
    public virtual string GetCompanyName() => "brixa";

    /// <summary>The package's identifier in this channel.</summary>
    public abstract string GetBundleID();

    /// <summary>The product's name in this channel.</summary>
    public abstract string GetProductName();

    /// <summary>Whether the channel is for internal use; false by default.</summary>
    public virtual bool IsInternalChannel() => false;

    /// <summary>Whether the channel publishes through Google Play; false by default.</summary>
    public virtual bool IsGooglePlay() => false;

    /// <summary>Downloads a new package, reporting to <see cref="ChannelManager"/> as it goes.</summary>
    public abstract void DownloadGame(params object?[] paramList);

    /// <summary>Installs the downloaded package, reporting the end to <see cref="ChannelManager"/>.</summary>
    public abstract void InstallApk();

    /// <summary>Signs the player in, where the channel has accounts.</summary>
    public abstract void Login();

    /// <summary>Signs the player out, where the channel has accounts.</summary>
    public abstract void Logout();

    /// <summary>Starts a payment, where the channel has payments.</summary>
    public abstract void Pay(params object?[] paramList);
}
