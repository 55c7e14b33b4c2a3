using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Capture;

/// <summary>Lists the cameras. Without any, the setting <c>cameraPattern</c> gives two that show a pattern.</summary>
public static class DeviceCameras
{
    static DeviceCameras() => ProcessState.OnReset(static () => Substitutes = null);

    /// <summary>Cameras to offer in place of the system's.</summary>
    public static IReadOnlyList<CameraDevice>? Substitutes { get; set; }

    public static IReadOnlyList<CameraDevice> List()
    {
        IReadOnlyList<CameraDevice> found = Substitutes ?? SystemCamera.FindAll();
        if (found.Count > 0 || Application.Settings["cameraPattern"] != "true")
            return found;
        CameraMode[] modes = [new(640, 480)];
        return [new PatternCamera("Back pattern", false, modes), new PatternCamera("Front pattern", true, modes)];
    }
}
