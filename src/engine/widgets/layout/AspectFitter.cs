using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>How an <see cref="AspectFitter"/> reaches its ratio.</summary>
public enum AspectFit
{
    None,
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : Widget
{
    private bool isFitting;

    /// <summary>Which side follows the other, or how the rectangle fits its parent.</summary>
    [Serialized]
    public AspectFit Mode { get; set => Set(ref field, value); }

    /// <summary>Width divided by height. The rectangle is left alone while this is not a positive number.</summary>
    [Serialized]
    public float AspectRatio { get; set => Set(ref field, value); } = 1;

    protected override void Enabled() => Fit();

    protected override void SettingChanged() => Fit();

    protected override void RectChanged() => Fit();

    protected override void ParentChanged() => Fit();

    private void Fit()
    {
        if (isFitting || !IsActiveAndEnabled || !float.IsFinite(AspectRatio) || AspectRatio <= 0)
            return;

        isFitting = true;
        RectTransform rect = RectTransform;
        if (Mode == AspectFit.HeightFromWidth)
            rect.Size = new Vector2(rect.Size.X, rect.Size.X / AspectRatio);
        else if (Mode == AspectFit.WidthFromHeight)
            rect.Size = new Vector2(rect.Size.Y * AspectRatio, rect.Size.Y);
        else if (Mode != AspectFit.None && rect.Parent is RectTransform parent)
            FitTo(parent.Size);
        isFitting = false;
    }

    private void FitTo(Vector2 room)
    {
        float width = Mode == AspectFit.InsideParent
            ? Math.Min(room.X, room.Y * AspectRatio)
            : Math.Max(room.X, room.Y * AspectRatio);

        // Stretched anchors make every change of the parent a change of this rectangle.
        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (Vector2.Zero, Vector2.One);
        RectTransform.AnchoredPosition = Vector2.Zero;
        RectTransform.Size = new Vector2(width, width / AspectRatio);
    }
}
