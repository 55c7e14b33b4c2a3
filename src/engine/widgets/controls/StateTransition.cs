namespace Lorvane.Engine.Widgets;

/// <summary>How a <see cref="Selectable"/> shows its state.</summary>
public enum StateTransition
{
    None,
    Tint,
    SpriteSwap,

    /// <summary>The object's animator plays the state of that name, such as "Pressed", or else "Normal".</summary>
    Animation,
}
