using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Activates its object if it names any edition, and never deactivates it.</summary>
[LuaExport]
public sealed class ShowGoByCSDefine : Behaviour
{
    [Serialized]
    public bool IsEnable { get; set; }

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
