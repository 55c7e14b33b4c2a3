using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Moves its content behind a viewport by drag, wheel and scrollbar, in unscaled time.
/// Distances and speeds count toward the end of the content: rightward and downward.
/// </summary>
public partial class ScrollView : Widget
{
    private readonly ScrollMotion[] motions = [new(), new()];
    private Vector2? announced;

    /// <summary>What is moved. A <see cref="ScrollDriver"/> on the same object takes its place.</summary>
    [Serialized]
    public RectTransform? Content { get; set; }

    /// <summary>The window on the content; this object's own rectangle when not set.</summary>
    [Serialized]
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    [Serialized]
    public bool ScrollsHorizontally { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    [Serialized]
    public bool ScrollsVertically { get; set; } = true;

    /// <summary>What happens at the ends of the content.</summary>
    [Serialized]
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Whether the content goes on moving after a throw, slowing by <see cref="Friction"/>.</summary>
    [Serialized]
    public bool HasInertia { get; set; } = true;

    /// <summary>How quickly a throw dies away: it travels its speed divided by this.</summary>
    [Serialized]
    public float Friction { get; set; } = 2.5f;

    /// <summary>The distance of one notch of the wheel.</summary>
    [Serialized]
    public float WheelStep { get; set; } = 60;

    /// <summary>The scrollbar that shows and sets the sideways place.</summary>
    [Serialized]
    public Scrollbar? HorizontalScrollbar { get; set => Connect(ref field, value, OnHorizontalBar); }

    /// <summary>The scrollbar that shows and sets the place up and down.</summary>
    [Serialized]
    public Scrollbar? VerticalScrollbar { get; set => Connect(ref field, value, OnVerticalBar); }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in the first frame and whenever that changed.</summary>
    [Serialized]
    public Signal<Vector2> OnValueChanged { get; set; } = new();

    /// <summary>From (0, 0), which shows the bottom left of the content, to (1, 1), its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(RoomAlong(Axis.Horizontal).Progress, 1 - RoomAlong(Axis.Vertical).Progress);
        set
        {
            OnHorizontalBar(value.X);
            OnVerticalBar(value.Y);
        }
    }

    /// <summary>
    /// The speed of the content in units per second, rightward and downward; setting it throws the content.
    /// </summary>
    public Vector2 Velocity
    {
        get => new(motions[0].Velocity, motions[1].Velocity);
        set => (motions[0].Velocity, motions[1].Velocity) = float.IsFinite(value.X + value.Y)
            ? (value.X, value.Y)
            : (0, 0);
    }

    /// <summary>The size of the window on the content.</summary>
    public Vector2 ViewSize => Window.Size;

    internal RectTransform Window => Viewport.IfAlive() ?? RectTransform;

    private static ReadOnlySpan<Axis> Axes => [Axis.Horizontal, Axis.Vertical];

    private ScrollDriver? Driver => GetComponent<ScrollDriver>();

    /// <summary>Ends a throw or a spring back where the content is.</summary>
    public void StopMovement() => Array.ForEach(motions, static motion => motion.Stop());

    protected override void LateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        foreach (Axis axis in seconds > 0 ? Axes : [])
            Advance(axis, seconds);

        Vector2 position = NormalizedPosition;
        ShowOn(HorizontalScrollbar, Axis.Horizontal, position.X);
        ShowOn(VerticalScrollbar, Axis.Vertical, position.Y);
        if (position == announced)
            return;
        announced = position;
        OnValueChanged.Invoke(position);
    }

    protected override void Disabled()
    {
        dragger = null;
        StopMovement();
    }

    private static void Connect(ref Scrollbar? bar, Scrollbar? next, Action<float> listener)
    {
        bar?.Moved -= listener;
        bar = next;
        bar?.Moved += listener;
    }

    private void Advance(Axis axis, float seconds)
    {
        ScrollMotion motion = motions[(int)axis];
        if (!Scrolls(axis))
            motion.Stop();
        else if (IsDragging)
            motion.Track(seconds);
        else
            Move(axis, motion.Coast(seconds, RoomAlong(axis), Movement, Math.Max(0, Friction)));
    }

    private bool Scrolls(Axis axis) => Driver is { } driver
        ? driver.Direction == axis
        : Content.Exists() && (axis == Axis.Horizontal ? ScrollsHorizontally : ScrollsVertically);

    private ScrollRoom RoomAlong(Axis axis)
    {
        if (Driver is { } driver)
            return driver.Direction == axis ? driver.Room : default;
        if (!Content.Exists())
            return default;

        // Content that is a child of the window needs no matrix, and so is measured even while scaled to nothing.
        Rect view = Window.Rect;
        Vector2 scale = Content.LocalScale.AsVector2();
        Rect box = Content.Parent == Window
            ? new Rect(Content.LocalPosition.AsVector2() + (Content.Rect.Min * scale), Content.Size * scale)
            : Content.BoundsIn(Window);
        return !float.IsFinite(box.Width + box.Height) ? default
            : axis == Axis.Horizontal ? new ScrollRoom(view.X - box.X, box.Right - view.Right).Resting(Content.Pivot.X)
            : new ScrollRoom(box.Top - view.Top, view.Y - box.Y).Resting(1 - Content.Pivot.Y);
    }

    private void Move(Axis axis, float distance)
    {
        if (Movement == ScrollMovement.Clamped)
            distance = RoomAlong(axis).Limit(distance);
        if (distance == 0 || !float.IsFinite(distance))
            return;

        if (Driver is { } driver)
            driver.Move(distance);
        else if (Content.Exists())
            Content.AnchoredPosition += axis == Axis.Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
    }

    private void OnHorizontalBar(float value) => JumpTo(Axis.Horizontal, value);

    private void OnVerticalBar(float value) => JumpTo(Axis.Vertical, 1 - value);

    private void JumpTo(Axis axis, float progress)
    {
        motions[(int)axis].Stop();
        ScrollRoom room = RoomAlong(axis);
        if (room.Travel == 0)
            return;
        Move(axis, float.Lerp(-room.Before, room.After, progress));

        // A long list only estimates the way to its ends, and knows better once it is near.
        room = RoomAlong(axis);
        Move(axis, progress == 0 ? -room.Before : progress == 1 ? room.After : -room.Overshoot);
    }

    private void ShowOn(Scrollbar? bar, Axis axis, float value)
    {
        if (!bar.Exists())
            return;
        ScrollRoom room = RoomAlong(axis);
        float view = ViewSize[(int)axis];
        bar.Size = (view - Math.Abs(room.Overshoot)) / Math.Max(1, view + room.Travel);
        bar.SetValueSilently(value);
    }
}
