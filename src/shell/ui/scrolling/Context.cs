namespace LuaScrollView;

/// <summary>What a cell view shares with its cells.</summary>
public sealed class Context
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }
}
