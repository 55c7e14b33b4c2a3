using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A control that raises an event at a click, or at Return while it is selected.</summary>
public class Button : Selectable, IClickHandler
{
    /// <summary>Raised at a click of the primary pointer, or at Return while selected, if it is interactable.</summary>
    [Serialized]
    public Signal OnClick { get; set; } = new();

    public virtual void OnPointerClick(PointerEvent data)
    {
        if (data.IsPrimary && CanInteract)
            OnClick.Invoke();
    }

    [CompiledOnly]
    public override void OnKey(Key key)
    {
        if (key is Key.Return or Key.KeypadEnter && CanInteract)
            OnClick.Invoke();
    }
}
