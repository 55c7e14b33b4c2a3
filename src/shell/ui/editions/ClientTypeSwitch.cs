using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.UI;

/// <summary>The base of components that ask the scripts whether this edition shows something.</summary>
[LuaExport]
public abstract class ClientTypeSwitch : Behaviour
{
    /// <summary>Asks at every enabling too. Before the first frame, a graphic or a copied list is still nil.</summary>
    [Serialized]
    public bool IsEnable { get; set; }

    /// <summary>
    /// The edition handed to the script's single-edition function while no list is given; 1 at start.
    /// </summary>
    [Serialized]
    public int clientType { get; set; } = 1;

    private protected abstract void Switch();

    private protected static void Ask(string function, object? editions, object? target) =>
        LuaUtil.CallLuaFunc(XLuaManager.Instance.GetGlobalFunction(function), editions, target);

    protected override void Enabled()
    {
        if (IsEnable)
            Switch();
    }

    protected override void Started() => Switch();
}
