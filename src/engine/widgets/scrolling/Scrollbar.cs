using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A handle on a track, which shows how much of something is in view and moves that part.</summary>
public class Scrollbar : Selectable, IDragHandler
{
    private float value;

    /// <summary>How far from its middle the handle was grabbed, as a fraction of the track.</summary>
    private float grip;

    /// <summary>Tells the scroll view, which scripts that clear <see cref="OnValueChanged"/> must not undo.</summary>
    internal event Action<float>? Moved;

    /// <summary>Stretched over a part of its parent.</summary>
    [Serialized]
    public RectTransform? Handle { get; set => Set(ref field, value); }

    /// <summary>An upright bar of a scroll view runs from the bottom to the top.</summary>
    [Serialized]
    public SlideDirection Direction { get; set => Set(ref field, value); }

    /// <summary>The share of the track that the handle covers.</summary>
    [Serialized]
    public float Size { get; set => Set(ref field, Fraction(value)); } = 0.2f;

    /// <summary>Keeps the handle of very long content large enough to grab.</summary>
    [Serialized]
    public float MinHandleLength { get; set => Set(ref field, value); } = 24;

    /// <summary>Where the handle is, from 0 to 1; a change raises <see cref="OnValueChanged"/>.</summary>
    [Serialized]
    public float Value
    {
        get => value;
        set
        {
            float before = Value;
            SetValueSilently(value);
            if (!IsCreated || Value == before)
                return;
            Moved?.Invoke(Value);
            OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>Raised with the new value when it changes.</summary>
    [Serialized]
    public Signal<float> OnValueChanged { get; set; } = new();

    private RectTransform Track => Handle.IfAlive()?.Parent as RectTransform ?? RectTransform;

    private float TrackLength => Math.Max(1, Track.Size[Direction.AxisIndex()]);

    private float HandleShare => Math.Max(Size, Fraction(MinHandleLength / TrackLength));

    private float HandleStart => Value * (1 - HandleShare);

    /// <summary>Moves the handle without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueSilently(float value)
    {
        this.value = Fraction(value);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent data)
    {
        base.OnPointerDown(data);
        grip = FractionAt(data) - HandleStart - (HandleShare / 2);
        if (Math.Abs(grip) <= HandleShare / 2)
            return;
        grip = 0;
        OnDrag(data);
    }

    public virtual void OnDragPossible(PointerEvent data) => data.DragThreshold = 0;

    public virtual void OnDrag(PointerEvent data)
    {
        if (data.IsPrimary && CanInteract && HandleShare < 1)
            Value = (FractionAt(data) - grip - (HandleShare / 2)) / (1 - HandleShare);
    }

    protected override void Created() => ShowValue();

    protected override void RectChanged() => ShowValue();

    protected override void SettingChanged()
    {
        base.SettingChanged();
        ShowValue();
    }

    private static float Fraction(float number) => number > 0 ? Math.Min(number, 1) : 0;

    private float FractionAt(PointerEvent data) => Direction.Orient(
        (Track.ScreenToLocal(data.Position, data.PressCamera) - Track.Rect.Min)[Direction.AxisIndex()] / TrackLength);

    private void ShowValue()
    {
        if (IsCreated && Handle.Exists())
            Direction.Span(Handle, HandleStart, HandleStart + HandleShare);
    }
}
