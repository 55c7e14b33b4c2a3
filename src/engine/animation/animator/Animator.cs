using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>
/// Plays the states of a graph and follows its transitions. Members that the current state does not drive go back
/// to what they were, and an animator that was disabled starts again from its first state.
/// </summary>
public sealed class Animator : MotionPlayer
{
    private AnimatorValues values = new([]);
    private AnimatorState? state;
    private AnimatorState? fading;
    private double time;
    private double fadingTime;
    private float fadeLength;
    private float fadeLeft;

    /// <summary>
    /// The states and their ways; setting it starts again from the first state with the parameters' defaults.
    /// </summary>
    [Serialized]
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            values = new AnimatorValues(value?.Parameters ?? []);
            Rewind();
        }
    }

    /// <summary>The name of the state, which during a fade is the one being entered; empty without a graph.</summary>
    public string CurrentState => state?.Name ?? "";

    /// <summary>How many times the state's clip has played. It goes on past 1 whether or not the clip loops.</summary>
    public float NormalizedTime => state is { Length: > 0 and var length } ? (float)(time / length) : 1;

    private Rig Rig => field ??= new Rig(SceneObject, restoresRest: true);

    /// <summary>A number that stands for a state's name, the same in every run.</summary>
    public static int StateId(string name) =>
        name.Aggregate(17, (hash, letter) => unchecked((hash * 486187739) + letter));

    /// <summary>Whether the graph has a state of that name.</summary>
    public bool HasState(string? name) => Graph?.FindState(name) is not null;

    /// <summary>Whether the graph has a parameter of that name.</summary>
    public bool HasParameter(string? name) => name is not null && values.Has(name);

    /// <summary>Enters a state, also the current one, and shows its pose at once; warns of an unknown one.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (Find(name) is { } next)
            JumpTo(next, normalizedTime);
    }

    /// <inheritdoc cref="Play(string, float)"/>
    public void Play(int stateId, float normalizedTime = 0)
    {
        for (int i = 0; i < Graph?.States.Count; i++)
        {
            if (Graph.States[i].Id != stateId)
                continue;
            JumpTo(Graph.States[i], normalizedTime);
            return;
        }

        WarnOf($"state with the id {stateId}");
    }

    /// <summary>Enters a state and blends over to it.</summary>
    public void FadeTo(string name, float seconds)
    {
        if (Find(name) is { } next)
            Enter(next, (float)Finite(seconds));
    }

    /// <summary>The value of a parameter, or 0 for an unknown one.</summary>
    public float GetNumber(string name) => values.Get(name);

    /// <summary>Whether a flag or trigger parameter is set.</summary>
    public bool GetFlag(string name) => values.Get(name) != 0;

    /// <summary>Sets a parameter; an unknown one is warned of.</summary>
    public void SetNumber(string name, float value)
    {
        if (values.Has(name))
            values.Set(name, value);
        else
            WarnOf($"parameter '{name}'");
    }

    /// <summary>Sets or clears a flag or a trigger.</summary>
    public void SetFlag(string name, bool value = true) => SetNumber(name, value ? 1 : 0);

    /// <summary>Looks for the clips' targets again, after objects were added or replaced.</summary>
    public void Rebind() => Rig.Rebind();

    protected override void Disabled()
    {
        base.Disabled();
        Rewind();
    }

    private protected override void Advance(float seconds)
    {
        if (Graph is null || state is not { } played)
            return;

        (double from, double to) = (time, time += seconds * played.Speed);
        fadingTime += seconds * (fading?.Speed ?? 0);
        fadeLeft -= seconds;
        if (!TryLeave(Graph.FromAnyState, except: played))
            TryLeave(played.Transitions, except: null);

        Show();
        Rig.RaiseEvents(played.Clip, from, to);
    }

    private bool TryLeave(List<AnimatorTransition> transitions, AnimatorState? except)
    {
        foreach (AnimatorTransition way in transitions)
        {
            bool isDue = way.To != except?.Name && NormalizedTime >= (way.After ?? (way.When.Count > 0 ? 0 : 1));
            if (isDue && Graph?.FindState(way.To) is { } next && values.TryPass(way.When))
            {
                Enter(next, way.Fade);
                return true;
            }
        }

        return false;
    }

    private void Rewind() => Enter(Graph?.States.FirstOrDefault(), fade: 0);

    private void JumpTo(AnimatorState next, float normalizedTime)
    {
        double start = Finite(normalizedTime) * next.Length;
        Enter(next, fade: 0);
        time = start;
        if (IsActiveAndEnabled)
            Show();
    }

    private void Enter(AnimatorState? next, float fade)
    {
        (fading, fadingTime) = (state, time);
        (state, time) = (next, 0);
        fadeLength = fadeLeft = fade;
    }

    private void Show()
    {
        float share = fadeLeft > 0 ? fadeLeft / fadeLength : 0;
        if (share > 0)
            Rig.Sample(fading?.Clip, fadingTime, share);
        Rig.Sample(state?.Clip, time, 1 - share);
        Rig.Apply();
    }

    private AnimatorState? Find(string name)
    {
        AnimatorState? found = Graph?.FindState(name);
        if (found is null)
            WarnOf($"state '{name}'");
        return found;
    }

    private void WarnOf(string missing) => Log.Warning($"The animator of '{Transform.Path}' has no {missing}.");
}
