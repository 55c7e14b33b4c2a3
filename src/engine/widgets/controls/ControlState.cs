namespace Lorvane.Engine.Widgets;

/// <summary>The looks of a <see cref="Selectable"/>.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
