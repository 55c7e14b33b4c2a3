using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets scripts fill and move a recycling grid. Its indices count from 0, and the items' from 1.</summary>
[LuaExport]
public sealed class SuperScrollViewGridLua : RecyclingAdapter
{
    private protected override RecyclingGrid? FoundView => GetComponent<RecyclingGrid>();

    private RecyclingGrid listView => Required(FoundView);

    /// <summary>Sets a count other than 0, goes back to the start, and lets a full grid scroll.</summary>
    public void InitView(int count)
    {
        if (count == 0)
            return;

        if (!isInit || (intiCount <= 0 && count > 0))
            intiCount = count;
        if (isInit)
            listView.SetItemCount(count, resetPosition: true);
        else
            Initialize(count);

        int rows = listView.FixedCount == 0 ? 0 : count / listView.FixedCount;
        if (listView.ScrollView.ViewSize.Y <= MathF.Truncate(listView.ItemPitch.X * rows))
            listView.ScrollView.IsEnabled = true;
    }

    /// <summary>
    /// Shows the line of the item at <paramref name="itemIndex"/>, from 0, first, or as near as the ends allow.
    /// </summary>
    public void MovePanelToItemByIndex(int itemIndex) => listView.MoveToItem(itemIndex);

    private protected override void Initialize(int count)
    {
        listView.Initialize(count, (index, _, _) => ItemFor(index));
        isInit = true;
    }
}
