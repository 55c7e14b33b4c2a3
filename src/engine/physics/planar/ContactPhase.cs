namespace Lorvane.Engine.Physics;

/// <summary>Whether two things began to touch in this step, still do, or have parted.</summary>
public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
