using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Activates its object if it names any edition, and never deactivates it.</summary>
[LuaExport]
public sealed class ShowGoByCSDefine : Behaviour
{
    /// <summary>Whether it shows the object at every enabling too, and not only when it starts.</summary>
    [Serialized]
    public bool IsEnable { get; set; }

    /// <summary>
    /// While it holds any edition, the object is shown; whichever editions they are, it is never hidden.
    /// </summary>
    [Serialized]
    public UIClientType[] ShowClientTypes { get; set; } = [];

    protected override void Enabled()
    {
        if (IsEnable)
            Show();
    }

    protected override void Started() => Show();

    private void Show()
    {
        if (ShowClientTypes.Length > 0)
            SceneObject.SetActive(true);
    }
}
