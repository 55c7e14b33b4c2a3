using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Presentation;

/// <summary>An offset from -1 to 1 on both axes that sums up turns, and the eased value that follows it.</summary>
internal struct EasedTilt
{
    private const float Pace = 3;

    private Vector2 offset;

    public Vector2 Current { get; private set; }

    public void Add(Vector2 delta) => offset = Vector2.Clamp(offset + delta, -Vector2.One, Vector2.One);

    /// <summary>Moves on by one frame at a rate in radians a second.</summary>
    public void Advance(Vector2 rate)
    {
        float step = Pace * Time.UnscaledDelta;
        Add(rate * step);
        Current = Vector2.Lerp(Current, offset, float.Min(step, 1));
    }
}
