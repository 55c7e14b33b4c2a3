namespace Lorvane.Engine.Widgets;

/// <summary>How a <see cref="Selectable"/> shows its state.</summary>
public enum StateTransition
{
    None,
    Tint,
    SpriteSwap,

    /// <summary>The object's animator plays the state of that name, such as "Pressed", if it has one.</summary>
    Animation,
}
