namespace Lorvane.Engine.Widgets;

/// <summary>A copy of an item template, which a recycling view uses for one index after another.</summary>
public sealed class RecycledItem : Widget
{
    /// <summary>What it shows now, as the view counts.</summary>
    public int Index { get; internal set; }

    /// <summary>For the provider to set, once it has done what a copy needs only once.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>Where it waits while it is not shown.</summary>
    internal Stack<RecycledItem> Pool { get; set; } = null!;

    /// <summary>Its length in a list, with the gap after it.</summary>
    internal float Pitch { get; set; }

    /// <summary>Puts its leading edge at a distance from the left or the top of its parent.</summary>
    internal void Place(Axis axis, float distance)
    {
        (Scene.RectTransform rect, int along) = (RectTransform, (int)axis);
        float size = rect.Size[along];
        float edge = axis == Axis.Horizontal ? 0 : 1;
        if (rect.AnchorMin[along] != edge || rect.AnchorMax[along] != edge)
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(along, edge);
            rect.AnchorMax = rect.AnchorMax.WithElement(along, edge);
            rect.SizeDelta = rect.SizeDelta.WithElement(along, size);
        }

        float offset = (axis == Axis.Horizontal ? distance : -distance) + (size * (rect.Pivot[along] - edge));
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(along, offset);
    }
}
