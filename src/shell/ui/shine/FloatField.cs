using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A number that is constant or follows a curve.</summary>
[LuaExport]
public sealed class FloatField
{
    [Serialized] public float m_ConstValue;
    [Serialized] public Curve m_Curve = new();
    [Serialized] public bool m_UseCurve;

    /// <param name="t">From 0 to 1 over the whole curve.</param>
    public float GetValue(float t) => m_UseCurve ? m_Curve.Evaluate(t * m_Curve.Duration) : m_ConstValue;
}
