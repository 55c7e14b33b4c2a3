using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A switch that a click flips, as do Space and Return while it is selected.</summary>
public class Toggle : Selectable, IClickHandler
{
    private bool isOn;

    /// <summary>The graphic that is seen only while the toggle is on.</summary>
    [Serialized]
    public Graphic? Mark { get; set => Set(ref field, value); }

    /// <summary>Whether the toggle is on; a change raises <see cref="OnValueChanged"/>.</summary>
    [Serialized]
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetValueSilently(value);
            if (IsCreated)
                OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Raised with the new state when it changes.</summary>
    [Serialized]
    public Signal<bool> OnValueChanged { get; set; } = new();

    /// <summary>Switches the toggle without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueSilently(bool value) => Set(ref isOn, value);

    public virtual void OnPointerClick(PointerEvent data)
    {
        if (data.IsPrimary && CanInteract)
            IsOn = !IsOn;
    }

    [CompiledOnly]
    public override void OnKey(Key key)
    {
        if (key is Key.Space or Key.Return or Key.KeypadEnter && CanInteract)
            IsOn = !IsOn;
    }

    protected override void Created() => ShowMark();

    protected override void SettingChanged()
    {
        base.SettingChanged();
        ShowMark();
    }

    private void ShowMark() => Mark.IfAlive()?.Tint = Color.White.WithAlpha(isOn ? 1 : 0);
}
