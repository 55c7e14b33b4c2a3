using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Feigns depth when the device is tilted: a target turns, and layers slide by different amounts.</summary>
[LuaExport]
public sealed class GyroscopeFake3D : Behaviour
{
    private const string Key = "gyro_fake_3d";

    /// <summary>What turns with the tilt.</summary>
    [Serialized]
    public Transform? m_Target;

    /// <summary>The degrees that the target turns at full tilt: x about the Y axis, and y about the X axis.</summary>
    [Serialized]
    public Vector2 m_AxisAmplitude;

    /// <summary>Layers that shift with the tilt, each by its own amplitude, for depth.</summary>
    [Serialized]
    public NodeAndAmplitude[] m_Nodes = [];

    /// <summary>These turn against the target.</summary>
    [Serialized]
    public Transform?[] m_CameraFacedNodes = [];

    private Vector3[]? mCachedPositions;
    private Quaternion[] mCameraFacedRotations = [];
    private Quaternion mCachedRotation;
    private Vector2 mRatio = Vector2.One;
    private EasedTilt mTilt;

    internal void AddOffsetDelta(Vector2 delta) => mTilt.Add(delta);

    internal void Flush(Vector2 offset)
    {
        if (mCachedPositions?.Length != m_Nodes.Length)
            mCachedPositions = RememberRest();
        if (mCameraFacedRotations.Length != m_CameraFacedNodes.Length)
            mCameraFacedRotations = Array.ConvertAll(m_CameraFacedNodes, RotationOf);

        var slide = new Vector3(offset.X * mRatio.X, -offset.Y * mRatio.Y, 0);
        for (int i = 0; i < m_Nodes.Length; i++)
            m_Nodes[i].node.IfAlive()?.LocalPosition = mCachedPositions[i] + (slide * m_Nodes[i].amplitude);

        var turn = new Vector3(offset.Y * m_AxisAmplitude.Y, offset.X * m_AxisAmplitude.X, 0);
        for (int i = 0; i < m_CameraFacedNodes.Length; i++)
            m_CameraFacedNodes[i].IfAlive()?.LocalRotation = mCameraFacedRotations[i] * Euler.ToRotation(-turn);
        m_Target.IfAlive()?.LocalRotation = mCachedRotation * Euler.ToRotation(turn);
    }

    protected override void Enabled() => GyroSwitcher.On(Key);

    protected override void Disabled() => GyroSwitcher.Off(Key);

    protected override void Update()
    {
        mTilt.Advance(new Vector2(Gyroscope.RotationRate.Y, Gyroscope.RotationRate.X));
        Flush(mTilt.Current);
    }

    private static Quaternion RotationOf(Transform? node) => node.IfAlive()?.LocalRotation ?? Quaternion.Identity;

    private Vector3[] RememberRest()
    {
        var reach = Vector2.Abs(m_AxisAmplitude);
        mRatio = reach.LengthSquared() < 1e-10f ? Vector2.One : reach / float.Max(reach.X, reach.Y);
        mCachedRotation = RotationOf(m_Target);
        return Array.ConvertAll(m_Nodes, layer => layer.node.IfAlive()?.LocalPosition ?? default);
    }

    /// <summary>A layer, and how far it slides at full tilt.</summary>
    [LuaExport]
    public sealed class NodeAndAmplitude
    {
        /// <summary>The layer.</summary>
        [Serialized]
        public Transform? node;

        /// <summary>How far the layer shifts at full tilt, in local units.</summary>
        [Serialized]
        public float amplitude;
    }
}
