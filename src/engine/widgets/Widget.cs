using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A behaviour that lives on a rectangle.</summary>
[Requires(typeof(RectTransform))]
public abstract class Widget : Behaviour
{
    /// <summary>Its object's rectangle.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Stores a setting, and calls <see cref="SettingChanged"/> if it differs from the old one.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        SettingChanged();
    }

    /// <summary>Called by <see cref="Set"/>, also while the widget is inactive or not yet created.</summary>
    protected virtual void SettingChanged()
    {
    }
}
