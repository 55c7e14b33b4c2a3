namespace Lorvane.Engine.Widgets;

/// <summary>How a <see cref="Selectable"/> shows its state.</summary>
public enum StateTransition
{
    None,
    /// <summary>The target graphic takes the colour of the state.</summary>
    Tint,
    /// <summary>The target image shows the sprite of the state.</summary>
    SpriteSwap,

    /// <summary>The object's animator plays the state of that name, such as "Pressed", or else "Normal".</summary>
    Animation,
}
