/*
 * Turns pointer callbacks into gesture events, keeping one state per pointer in a shared list.
 * OnPointerDown classifies the press and stores its state, Update promotes a press held still to a
 * long one, and OnDrag and OnPointerUp pick the event to raise from what the state has become.
 * States stay in the list after release, since the next press is compared with them to find double
 * clicks. Two fingers down together form a pair with its own events.
 */
using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Tells apart the clicks, long presses, drags, chords and two-finger gestures on one rectangle.</summary>
/// <remarks>Every position that it reports is local to that rectangle.</remarks>
[LuaExport]
public sealed partial class UserInteractive : Widget, IPressHandler, IDragHandler
{
    private const double DOUBLE_CLICK_MAX_INTERVAL = 0.6;
    private const double LONG_PRESS_START = 0.5;
    /// <summary>
    /// Pointer ids from -3 up map to list indices from 0, so the negative ids of the mouse take
    /// slots 0 to 2 and finger 0 takes slot 3.
    /// </summary>
    private const int TOUCH_MOUSE_OFFSET = 3;

    /// <summary>How far apart the presses of a double click may be.</summary>
    [Serialized]
    public float m_DoubleClickThreshold = 16;

    private readonly List<PointerState> mPointerStates = [];

    private enum PressKind
    {
        Plain,
        Second,
        Chord,
    }

    private enum LongPressStage
    {
        Never = -1,
        /// <summary>
        /// Has to stay the zero value, because a new PointerState does not set its stage and relies
        /// on starting here.
        /// </summary>
        Waiting,
        Fired,
    }

    public void OnPointerDown(PointerEvent data)
    {
        int index = data.PointerId + TOUCH_MOUSE_OFFSET;
        if (index < 0)
            return;

        Vector2 pos = Locate(data);
        // Runs before the slot is replaced, as the earlier press of the same pointer sits there
        // and can make this one a second press.
        PressKind kind = Classify(pos, isMouse: data.PointerId < 0);
        while (mPointerStates.Count <= index)
            mPointerStates.Add(new PointerState());
        PointerState state = mPointerStates[index] =
            new() { Active = true, DoubleClick = kind, DownPos = pos, PrevPos = pos, DownTime = Time.UtcNow };

        // A second finger rules out a double click or long press for the new press. Both start
        // points move to the fingers' current places, so the pair's start leaves out what the
        // first had already travelled.
        if (PairOf(state) is var (first, second))
        {
            (state.DoubleClick, state.LongPress) = (PressKind.Plain, LongPressStage.Never);
            (first.DownPos, second.DownPos) = (first.PrevPos, second.PrevPos);
            OnMultiTouchBegin.Invoke(first.DownPos, second.DownPos);
        }
        else
        {
            OnPress.Invoke(pos, TypeOf(data.PointerId));
        }
    }

    public void OnDrag(PointerEvent data)
    {
        if (ActiveState(data) is not { } state)
            return;

        (Vector2 pos, Vector2 previous, bool isFirstStep) = (Locate(data), state.PrevPos, !state.Dragging);
        (state.Dragging, state.PrevPos) = (true, pos);
        if (PairOf(state) is var (first, second))
        {
            // The finger that kept still is marked too, so it cannot turn into a long press and
            // its release does not count as a click.
            first.Dragging = second.Dragging = true;
            OnMultiTouchDrag.Invoke(first.DownPos, second.DownPos, first.PrevPos, second.PrevPos);
            return;
        }

        ePointerType type = state.TypeOr(TypeOf(data.PointerId));
        if (isFirstStep)
        {
            state.Choose(OnDragStart, OnLongPressDragStart, OnDoubleClickDragStart, OnDoubleClickLongPressDragStart)
                .Invoke(state.DownPos, type);
        }

        state.Choose(OnDragging, OnLongPressDragging, OnDoubleClickDragging, OnDoubleClickLongPressDragging)
            .Invoke(state.DownPos, pos, pos - previous, type);
    }

    public void OnPointerUp(PointerEvent data)
    {
        if (ActiveState(data) is not { } state)
            return;
        // Comes before the states are cleared, since PairOf counts only active fingers.
        if (PairOf(state) is var (first, second))
            OnMultiTouchEnd.Invoke(first.DownPos, second.DownPos, first.PrevPos, second.PrevPos);

        foreach (PointerState other in mPointerStates)
        {
            // Releasing one button of a chord ends both, so the other button's release finds no
            // active state and raises nothing.
            if (other == state || (state.DoubleClick, other.DoubleClick) is (PressKind.Chord, PressKind.Chord))
                other.Active = false;
        }

        ePointerType type = state.TypeOr(TypeOf(data.PointerId));
        if (state.Dragging)
        {
            state.Choose(OnDragEnd, OnLongPressDragEnd, OnDoubleClickDragEnd, OnDoubleClickLongPressDragEnd)
                .Invoke(state.DownPos, Locate(data), type);
        }
        else
        {
            state.Choose(OnClick, OnLongPressClick, OnDoubleClick, OnDoubleLongPressClick).Invoke(state.DownPos, type);
        }
    }

