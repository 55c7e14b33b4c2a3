namespace Lorvane.Engine.Widgets;

/// <summary>How a <see cref="Selectable"/> shows its state.</summary>
public enum StateTransition
{
    None,
    Tint,
    SpriteSwap,

    /// <summary>The animator of the same object plays the state of that name, such as "Pressed", if it has one.</summary>
    Animation,
}
