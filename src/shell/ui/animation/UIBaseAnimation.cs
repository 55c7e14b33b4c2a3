using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets a template say what happens when its page opens and closes.</summary>
[LuaExport]
public sealed class UIBaseAnimation : Behaviour
{
    [Serialized]
    public Signal onOpen { get; set; } = new();

    [Serialized]
    public Signal onClose { get; set; } = new();

    public void OnPageOpend() => onOpen.Invoke();

    public void OnPageClosed() => onClose.Invoke();
}
