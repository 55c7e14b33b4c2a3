using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets scripts fill and move a recycling list. Its indices count from 0, and the items' from 1.</summary>
[LuaExport]
public sealed class SuperScrollViewListLua : RecyclingAdapter
{
    private LuaFunction? OnSnapItemFinishedCallBack;
    private Action? onBeginDrag;
    private Action? onEndDrag;
    private int loopItemCount;

    /// <summary>Whether a pointer is dragging the list now.</summary>
    public bool IsDraging => listView.ScrollView.IsDragging;

    private protected override RecyclingList? FoundView => GetComponent<RecyclingList>();

    private RecyclingList listView => Required(FoundView);

    /// <summary>Sets the count, and goes back to the start.</summary>
    public void InitView(int count)
    {
        if (isInit)
        {
            listView.SetItemCount(count, resetPosition: true);
            return;
        }

        Initialize(count);
        intiCount = count;
    }

    /// <summary>Starts a list that repeats its rows for ever. One that has started gets them once over.</summary>
    public void InitLoopView(int count)
    {
        loopItemCount = count;
        if (isInit)
        {
            listView.SetItemCount(count, resetPosition: false);
            return;
        }

        listView.Initialize(
            RecyclingList.Endless, index => loopItemCount > 0 ? ItemFor(Indices.Wrap(index, loopItemCount)) : null);
        isInit = true;
    }

    /// <summary>Measures an item again, if it is in sight, and moves those after it.</summary>
    public void OnItemSizeChanged(int itemIndex) => listView.ItemSizeChanged(itemIndex);

    /// <summary>
    /// Changes the count, and asks afresh for the items in sight; with <paramref name="resetpos"/>, from the start.
    /// </summary>
    public void SetListItemCount(int count, bool resetpos) => listView.SetItemCount(count, resetpos);

    /// <summary>Shows an item <paramref name="offset"/> past the padding, or as near there as the ends allow.</summary>
    public void MovePanelToItemIndex(int itemIndex, float offset) => listView.MoveToItem(itemIndex, offset);

    /// <summary>Refreshes the items, with <paramref name="index"/> where the first one in sight is now.</summary>
    public void RefreshAllShownItemWithFirstIndex(int index) => listView.RefreshFrom(index);

    /// <summary>Glides to an item; a drag calls it off.</summary>
    public void SetSnapTargetItemIndex(int index) => listView.SnapTo(index);

    /// <summary>Sets the function that gets the list's own index of the item on which a snap ends.</summary>
    public void SetSnapNearestChanged(LuaFunction? luaFunction)
    {
        OnSnapItemFinishedCallBack = luaFunction;
        listView.OnSnapFinished.RemoveListener(OnSnapItemFinished);
        listView.OnSnapFinished.AddListener(OnSnapItemFinished);
    }

    /// <summary>Sets the one function that hears a drag begin, in place of the one before.</summary>
    public void SetOnBeginDragAction(Action? action) =>
        Replace(listView.ScrollView.OnDragBegan, ref onBeginDrag, action);

    /// <summary>Sets the one function that hears a drag end, in place of the one before.</summary>
    public void SetOnEndDragAction(Action? action) => Replace(listView.ScrollView.OnDragEnded, ref onEndDrag, action);

    /// <summary>Sets what happens at the ends of the list.</summary>
    /// <param name="index">1 for unrestricted, 2 for elastic and 3 for clamped; anything else is ignored.</param>
    public void SetMovementType(int index) => listView.ScrollView.Movement = index switch
    {
        1 => ScrollMovement.Unrestricted,
        2 => ScrollMovement.Elastic,
        3 => ScrollMovement.Clamped,
        _ => listView.ScrollView.Movement,
    };

    private protected override void Initialize(int count)
    {
        listView.Initialize(count, index => index < 0 ? null : ItemFor(index));
        isInit = true;
    }

    private static void Replace(Signal signal, ref Action? listener, Action? next)
    {
        if (listener is not null)
            signal.RemoveListener(listener);
        listener = next;
        if (next is not null)
            signal.AddListener(next);
    }

    private void OnSnapItemFinished(int index) => OnSnapItemFinishedCallBack?.Call(index);
}
