namespace Lorvane.Engine.Graphics;

/// <summary>How a shader's premultiplied output is combined with what the target holds.</summary>
public enum BlendMode
{
    Off,
    Alpha,
    Add,
    Multiply,
    Screen,

    /// <summary>Removes as much of the target as the output covers.</summary>
    Erase,

    /// <summary>Takes the output from the target. A half-float target goes below 0.</summary>
    Subtract,
    Max,
}
