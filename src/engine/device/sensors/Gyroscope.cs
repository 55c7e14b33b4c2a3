namespace Lorvane.Engine.Device;

/// <summary>How fast the device turns. The arrow keys tilt it, with or without a sensor.</summary>
public static class Gyroscope
{
    /// <summary>Whether there is a sensor, or a keyboard to stand in for it.</summary>
    public static bool IsAvailable => Sensors.CanTurn;

    /// <summary>
    /// Whether <see cref="RotationRate"/> reads the device. It is false at start, so a script that wants the rate sets
    /// it; <c>GyroSwitcher</c> sets and clears it for those that take turns.
    /// </summary>
    public static bool IsEnabled { get; set; }

    /// <summary>Radians a second about the screen's axes; zero while it is not enabled.</summary>
    public static Vector3 RotationRate => IsEnabled ? Sensors.RotationRate : Vector3.Zero;
}
