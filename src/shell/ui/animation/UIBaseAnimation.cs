using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets a template say what happens when its page opens and closes.</summary>
[LuaExport]
public sealed class UIBaseAnimation : Behaviour
{
    /// <summary>Raised without arguments by <see cref="OnPageOpend"/>, when a page has opened.</summary>
    [Serialized]
    public Signal onOpen { get; set; } = new();

    /// <summary>Raised without arguments by <see cref="OnPageClosed"/>, when a page has closed.</summary>
    [Serialized]
    public Signal onClose { get; set; } = new();

    /// <summary>Raises <see cref="onOpen"/>.</summary>
    public void OnPageOpend() => onOpen.Invoke();

    /// <summary>Raises <see cref="onClose"/>.</summary>
    public void OnPageClosed() => onClose.Invoke();
}
