using Lorvane.Lua;

namespace GameChannel;

/// <summary>What a distribution channel decides: the product's names, and how a new package arrives.</summary>
[LuaExport]
public abstract class BaseChannel
{
    public abstract void Init();

    public virtual void DataTrackInit()
    {
    }

    public virtual string GetCompanyName() => "brixa";

    public abstract string GetBundleID();

    public abstract string GetProductName();

    public virtual bool IsInternalChannel() => false;

    public virtual bool IsGooglePlay() => false;

    public abstract void DownloadGame(params object?[] paramList);

    public abstract void InstallApk();

    public abstract void Login();

    public abstract void Logout();

    public abstract void Pay(params object?[] paramList);
}
