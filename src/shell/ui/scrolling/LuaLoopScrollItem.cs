using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Holds the Lua table of an item of a recycling list or grid.</summary>
[LuaExport]
public sealed class LuaLoopScrollItem : Behaviour
{
    /// <summary>The item's table, which <see cref="SetIndex"/> tells its row; nil until it is set.</summary>
    public LuaTable? lua { get; private set; }

    /// <summary>Sets <see cref="lua"/>.</summary>
    public void SetLua(LuaTable? table) => lua = table;

    /// <summary>Calls the table's <c>SetDataIndex</c> with <paramref name="index"/> + 1.</summary>
    public void SetIndex(int index) => ItemScripts.SetDataIndex(lua, index);
}
