namespace Lorvane.Engine.Device;

/// <summary>The forces on the device. The arrow keys tilt it and Space shakes it, with or without a sensor.</summary>
public static class Accelerometer
{
    /// <summary>In units of g, along the screen's axes. At rest it points at the ground: (0, -1, 0) upright.</summary>
    public static Vector3 Acceleration => Sensors.Acceleration;
}
