using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace VantorEngine;

/// <summary>Finds the controls of a screen by their names, and stores them in the screen's Lua table.</summary>
[LuaExport]
public partial class VantorLuaUIComponent : Behaviour
{
    /// <summary>Whether any button below may stand in for one on this object as <c>__ItemButton</c>.</summary>
    [Serialized]
    public bool IsDeepFindFirstButton { get; set; }

    /// <summary>What the last <see cref="Bind"/> found.</summary>
    public UICompItem[]? UICompList { get; set; }

    /// <summary>The screen's table, which LuaBindObject fills; set it before that call.</summary>
    public LuaTable? luaInstance { get; set; }

    /// <summary>Stores what <see cref="Bind"/> found in <see cref="luaInstance"/>, each under its key.</summary>
    public void LuaBindObject()
    {
        foreach (UICompItem item in UICompList ?? [])
        {
            LuaTable screen = luaInstance ?? throw new InvalidOperationException("luaInstance is nil; set it first.");
            screen.Set(item.CompName, item.Comp);
        }
    }

    /// <summary>A component and the key that scripts know it by.</summary>
    [LuaExport]
    public sealed class UICompItem(string compName, Component comp)
    {
        /// <summary>The key that scripts find it by.</summary>
        public string CompName { get; set; } = compName;

        /// <summary>The component.</summary>
        public Component Comp { get; set; } = comp;
    }
}
