namespace Lorvane.Engine.Device;

/// <summary>The pointer ids of the mouse buttons; fingers have ids from 0 upward.</summary>
public static class PointerIds
{
    public const int LeftButton = -1;
    public const int RightButton = -2;
    public const int MiddleButton = -3;
}
