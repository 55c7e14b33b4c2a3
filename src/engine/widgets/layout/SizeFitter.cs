namespace Lorvane.Engine.Widgets;

/// <summary>Which size a <see cref="SizeFitter"/> gives its rectangle.</summary>
public enum SizeFit
{
    None,
    Min,
    Preferred,
}

/// <summary>Sizes its rectangle to what its own text, image or layout group asks for.</summary>
public sealed class SizeFitter : LayoutController
{
    /// <summary>Which width it gives the rectangle, or none to leave it.</summary>
    [Serialized]
    public SizeFit Width { get; set => Set(ref field, value); }

    /// <summary>Which height it gives the rectangle, or none to leave it.</summary>
    [Serialized]
    public SizeFit Height { get; set => Set(ref field, value); }

    protected internal override void Arrange(Axis axis)
    {
        SizeFit fit = axis == Axis.Horizontal ? Width : Height;
        if (fit == SizeFit.None)
            return;

        // A group measures its children as they are, so those that fit themselves come first.
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].GetActive<SizeFitter>()?.Arrange(axis);

        SizeHint hint = Layout.Measure(RectTransform, axis);
        RectTransform.Size = RectTransform.Size.WithElement((int)axis, fit == SizeFit.Min ? hint.Min : hint.Preferred);
    }
}
