using Lorvane.Engine.Gui;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Lets a script draw a developer's panel with <see cref="DebugGui"/>.</summary>
[LuaExport]
public sealed class EngineGUIListener : Behaviour, IGuiListener
{
    /// <summary>Called whenever the engine draws its immediate-mode GUI.</summary>
    public Action? OnGUIListener;

    void IGuiListener.OnGui() => OnGUIListener?.Invoke();
}
