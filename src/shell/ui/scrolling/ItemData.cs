using Lorvane.Lua;

namespace LuaScrollView;

/// <summary>A row of a cell view, whose content the scripts look up by its index from 0.</summary>
[LuaExport]
public sealed class ItemData(int index)
{
    /// <summary>The cell's place in the list, from 0.</summary>
    public int Index { get; } = index;
}
