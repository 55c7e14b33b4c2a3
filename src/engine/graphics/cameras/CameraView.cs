using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>What a camera sees at one moment.</summary>
public readonly struct CameraView(Camera camera)
{
    private readonly Vector3 position = camera.Transform.Position;
    private readonly Vector3 forward = camera.Transform.Forward;

    public Camera Camera { get; } = camera;

    public Matrix4x4 WorldToClip { get; } = camera.WorldToClip;

    /// <summary>How far a point lies in front of the camera.</summary>
    public float DistanceTo(Vector3 world) => Vector3.Dot(world - position, forward);

    /// <summary>False when a box in the world is certain to lie outside the view.</summary>
    public bool MaySee(Bounds world)
    {
        var columns = Matrix4x4.Transpose(WorldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis], world) || IsBehind(columns.W - columns[axis], world))
                return false;
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Bounds box) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) < 0;
}
