using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

public sealed partial class UserInteractive
{
    private readonly UIEvent mOnPress = new();
    private readonly UIEvent mOnClick = new();
    private readonly UIEvent mOnDoubleClick = new();
    private readonly UIEvent mOnDoubleLongPressClick = new();
    private readonly UIEvent mOnLongPress = new();
    private readonly UIEvent mOnLongPressClick = new();
    private readonly UIEvent mOnLongPress2 = new();
    private readonly UIEvent mOnDragStart = new();
    private readonly UIEvent mOnLongPressDragStart = new();
    private readonly UIEvent mOnDoubleClickDragStart = new();
    private readonly UIEvent mOnDoubleClickLongPressDragStart = new();
    private readonly UIEventDrag mOnDragging = new();
    private readonly UIEventDrag mOnLongPressDragging = new();
    private readonly UIEventDrag mOnDoubleClickDragging = new();
    private readonly UIEventDrag mOnDoubleClickLongPressDragging = new();
    private readonly UIEventDragEnd mOnDragEnd = new();
    private readonly UIEventDragEnd mOnLongPressDragEnd = new();
    private readonly UIEventDragEnd mOnDoubleClickDragEnd = new();
    private readonly UIEventDragEnd mOnDoubleClickLongPressDragEnd = new();
    private readonly UIEventMulti mOnMultiTouchBegin = new();
    private readonly UIEventMulti2 mOnMultiTouchDrag = new();
    private readonly UIEventMulti2 mOnMultiTouchEnd = new();

    /// <summary>What made a gesture.</summary>
    [LuaExport]
    public enum ePointerType
    {
        Left = 0,
        Right = 1,
        LeftAndRight = 2,
        Touch = 3,
    }

    public UIEvent OnPress => mOnPress;

    public UIEvent OnClick => mOnClick;

    public UIEvent OnDoubleClick => mOnDoubleClick;

    public UIEvent OnDoubleLongPressClick => mOnDoubleLongPressClick;

    public UIEvent OnLongPress => mOnLongPress;

    public UIEvent OnLongPressClick => mOnLongPressClick;

    public UIEvent OnLongPress2 => mOnLongPress2;

    public UIEvent OnDragStart => mOnDragStart;

    public UIEvent OnLongPressDragStart => mOnLongPressDragStart;

    public UIEvent OnDoubleClickDragStart => mOnDoubleClickDragStart;

    public UIEvent OnDoubleClickLongPressDragStart => mOnDoubleClickLongPressDragStart;

    public UIEventDrag OnDragging => mOnDragging;

    public UIEventDrag OnLongPressDragging => mOnLongPressDragging;

    public UIEventDrag OnDoubleClickDragging => mOnDoubleClickDragging;

    public UIEventDrag OnDoubleClickLongPressDragging => mOnDoubleClickLongPressDragging;

    public UIEventDragEnd OnDragEnd => mOnDragEnd;

    public UIEventDragEnd OnLongPressDragEnd => mOnLongPressDragEnd;

    public UIEventDragEnd OnDoubleClickDragEnd => mOnDoubleClickDragEnd;

    public UIEventDragEnd OnDoubleClickLongPressDragEnd => mOnDoubleClickLongPressDragEnd;

    public UIEventMulti OnMultiTouchBegin => mOnMultiTouchBegin;

    public UIEventMulti2 OnMultiTouchDrag => mOnMultiTouchDrag;

    public UIEventMulti2 OnMultiTouchEnd => mOnMultiTouchEnd;

    /// <summary>Gives the position of the press.</summary>
    [LuaExport]
    public sealed class UIEvent : Signal<Vector2, ePointerType>;

    /// <summary>Gives the position of the press, the current one and the movement of this step.</summary>
    [LuaExport]
    public sealed class UIEventDrag : Signal<Vector2, Vector2, Vector2, ePointerType>;

    /// <summary>Gives the positions of the press and of the release.</summary>
    [LuaExport]
    public sealed class UIEventDragEnd : Signal<Vector2, Vector2, ePointerType>;

    /// <summary>Gives the positions of two fingers.</summary>
    [LuaExport]
    public sealed class UIEventMulti : Signal<Vector2, Vector2>;

    /// <summary>Gives the positions where two fingers began, and then where they are.</summary>
    [LuaExport]
    public sealed class UIEventMulti2 : Signal<Vector2, Vector2, Vector2, Vector2>;
}
