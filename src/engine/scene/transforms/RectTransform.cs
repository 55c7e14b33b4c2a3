using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Scene;

/// <summary>
/// A transform with a rectangle that is laid out against its parent's. The anchors are fractions of the parent's
/// rectangle, and the pivot is the fraction of this one at which the object's origin lies.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    internal RectTransform()
    {
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>Where the bottom-left anchor lies in the parent's rectangle, from (0, 0) to (1, 1).</summary>
    [Serialized]
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    /// <summary>Where the top-right anchor lies in the parent's rectangle, from (0, 0) to (1, 1).</summary>
    [Serialized]
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>
    /// The point that the rectangle turns and scales about, from (0, 0) at its bottom left to (1, 1) at its top right.
    /// </summary>
    [Serialized]
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    [Serialized]
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>Where the pivot lies, measured from the matching point between the anchors.</summary>
    [Serialized]
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>The rectangle's actual size. Setting it keeps the anchors and the pivot.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom-left corner, measured from the lower anchor. Setting it keeps the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner, measured from the upper anchor. Setting it keeps the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * anchorMin) + (AnchorSpan * pivot);

    /// <summary>Makes the rectangle cover its parent's and follow it.</summary>
    public void Stretch()
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The corners in the object's own space, clockwise from the bottom left.</summary>
    public Vector3[] GetLocalCorners() =>
        [new(Rect.Min, 0), new(Rect.X, Rect.Top, 0), new(Rect.Max, 0), new(Rect.Right, Rect.Y, 0)];

    /// <summary>The corners in the world, clockwise from the bottom left.</summary>
    public Vector3[] GetWorldCorners() => Array.ConvertAll(GetLocalCorners(), TransformPoint);

    internal override void FitToParent()
    {
        // As AnchorPoint and AnchorSpan, with the parent's rectangle read once: this runs for every move.
        Rect parentRect = ParentRect;
        Vector2 span = parentRect.Size * (anchorMax - anchorMin);
        Vector2 anchorPoint = parentRect.Min + (parentRect.Size * anchorMin) + (span * pivot);
        base.MoveTo(new Vector3(anchorPoint + anchoredPosition, LocalPosition.Z));

        Vector2 size = span + sizeDelta;
        var fitted = new Rect(-size * pivot, size);
        if (fitted == Rect)
            return;

        Rect = fitted;
        FitChildren();
        SceneObject.Deliver(Moments.RectChanged);
    }

    // By index, because the callbacks of a child may change the list.
    internal void FitChildren()
    {
        for (int i = 0; i < ChildCount; i++)
            Children[i].FitToParent();
    }

    private protected override void MoveTo(Vector3 position)
    {
        anchoredPosition = position.AsVector2() - AnchorPoint;
        base.MoveTo(position);
    }

    private void Set(ref Vector2 current, Vector2 value)
    {
        current = value;
        FitToParent();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + (sizeDelta * pivot);
        FitToParent();
    }
}
