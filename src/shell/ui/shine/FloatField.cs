using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A number that is constant or follows a curve.</summary>
[LuaExport]
public sealed class FloatField
{
    /// <summary>The number while no curve is used.</summary>
    [Serialized] public float m_ConstValue;
    /// <summary>The curve that the number follows while <see cref="m_UseCurve"/> is set.</summary>
    [Serialized] public Curve m_Curve = new();
    /// <summary>Whether the number follows the curve.</summary>
    [Serialized] public bool m_UseCurve;

    /// <summary>The number at a point of a pass.</summary>
    /// <param name="t">From 0 to 1 over the whole curve.</param>
    public float GetValue(float t) => m_UseCurve ? m_Curve.Evaluate(t * m_Curve.Duration) : m_ConstValue;
}
