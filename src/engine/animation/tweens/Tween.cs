using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>
/// One running change of a value, made by <see cref="Tweens"/>. It is linear and on scaled time unless told
/// otherwise, and ends quietly when its target is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>Frame times are rounded, so their sum may fall just short of a duration that they fill.</summary>
    private const double Tolerance = 1e-6;

    private readonly Action<float> show;
    private Action? completed;
    private Ease ease;
    private float delay;
    private bool isUnscaled;
    private double elapsed;

    internal Tween(object? target, float duration, Action<float> show)
    {
        if (float.IsNaN(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), "A tween's duration must be a number.");
        Target = target;
        Duration = float.Max(duration, 0);
        this.show = show;
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds the tween by.</summary>
    public object? Target { get; }

    /// <summary>The seconds that the change takes, after its delay.</summary>
    public float Duration { get; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive
    {
        get => field && Target is not EngineObject { IsAlive: false };
        private set;
    } = true;

    /// <summary>Whether the tween is held where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Spreads the change over its time in that way, and returns the tween.</summary>
    public Tween WithEase(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Leaves the value alone for a while before the change begins.</summary>
    public Tween WithDelay(float seconds)
    {
        delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>Runs the tween in real time, whatever the time scale, and returns the tween.</summary>
    public Tween WithUnscaledTime()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Adds a callback for when the end value has been set. A killed tween never calls it.</summary>
    public Tween WhenDone(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Ends the tween at its end value, and calls the completion callbacks.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (Guard.Run(show, 1f))
            Guard.Raise(completed);
    }

    internal void Advance()
    {
        if (IsPaused || !IsActive)
            return;

        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        double played = elapsed - delay;
        if (played >= Duration - Tolerance)
            Complete();
        else if (played > 0 && !Guard.Run(show, ease.Apply((float)(played / Duration))))
            Kill();
    }
}
