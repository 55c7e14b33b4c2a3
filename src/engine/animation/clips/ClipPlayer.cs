namespace Lorvane.Engine.Animation;

/// <summary>Plays one of its clips at a time, by name, and leaves the last pose standing.</summary>
public sealed class ClipPlayer : MotionPlayer
{
    private readonly Dictionary<AnimationClip, ClipState> states = [];
    private ClipState? playing;

    /// <summary>The clips that can be played, by name.</summary>
    [Serialized]
    public List<AnimationClip?> Clips { get; set; } = [];

    /// <summary>Whether the first clip starts whenever the component is enabled.</summary>
    [Serialized]
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The clip that is playing, if any.</summary>
    public AnimationClip? Current => playing?.Clip;

    /// <summary>Whether a clip is playing.</summary>
    public bool IsPlaying => Current is not null;

    private Rig Rig => field ??= new Rig(SceneObject);

    /// <summary>Finds a clip by its name, with or without the folders that it has in its bundle.</summary>
    public AnimationClip? GetClip(string? name) =>
        Clips.Find(clip => clip is not null && (clip.Name == name || Path.GetFileName(clip.Name) == name));

    /// <summary>The time and speed of a clip, found as by <see cref="GetClip"/>.</summary>
    public ClipState? GetState(string? name) => GetClip(name) is { } clip ? StateOf(clip) : null;

    /// <summary>Starts a clip from its beginning, whose pose shows at once.</summary>
    /// <returns>Whether there is a clip of that name.</returns>
    public bool Play(string? name)
    {
        if (GetClip(name) is not { } clip)
            return false;
        Start(clip);
        return true;
    }

    /// <summary>Stops the clip where it is, leaving its pose.</summary>
    public void Stop() => playing = null;

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled && Current is null && Clips is [{ } first, ..])
            Start(first);
    }

    protected override void Disabled()
    {
        base.Disabled();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (playing is not { Clip: var clip } state)
            return;

        (double from, double to) = (state.Time, state.Time += (double)seconds * state.Speed);
        if (!clip.Loop && to >= clip.Length && to > from)
            Stop();
        Show(state);
        Rig.RaiseEvents(clip, from, to);
    }

    private void Start(AnimationClip clip)
    {
        playing = StateOf(clip);
        playing.Time = 0;
        Rig.Rebind();
        Show(playing);
    }

    private ClipState StateOf(AnimationClip clip) =>
        states.TryGetValue(clip, out ClipState? state) ? state : states[clip] = new ClipState(clip);

    private void Show(ClipState state)
    {
        Rig.Sample(state.Clip, state.Time);
        Rig.Apply();
    }
}
