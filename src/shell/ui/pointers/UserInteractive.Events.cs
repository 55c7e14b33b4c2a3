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
        /// <summary>The left mouse button.</summary>
        Left = 0,

        /// <summary>The right mouse button.</summary>
        Right = 1,

        /// <summary>Both mouse buttons at once.</summary>
        LeftAndRight = 2,

        /// <summary>A finger.</summary>
        Touch = 3,
    }

    /// <summary>Raised when one pointer goes down, before it is known what the press will be.</summary>
    public UIEvent OnPress => mOnPress;

    /// <summary>Raised when a plain press ends without having moved.</summary>
    public UIEvent OnClick => mOnClick;

    /// <summary>Raised when the second press of a double click ends without having moved.</summary>
    public UIEvent OnDoubleClick => mOnDoubleClick;

    /// <summary>Raised when the long-held second press of a double click ends without having moved.</summary>
    public UIEvent OnDoubleLongPressClick => mOnDoubleLongPressClick;

    /// <summary>Raised once while a single press is held still for long enough.</summary>
    public UIEvent OnLongPress => mOnLongPress;

    /// <summary>Raised when a long press ends without having moved.</summary>
    public UIEvent OnLongPressClick => mOnLongPressClick;

    /// <summary>Raised once while the second press of a double click is held still for long enough.</summary>
    public UIEvent OnLongPress2 => mOnLongPress2;

    /// <summary>Raised at the first move of a plain press.</summary>
    public UIEvent OnDragStart => mOnDragStart;

    /// <summary>Raised at the first move of a long press.</summary>
    public UIEvent OnLongPressDragStart => mOnLongPressDragStart;

    /// <summary>Raised at the first move of the second press of a double click.</summary>
    public UIEvent OnDoubleClickDragStart => mOnDoubleClickDragStart;

    /// <summary>Raised at the first move of a long-held second press of a double click.</summary>
    public UIEvent OnDoubleClickLongPressDragStart => mOnDoubleClickLongPressDragStart;

    /// <summary>Raised at every move of a plain press.</summary>
    public UIEventDrag OnDragging => mOnDragging;

    /// <summary>Raised at every move of a long press.</summary>
    public UIEventDrag OnLongPressDragging => mOnLongPressDragging;

    /// <summary>Raised at every move of the second press of a double click.</summary>
    public UIEventDrag OnDoubleClickDragging => mOnDoubleClickDragging;

    /// <summary>Raised at every move of a long-held second press of a double click.</summary>
    public UIEventDrag OnDoubleClickLongPressDragging => mOnDoubleClickLongPressDragging;

    /// <summary>Raised when a plain press that moved ends.</summary>
    public UIEventDragEnd OnDragEnd => mOnDragEnd;

    /// <summary>Raised when a long press that moved ends.</summary>
    public UIEventDragEnd OnLongPressDragEnd => mOnLongPressDragEnd;

    /// <summary>Raised when the second press of a double click that moved ends.</summary>
    public UIEventDragEnd OnDoubleClickDragEnd => mOnDoubleClickDragEnd;

    /// <summary>Raised when a long-held second press of a double click that moved ends.</summary>
    public UIEventDragEnd OnDoubleClickLongPressDragEnd => mOnDoubleClickLongPressDragEnd;

    /// <summary>Raised when a second finger goes down beside the first.</summary>
    public UIEventMulti OnMultiTouchBegin => mOnMultiTouchBegin;

    /// <summary>Raised whenever either of two fingers moves.</summary>
    public UIEventMulti2 OnMultiTouchDrag => mOnMultiTouchDrag;

    /// <summary>Raised when either of two fingers is lifted.</summary>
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
