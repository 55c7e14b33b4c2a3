using Lorvane.Engine.Files;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Platform;

namespace Lorvane.Shell.Resources;

/// <summary>Keeps pictures from the web in the persistent asset folder. A failure is logged and calls nobody.</summary>
[LuaExport]
public sealed class ImageDownLoadManager : Behaviour
{
    private static ImageDownLoadManager? s_instance;

    /// <summary>The manager that start-up made, or nil before it and once it is removed.</summary>
    public static ImageDownLoadManager? Get() => s_instance.IfAlive();

    /// <summary>Stores what is at an address under a name, which the callback then gets.</summary>
    public void DownLoadSaveFile(string url, string name, Action<string>? callback)
    {
        if (PathOf(name) is not { } path)
            return;

        this.StartRequest(WebRequest.Get(url), request =>
        {
            if (!request.Succeeded)
                Log.Warning($"dowload - {request.Error}");
            else if (GameUtility.SafeWriteAllBytes(path, request.Bytes))
                Guard.Run(callback, name);
        });
    }

    /// <summary>
    /// Loads the picture stored under a name, after downloading it if there is none.
    /// Each call makes a texture of its own, which the caller destroys.
    /// </summary>
    public void LoadImage(string name, string url, Action<ImageTexture>? callback)
    {
        if (PathOf(name) is not { } path)
            return;

        if (File.Exists(path))
            LoadStored(path, callback);
        else
            DownLoadSaveFile(url, name, _ => LoadStored(path, callback));
    }

    protected override void Created() => s_instance = this;

    private static string? PathOf(string name)
    {
        if (ConfinedPath.IsSafe(name))
            return ConfinedPath.Resolve(FileUtils.PersistentPathSys, name);

        Log.Error($"The image name '{name}' does not name a file inside the asset folder.");
        return null;
    }

    private void LoadStored(string path, Action<ImageTexture>? callback) =>
        this.StartRequest(WebRequest.GetTexture(path), request =>
        {
            if (!request.Succeeded)
                Log.Warning($"{path}: {request.Error}");
            else if (callback is not null)
                Guard.Run(callback, request.Texture!);
        });
}
