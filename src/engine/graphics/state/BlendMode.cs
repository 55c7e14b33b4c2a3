namespace Lorvane.Engine.Graphics;

/// <summary>How a shader's premultiplied output is combined with what the target holds.</summary>
public enum BlendMode
{
    /// <summary>The output replaces what the target holds.</summary>
    Off,
    /// <summary>The output covers the target as far as it is opaque.</summary>
    Alpha,
    Add,
    Multiply,
    /// <summary>Lightens the target: one minus the product of the inverses.</summary>
    Screen,

    /// <summary>Removes as much of the target as the output covers.</summary>
    Erase,

    /// <summary>Takes the output from the target. A half-float target goes below 0.</summary>
    Subtract,
    /// <summary>The greater of output and target, channel by channel.</summary>
    Max,
}
