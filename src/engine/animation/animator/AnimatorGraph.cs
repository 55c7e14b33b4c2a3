using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>An asset that holds the states of an <see cref="Animator"/> and the ways between them.</summary>
public sealed class AnimatorGraph : EngineObject
{
    [Serialized]
    public List<AnimatorParameter> Parameters { get; set; } = [];

    /// <summary>The states; an animator starts in the first.</summary>
    [Serialized]
    public List<AnimatorState> States { get; set; } = [];

    /// <summary>Transitions that lead out of every state but their own destination, and are tried first.</summary>
    [Serialized]
    public List<AnimatorTransition> FromAnyState { get; set; } = [];

    internal AnimatorState? FindState(string? name)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
