namespace Lorvane.Engine.Device;

/// <summary>The pointer ids of the mouse buttons; fingers have ids from 0 upward.</summary>
public static class PointerIds
{
    /// <summary>The pointer id of the mouse's left button.</summary>
    public const int LeftButton = -1;
    /// <summary>The pointer id of the mouse's right button.</summary>
    public const int RightButton = -2;
    /// <summary>The pointer id of the mouse's middle button.</summary>
    public const int MiddleButton = -3;
}
