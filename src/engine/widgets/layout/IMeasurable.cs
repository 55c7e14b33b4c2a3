namespace Lorvane.Engine.Widgets;

/// <summary>
/// A component that tells layouts what size its object should have.
/// It calls <see cref="Layout.MarkDirty"/> when the answer changes.
/// </summary>
public interface IMeasurable
{
    /// <summary>Among the components of an object the highest priority decides, and among equals the largest.</summary>
    int LayoutPriority => 0;

    /// <summary>Widths are settled before heights are asked for, so a height may depend on the width.</summary>
    SizeHint Measure(Axis axis);
}
