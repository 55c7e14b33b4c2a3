namespace Lorvane.Engine.Capture;

/// <summary>A size of picture that a camera offers, and its frames a second.</summary>
public readonly record struct CameraMode(int Width, int Height, int Rate = 30);

/// <summary>A camera of the device.</summary>
public abstract record CameraDevice(string Name, bool IsFrontFacing, IReadOnlyList<CameraMode> Modes)
{
    /// <summary>Starts it. If it fails, that is logged and no picture ever comes.</summary>
    public abstract CameraFeed Open(CameraMode mode);
}
