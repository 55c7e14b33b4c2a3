using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Lets its transform wobble when the device is moved.</summary>
[LuaExport]
public sealed class AccelerationSpringNode : Behaviour
{
    [Serialized]
    public float m_Multiply;

    [Serialized]
    public float m_Spring = 200;

    [Serialized]
    public float m_FrictionSqr = 4;

    [Serialized]
    public float m_FrictionSqrt = 0.4f;

    protected override void Started() =>
        AccelerationSpring.SetSpring(m_Spring, m_FrictionSqr, m_FrictionSqrt, Transform, m_Multiply);
}
