using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A number in a range, shown by a fill and a handle, that a press or a drag sets.</summary>
public class Slider : Selectable, IDragHandler
{
    private float requested;

    /// <summary>How far from its middle the handle was grabbed, so that it does not jump.</summary>
    private Vector2 grip;

    /// <summary>Stretched over its parent up to the value; a filled image gets it as its amount instead.</summary>
    [Serialized]
    public RectTransform? Fill { get; set => Set(ref field, value); }

    /// <summary>Moved along its parent.</summary>
    [Serialized]
    public RectTransform? Handle { get; set => Set(ref field, value); }

    /// <summary>The way in which the value grows across the track.</summary>
    [Serialized]
    public SlideDirection Direction { get; set => Set(ref field, value); }

    /// <summary>The value at the start of the track.</summary>
    [Serialized]
    public float MinValue { get; set => SetRule(ref field, value); }

    /// <summary>The value at the end of the track.</summary>
    [Serialized]
    public float MaxValue { get; set => SetRule(ref field, value); } = 1;

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    [Serialized]
    public bool WholeNumbers { get; set => SetRule(ref field, value); }

    /// <summary>The value, kept within the range; a change raises <see cref="OnValueChanged"/>.</summary>
    [Serialized]
    public float Value
    {
        get => Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(requested) : requested));
        set
        {
            float before = Value;
            SetValueSilently(value);
            Announce(before);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>Raised with the new value when it changes.</summary>
    [Serialized]
    public Signal<float> OnValueChanged { get; set; } = new();

    private RectTransform Track => (Handle.IfAlive() ?? Fill.IfAlive())?.Parent as RectTransform ?? RectTransform;

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueSilently(float value)
    {
        requested = float.IsNaN(value) ? MinValue : value;

        // Content may give the value before the range, so it is cut to size only from creation on.
        if (!IsCreated)
            return;
        requested = Value;
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent data)
    {
        base.OnPointerDown(data);
        grip = Vector2.Zero;
        if (Handle.Exists() && Handle.ContainsScreenPoint(data.Position, data.PressCamera))
            grip = Track.ScreenToLocal(data.Position, data.PressCamera) - PointOfValue();
        else
            OnDrag(data);
    }

    public virtual void OnDragPossible(PointerEvent data) => data.DragThreshold = 0;

    public virtual void OnDrag(PointerEvent data)
    {
        int axis = Direction.AxisIndex();
        if (data.IsPrimary && CanInteract && Track.Size[axis] > 0
            && Track.TryScreenToLocal(data.Position, data.PressCamera, out Vector2 local))
        {
            NormalizedValue = Direction.Orient((local - grip - Track.Rect.Min)[axis] / Track.Size[axis]);
        }
    }

    protected override void Created() => SetValueSilently(requested);

    protected override void SettingChanged()
    {
        base.SettingChanged();
        if (IsCreated)
            ShowValue();
    }

    private Vector2 PointOfValue() => Track.Rect.Min + (Track.Size * Direction.Orient(NormalizedValue));

    private void SetRule<T>(ref T rule, T value)
    {
        float before = Value;
        rule = value;
        SetValueSilently(requested);
        Announce(before);
    }

    private void Announce(float before)
    {
        if (IsCreated && Value != before)
            OnValueChanged.Invoke(Value);
    }

    private void ShowValue()
    {
        if (Fill.IfAlive()?.GetComponent<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = NormalizedValue;
        else if (Fill.Exists())
            Direction.Span(Fill, 0, NormalizedValue);

        if (Handle.Exists())
            Direction.Span(Handle, NormalizedValue, NormalizedValue);
    }
}
