namespace Lorvane.Engine.Animation;

/// <summary>A named state of an <see cref="AnimatorGraph"/>, with the clip that plays in it.</summary>
public sealed class AnimatorState : IValidated
{
    [Serialized]
    public string Name
    {
        get;
        set => (field, Id) = (value, Animator.StateId(value));
    } = "";

    /// <summary>Without a clip the state shows the object at rest, and counts as played out at once.</summary>
    [Serialized]
    public AnimationClip? Clip { get; set; }

    [Serialized]
    public float Speed { get; set; } = 1;

    /// <summary>The ways out, of which the first that is open is taken.</summary>
    [Serialized]
    public List<AnimatorTransition> Transitions { get; set; } = [];

    internal int Id { get; private set; }

    internal float Length => Clip?.Length ?? 0;

    string? IValidated.Validate() =>
        Name.Length == 0 ? "Name is missing." : Speed < 0 ? "Speed must not be negative." : null;
}
