using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>Plays a timeline on its object and the objects below it.</summary>
public sealed class TimelinePlayer : MotionPlayer
{
    /// <summary>The tracks of the current run; null while stopped.</summary>
    private TrackPlayback[]? run;
    private double time;
    private float runDuration;

    /// <summary>Counts jumps and stops, so that an evaluation notices when a callback has overtaken it.</summary>
    private int interruptions;

    /// <summary>What the next run will play.</summary>
    [Serialized]
    public Timeline? Timeline { get; set; }

    /// <summary>Whether the timeline plays whenever the component is enabled.</summary>
    [Serialized]
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether the timeline starts over when it reaches its end.</summary>
    [Serialized]
    public bool Loop { get; set; }

    /// <summary>Raised once for each run: at its end, on <see cref="Stop"/>, or when the player is disabled.</summary>
    public Signal<TimelinePlayer> Stopped { get; } = new();

    /// <summary>Whether the timeline is running and not paused.</summary>
    public bool IsPlaying => run is not null && !IsPaused;

    /// <summary>Whether the timeline is held where it is.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The length of the timeline in seconds.</summary>
    public float Duration => run is null ? Timeline?.Duration ?? 0 : runDuration;

    /// <summary>The play head, in seconds. Setting it jumps there, or while stopped says where to start.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Clamp(Finite(value), 0, Duration);
            interruptions++;
            Evaluate(Time, isJump: true);
        }
    }

    /// <summary>Starts a run, or goes on with a paused one.</summary>
    public void Play()
    {
        if (run is not null)
        {
            SetPaused(false);
        }
        else if (Timeline is not null)
        {
            runDuration = Timeline.Duration;
            run = [.. CreatePlaybacks(Timeline)];
            Time = (float)time;
        }
    }

    /// <summary>Holds the timeline where it is.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Ends the run, leaves the objects as they are and puts the play head back to 0.</summary>
    public void Stop()
    {
        TrackPlayback[]? ended = run;
        (run, time, IsPaused) = (null, 0, false);
        interruptions++;
        if (ended is null)
            return;

        foreach (TrackPlayback track in ended)
            Guard.Run(static track => track.Stop(), track);
        Stopped.Invoke(this);
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying || seconds == 0)
            return;

        double target = time + seconds;
        if (!PlayTo(target) || Time < runDuration)
            return;

        if (!Loop || runDuration == 0)
        {
            Stop();
            return;
        }

        time = 0;
        if (Evaluate(0, isJump: true) && IsPlaying && target > runDuration)
            PlayTo(target % runDuration);
    }

    private bool PlayTo(double target)
    {
        float from = Time;
        time = Math.Min(target, runDuration);
        return Evaluate(from, isJump: false);
    }

    /// <returns>False when a callback stopped the player or moved its head meanwhile.</returns>
    private bool Evaluate(float from, bool isJump)
    {
        var step = new TimelineStep(from, Time, isJump, IsLast: Time >= runDuration);
        int before = interruptions;
        for (int i = 0; interruptions == before && i < run?.Length; i++)
            Guard.Run(static (track, step) => track.Evaluate(step), run[i], step);
        return interruptions == before;
    }

    private void SetPaused(bool isPaused)
    {
        if (run is null || isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        foreach (TrackPlayback track in run)
            Guard.Run(static (track, isPaused) => track.SetPaused(isPaused), track, isPaused);
    }

    private IEnumerable<TrackPlayback> CreatePlaybacks(Timeline timeline)
    {
        foreach (TimelineTrack track in timeline.Tracks.Where(track => !track.IsMuted))
        {
            if ((track.Path.Length == 0 ? Transform : Transform.Find(track.Path)) is { } target)
                yield return track.CreatePlayback(target.SceneObject);
            else
                Log.Warning($"The timeline '{timeline.Name}' finds nothing at '{Transform.Path}/{track.Path}'.");
        }
    }
}
