namespace Lorvane.Engine.Animation;

/// <summary>Plays one of its clips at a time, by name, and leaves the last pose standing.</summary>
public sealed class ClipPlayer : MotionPlayer
{
    private double time;

    [Serialized]
    public List<AnimationClip?> Clips { get; set; } = [];

    /// <summary>Whether the first clip starts whenever the component is enabled.</summary>
    [Serialized]
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The clip that is playing, if any.</summary>
    public AnimationClip? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    private Rig Rig => field ??= new Rig(SceneObject);

    /// <summary>Finds a clip by its name, with or without the folders that it has in its bundle.</summary>
    public AnimationClip? GetClip(string? name) =>
        Clips.Find(clip => clip is not null && (clip.Name == name || Path.GetFileName(clip.Name) == name));

    /// <summary>Starts a clip from its beginning, whose pose shows at once.</summary>
    /// <returns>Whether there is a clip of that name.</returns>
    public bool Play(string? name)
    {
        if (GetClip(name) is not { } clip)
            return false;
        Start(clip);
        return true;
    }

    public void Stop() => Current = null;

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
        if (Current is not { } clip)
            return;

        (double from, double to) = (time, time += seconds);
        if (!clip.Loop && to >= clip.Length && seconds > 0)
            Stop();
        Show(clip);
        Rig.RaiseEvents(clip, from, to);
    }

    private void Start(AnimationClip clip)
    {
        (Current, time) = (clip, 0);
        Rig.Rebind();
        Show(clip);
    }

    private void Show(AnimationClip clip)
    {
        Rig.Sample(clip, time);
        Rig.Apply();
    }
}
