using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Sits on a dropdown's template, and swaps two arrows for as long as the list is open.</summary>
[LuaExport]
public sealed class UIDropdownArrowSwitch : Behaviour
{
    /// <summary>Shown while the dropdown's list is shut.</summary>
    [Serialized]
    public SceneObject? foldArrow { get; set; }

    /// <summary>Shown while the dropdown's list is open.</summary>
    [Serialized]
    public SceneObject? openArrow { get; set; }

    protected override void Created()
    {
        Log.Info("Awake");
        ShowArrow(isOpen: true);
    }

    protected override void Destroyed()
    {
        Log.Info("OnDestroy");
        if (Name == "Dropdown List")
            ShowArrow(isOpen: false);
    }

    private void ShowArrow(bool isOpen)
    {
        foldArrow.IfAlive()?.SetActive(!isOpen);
        openArrow.IfAlive()?.SetActive(isOpen);
    }
}
