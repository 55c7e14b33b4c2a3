namespace Lorvane.Engine.Widgets;

/// <summary>A widget that has the layout around it rebuilt whenever it comes, goes or changes.</summary>
public abstract class LayoutMember : Widget
{
    protected override void Enabled() => Layout.MarkDirty(RectTransform);

    protected override void Disabled() => Layout.MarkDirty(RectTransform);

    protected override void SettingChanged()
    {
        if (IsActiveAndEnabled)
            Layout.MarkDirty(RectTransform);
    }
}
