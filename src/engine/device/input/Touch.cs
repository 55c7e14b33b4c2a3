namespace Lorvane.Engine.Device;

/// <summary>
/// A finger, or the left mouse button standing in for one; <paramref name="Delta"/> is this frame's move.
/// </summary>
public readonly record struct Touch(int PointerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
