namespace Lorvane.Engine.Widgets;

/// <summary>A widget that sets the size of its own rectangle or of its children's.</summary>
public abstract class LayoutController : LayoutMember
{
    /// <summary>Called for the widths of a whole tree, from the top down, and then for the heights.</summary>
    protected internal abstract void Arrange(Axis axis);

    protected override void RectChanged() => SettingChanged();
}
