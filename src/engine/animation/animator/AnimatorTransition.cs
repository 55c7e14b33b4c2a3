namespace Lorvane.Engine.Animation;

/// <summary>A way into another state, which is open while all of its conditions hold.</summary>
public sealed class AnimatorTransition
{
    [Serialized]
    public string To { get; set; } = "";

    [Serialized]
    public List<AnimatorCondition> When { get; set; } = [];

    /// <summary>The normalised time before which it stays shut: by default 0 with conditions and 1 without.</summary>
    [Serialized]
    public float? After { get; set; }

    /// <summary>The seconds over which the two states are blended.</summary>
    [Serialized]
    public float Fade { get; set; }
}
