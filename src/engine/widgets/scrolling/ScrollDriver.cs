using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Stands in for the content of the scroll view beside it, and shows the movement in its own way.</summary>
[Requires(typeof(ScrollView))]
public abstract class ScrollDriver : Widget
{
    /// <summary>The only axis along which the view then scrolls.</summary>
    [Serialized]
    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The scroll view on the same object, which it drives.</summary>
    public ScrollView ScrollView => field ??= GetComponent<ScrollView>()!;

    internal abstract ScrollRoom Room { get; }

    private protected float ViewLength => ScrollView.ViewSize[(int)Direction];

    /// <summary>Moves the view toward the end of the content.</summary>
    internal abstract void Move(float distance);

    /// <returns>Whether the driver turned the notches into whole steps of its own.</returns>
    internal virtual bool TakeWheel(int notches) => false;
}
