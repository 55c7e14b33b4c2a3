using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;
using Lorvane.Lua;

namespace Lorvane.Shell.Platform;

/// <summary>A plain GET for scripts, without a time-out.</summary>
[LuaExport]
public sealed class WebRequestLua : Behaviour
{
    private static WebRequestLua? s_instance;

    /// <summary>The component that was created last.</summary>
    public static WebRequestLua? Get() => s_instance.IfAlive();

    /// <summary>Gets the address, and calls back with the answer's text, or with the error's when it fails.</summary>
    /// <param name="postCall">Gets the answer's text, or the error's.</param>
    public void Request(string url, Action<string>? postCall = null) =>
        this.StartRequest(WebRequest.Get(url), request => postCall?.Invoke(request.Error ?? request.Text));

    protected override void Created() => s_instance = this;
}
