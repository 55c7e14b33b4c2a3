namespace Lorvane.Engine.Animation;

/// <summary>A named number or flag that an animator's transitions depend on.</summary>
public sealed class AnimatorParameter
{
    [Serialized]
    public string Name { get; set; } = "";

    /// <summary>The value to begin with.</summary>
    [Serialized]
    public float Value { get; set; }

    /// <summary>Whether the transition that it opens clears it again.</summary>
    [Serialized]
    public bool IsTrigger { get; set; }
}
