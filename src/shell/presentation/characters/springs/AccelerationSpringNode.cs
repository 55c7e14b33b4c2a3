using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Lets its transform wobble when the device is moved.</summary>
[LuaExport]
public sealed class AccelerationSpringNode : Behaviour
{
    /// <summary>
    /// How many units the object moves for each unit of the spring's offset; 0, which keeps it still, at start.
    /// </summary>
    [Serialized]
    public float m_Multiply;

    /// <summary>How hard the spring pulls back, per unit of offset; 200 at start.</summary>
    [Serialized]
    public float m_Spring = 200;

    /// <summary>The friction that grows with the square of the speed; 4 at start.</summary>
    [Serialized]
    public float m_FrictionSqr = 4;

    /// <summary>
    /// The friction that grows with the square root of the speed; 0.4 at start. All four are read once, when it starts.
    /// </summary>
    [Serialized]
    public float m_FrictionSqrt = 0.4f;

    protected override void Started() =>
        AccelerationSpring.SetSpring(m_Spring, m_FrictionSqr, m_FrictionSqrt, Transform, m_Multiply);
}
