namespace Lorvane.Engine.Device;

/// <summary>
/// A finger, or the left mouse button standing in for one; <paramref name="Delta"/> is this frame's move.
/// </summary>
/// <param name="PointerId">The pointer that events give for it.</param>
/// <param name="Phase">What it did in this frame.</param>
/// <param name="Position">Where it is, in pixels from the bottom left of the screen.</param>
/// <param name="Delta">How far it moved in this frame, in pixels.</param>
public readonly record struct Touch(int PointerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
