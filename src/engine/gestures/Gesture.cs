using Lorvane.Engine.Graphics;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Gestures;

/// <summary>One step of a gesture, in screen pixels. What it picked is what lay under it when it began.</summary>
public readonly record struct Gesture
{
    // The smallest box that planar physics can test.
    private const float PickSize = 0.1f;

    public GestureKind Kind { get; internal init; }

    /// <summary>The finger, from 0 upward; of a pinch, the first one. The mouse counts as 0.</summary>
    public int FingerIndex { get; internal init; }

    /// <summary>Where the finger is, or the middle between the two.</summary>
    public Vector2 Position { get; internal init; }

    /// <summary>The object of the nearest collider, solid or else planar, whether or not a widget covers it.</summary>
    public SceneObject? PickedObject { get => field.IfAlive(); private init; }

    public SceneObject? PickedWidget { get => field.IfAlive(); private init; }

    /// <summary>How far apart the fingers of a pinch were before this step; never 0.</summary>
    public float FingerDistance { get; internal init; }

    /// <summary>How much this step added to <see cref="FingerDistance"/>.</summary>
    public float PinchDelta { get; internal init; }

    /// <summary>The camera that shows the picked object, or else the main one.</summary>
    public Camera? Camera { get => field.IfAlive() ?? Camera.Main; private init; }

    /// <summary>The point of the world under the finger that is as deep in the view as another.</summary>
    public Vector3 WorldPointAtDepthOf(Vector3 world) => Camera is { } camera
        ? camera.ScreenToWorldPoint(new Vector3(Position, new CameraView(camera).DistanceTo(world)))
        : new Vector3(Position, world.Z);

    internal static Gesture Pick(int pointerId, Vector2 position)
    {
        (SceneObject? picked, Camera? seenBy) = (null, null);
        foreach (Camera camera in Rendering.Cameras)
        {
            if (camera.Target is null && (seenBy is null || camera.Depth >= seenBy.Depth)
                && PickThrough(camera, position) is { } found)
            {
                (picked, seenBy) = (found.SceneObject, camera);
            }
        }

        return new Gesture
        {
            FingerIndex = Math.Max(0, pointerId),
            Position = position,
            PickedObject = picked,
            PickedWidget = EventSystem.Raycast(position).Target,
            Camera = seenBy,
        };
    }

    private static Component? PickThrough(Camera camera, Vector2 position)
    {
        Maths.Ray ray = camera.ScreenPointToRay(position);
        if (Casts.Ray(ray.Origin, ray.Direction, camera.Far, camera.CullingMask) is { } hit)
            return hit.Collider;

        float toPlane = -ray.Origin.Z / ray.Direction.Z;
        return float.IsFinite(toPlane)
            ? Physics2D.OverlapBox(ray.PointAt(toPlane).AsVector2(), new Vector2(PickSize), camera.CullingMask)
                .MinBy(static collider => collider.Transform.Position.Z)
            : null;
    }
}
