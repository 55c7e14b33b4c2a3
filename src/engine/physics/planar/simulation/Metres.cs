using MetricVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Lorvane.Engine.Physics;

/// <summary>Converts between world units and the metres that the physics library's tolerances are made for.</summary>
internal static class Metres
{
    public const float Units = 100;

    public static MetricVector From(Vector2 units) => new(units.X / Units, units.Y / Units);

    public static Vector2 ToUnits(MetricVector metres) => new(metres.X * Units, metres.Y * Units);

    /// <summary>Whether a length in units is one that the solver can work with.</summary>
    public static bool IsLength(float units) => units is >= 0.1f and <= 1e8f;
}
