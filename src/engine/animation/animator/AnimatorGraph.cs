using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>An asset that holds the states of an <see cref="Animator"/> and the ways between them.</summary>
public sealed class AnimatorGraph : EngineObject, IValidated
{
    /// <summary>The parameters that transitions test, with their starting values.</summary>
    [Serialized]
    public List<AnimatorParameter> Parameters { get; set; } = [];

    /// <summary>The states; an animator starts in the first.</summary>
    [Serialized]
    public List<AnimatorState> States { get; set; } = [];

    /// <summary>Transitions that lead out of every state but their own destination, and are tried first.</summary>
    [Serialized]
    public List<AnimatorTransition> FromAnyState { get; set; } = [];

    string? IValidated.Validate()
    {
        if (States.Count == 0)
            return "States must hold at least one state.";
        if (States.CountBy(state => state.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            return $"States has two called '{repeated}'.";

        foreach (AnimatorTransition way in States.SelectMany(state => state.Transitions).Concat(FromAnyState))
        {
            if (FindState(way.To) is null)
                return $"a transition leads To '{way.To}', which is not among the States.";
            if (way.When.Find(test => !Parameters.Exists(known => known.Name == test.Parameter)) is { } stray)
                return $"a transition tests '{stray.Parameter}', which is not among the Parameters.";
        }

        return null;
    }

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