    protected override void Update()
    {
        // The first and last active index must be the same, so a chord or two fingers cannot
        // become a long press while both are down.
        int index = mPointerStates.FindIndex(static state => state.Active);
        if (index < 0 || index != mPointerStates.FindLastIndex(static state => state.Active))
            return;

        PointerState held = mPointerStates[index];
        if (held is not { LongPress: LongPressStage.Waiting, Dragging: false, Age: > LONG_PRESS_START })
            return;

        held.LongPress = LongPressStage.Fired;
        int pointerId = index - TOUCH_MOUSE_OFFSET;
        ePointerType type = pointerId == PointerIds.MiddleButton ? ePointerType.Touch : TypeOf(pointerId);
        (held.DoubleClick == PressKind.Plain ? OnLongPress : OnLongPress2).Invoke(held.DownPos, held.TypeOr(type));
    }

    // A release is not heard while disabled, and a finger left down would pair up with every later one.
    protected override void Disabled() => mPointerStates.ForEach(static state => state.Active = false);

    private static ePointerType TypeOf(int pointerId) => pointerId switch
    {
        >= 0 => ePointerType.Touch,
        PointerIds.RightButton => ePointerType.Right,
        _ => ePointerType.Left,
    };

    private Vector2 Locate(PointerEvent data) => RectTransform.ScreenToLocal(data.Position, data.PressCamera);

    private PointerState? ActiveState(PointerEvent data) =>
        mPointerStates.ElementAtOrDefault(data.PointerId + TOUCH_MOUSE_OFFSET) is { Active: true } state ? state : null;

    /// <summary>Compares a new press with the recent ones nearby, and marks the buttons of a chord.</summary>
    private PressKind Classify(Vector2 pos, bool isMouse)
    {
        PressKind kind = PressKind.Plain;
        for (int i = mPointerStates.Count - 1; i >= 0; i--)
        {
            PointerState state = mPointerStates[i];
            // Age runs from press to press, not from the release. Distances are compared squared:
            // at the default 16 the limit is 256, so an offset of (12, 10) gives 244 and matches,
            // while (12, 11) gives 265 and does not.
            if (state is not { DoubleClick: PressKind.Plain, Dragging: false, Age: <= DOUBLE_CLICK_MAX_INTERVAL }
                || Vector2.DistanceSquared(state.DownPos, pos) > m_DoubleClickThreshold * m_DoubleClickThreshold)
            {
                continue;
            }

            if (!state.Active)
                kind = PressKind.Second;
            else if (isMouse && i < TOUCH_MOUSE_OFFSET)
                kind = state.DoubleClick = PressKind.Chord;
        }

        return kind;
    }

    /// <summary>The first two fingers that are down, if <paramref name="member"/> is one of them.</summary>
    private (PointerState First, PointerState Second)? PairOf(PointerState member)
    {
        PointerState? first = null;
        // Goes by slot, not by order of touch. With three fingers down, the one in the highest
        // slot gets null and is handled as a single press.
        for (int i = TOUCH_MOUSE_OFFSET; i < mPointerStates.Count; i++)
        {
            if (mPointerStates[i] is not { Active: true } finger)
                continue;
            if (first is not null)
                return member == first || member == finger ? (first, finger) : null;
            first = finger;
        }

        return null;
    }

    private sealed class PointerState
    {
        public bool Active;
        public Vector2 DownPos;
        public DateTime DownTime;
        public Vector2 PrevPos;
        public LongPressStage LongPress;
        public bool Dragging;
        public PressKind DoubleClick;

        public double Age => (Time.UtcNow - DownTime).TotalSeconds;

        public ePointerType TypeOr(ePointerType own) =>
            DoubleClick == PressKind.Chord ? ePointerType.LeftAndRight : own;

        /// <summary>
        /// A chord shares the double-click choices and differs only in the type from TypeOr: one
        /// released without moving raises OnDoubleClick with LeftAndRight.
        /// </summary>
        public T Choose<T>(T plain, T longPress, T doubleClick, T both) => LongPress == LongPressStage.Fired
            ? (DoubleClick == PressKind.Plain ? longPress : both)
            : (DoubleClick == PressKind.Plain ? plain : doubleClick);
    }
}
