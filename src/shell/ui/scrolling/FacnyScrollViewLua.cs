using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace LuaScrollView;

/// <summary>A carousel of animated cells that are Lua objects, which rests on the selected one.</summary>
[LuaExport]
public sealed class FacnyScrollViewLua : CellView<ItemData, Context>
{
    private const float ScrollSeconds = 0.35f;

    private Action<int>? onSelectionChanged;

    protected override SceneObject? CellTemplate => cellPrefab;

    [Serialized]
    private CellScroller? scroller { get; set; }

    [Serialized]
    private SceneObject? cellPrefab { get; set; }

    private CellScroller Scroller =>
        scroller.IfAlive() ?? throw new InvalidOperationException($"'{Transform.Path}' needs a scroller.");

    /// <summary>Fills the carousel with <paramref name="count"/> cells and selects one, from 0.</summary>
    public void InitView(int count, int select)
    {
        UpdateData([.. Enumerable.Range(0, Math.Max(0, count)).Select(index => new ItemData(index))]);
        SelectCell(select);
    }

    /// <summary>Takes these items as the cells.</summary>
    public void UpdateData(List<ItemData> items)
    {
        UpdateContents([.. items]);
        Scroller.TotalCount = items.Count;
    }

    /// <summary>Sets the function that gets each newly selected index, from 0.</summary>
    public void OnSelectionChanged(Action<int>? callback) => onSelectionChanged = callback;

    /// <summary>
    /// Selects a cell, from 0, and glides to it; a place outside the cells, or the selected one, does nothing.
    /// </summary>
    public void SelectCell(int index)
    {
        if (index < 0 || index >= Items.Count || index == Context.SelectedIndex)
            return;
        UpdateSelection(index);

        // The callback may have selected another.
        Scroller.ScrollTo(Context.SelectedIndex, ScrollSeconds, Ease.CubicOut);
    }

    /// <summary>Selects the next cell, going round to the first from the last.</summary>
    public void SelectNextCell()
    {
        if (Context.SelectedIndex + 1 >= Items.Count)
            Context.SelectedIndex = -1;
        SelectCell(Context.SelectedIndex + 1);
    }

    /// <summary>Selects the cell before, going round to the last from the first.</summary>
    public void SelectPrevCell()
    {
        if (Context.SelectedIndex <= 0)
            Context.SelectedIndex = Items.Count;
        SelectCell(Context.SelectedIndex - 1);
    }

    /// <summary>Sets whether the cells follow each other round for ever.</summary>
    public void SetLoop(bool isLoop) => Loops = isLoop;

    protected override void Initialize()
    {
        base.Initialize();
        Context.OnCellClicked = SelectCell;
        Scroller.PositionChanged = UpdatePosition;
        Scroller.SelectionChanged = UpdateSelection;
    }

    private void UpdateSelection(int index)
    {
        if (index >= Items.Count || index == Context.SelectedIndex)
            return;
        Context.SelectedIndex = index;
        Refresh();
        Guard.Run(onSelectionChanged, index);
    }
}
