using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>A component that plays something, and is moved on between updates and late updates.</summary>
public abstract class MotionPlayer : Behaviour
{
    private static readonly FramePass<AdvanceCall> Pass = new();

    private int slot;

    /// <summary>How fast it plays; at 0 it holds its pose.</summary>
    [Serialized]
    public float Speed { get; set => field = ValidSpeed(value); } = 1;

    /// <summary>Whether it plays in real time, whatever the time scale; false at start.</summary>
    [Serialized]
    public bool UsesUnscaledTime { get; set; }

    internal static void AdvanceAll() => Pass.Run();

    internal static float ValidSpeed(float speed) => speed is >= 0 and < float.PositiveInfinity
        ? speed
        : throw new ArgumentOutOfRangeException(nameof(speed), speed, "A speed is 0 or more.");

    internal static double Finite(double time) =>
        double.IsFinite(time) ? time : throw new ArgumentOutOfRangeException(nameof(time), "A time must be finite.");

    protected override void Enabled() => Pass.Add(this);

    protected override void Disabled() => Pass.Remove(this);

    private protected abstract void Advance(float seconds);

    private readonly struct AdvanceCall : IFrameCall
    {
        public static void Call(Behaviour behaviour)
        {
            var player = (MotionPlayer)behaviour;
            player.Advance(player.Speed * (player.UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta));
        }

        public static ref int Slot(Behaviour behaviour) => ref ((MotionPlayer)behaviour).slot;
    }
}
