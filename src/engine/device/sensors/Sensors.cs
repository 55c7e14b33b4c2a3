/*
 * Keeps the last reading of each sensor kind and adds the imagined phone's motion whenever a value
 * is read. Open starts the sensors, Translate makes their SDL events into input events, and Input
 * hands these back to Apply. BeginFrame reads the held keys, so it sees this frame's keys only
 * after Input.BeginFrame.
 */
using Lorvane.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>Adds the keyboard's motion to the last readings of the device's own sensors.</summary>
internal static unsafe class Sensors
{
    private const float Gravity = 9.80665f;

    private static KeyboardMotion keyboard = new();
    private static Vector3 acceleration = -Vector3.UnitY;
    private static Vector3 rotationRate;
    private static bool hasGyroscope;

    static Sensors() => ProcessState.OnReset(static () =>
    {
        (keyboard, acceleration, rotationRate) = (new(), -Vector3.UnitY, default);
        hasGyroscope = Gyroscope.IsEnabled = false;
    });

    public static Vector3 Acceleration => acceleration + keyboard.Acceleration;

    public static Vector3 RotationRate => rotationRate + keyboard.RotationRate;

    /// <summary>
    /// A phone needs a gyroscope that really opened; elsewhere the arrow keys suffice.
    /// </summary>
    public static bool CanTurn => hasGyroscope || !(OperatingSystem.IsAndroid() || OperatingSystem.IsIOS());

    /// <summary>Has the sensors, if there are any, send their readings to the window.</summary>
    public static void Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return;

        using SDLArray<SDL_SensorID>? sensors = SDL_GetSensors();
        for (int i = 0; i < sensors?.Count; i++)
        {
            // The |= does not short-circuit, so sensors after the first gyroscope are still
            // opened, and opening stands before the type test so that accelerometers open too.
            SDL_SensorType type = SDL_GetSensorTypeForID(sensors[i]);
            if (type is SDL_SensorType.SDL_SENSOR_ACCEL or SDL_SensorType.SDL_SENSOR_GYRO)
                hasGyroscope |= SDL_OpenSensor(sensors[i]) is not null && type == SDL_SensorType.SDL_SENSOR_GYRO;
        }
    }

    public static InputEvent Translate(in SDL_SensorEvent source)
    {
        // SDL gives the force that holds the device up, in metres a second squared.
        var reading = new Vector3(source.data[0], source.data[1], source.data[2]);
        // Dividing by -Gravity gives g and flips the sign: (0, 9.80665, 0) becomes (0, -1, 0).
        return SDL_GetSensorTypeForID(source.which) == SDL_SensorType.SDL_SENSOR_GYRO
            ? InputEvent.Turn(reading)
            : InputEvent.Accelerate(reading / -Gravity);
    }

    public static void Apply(InputEvent input)
    {
        if (input.Kind == InputKind.Turned)
            rotationRate = input.Reading;
        else
            acceleration = input.Reading;
    }

    public static void BeginFrame() => keyboard.Advance(Time.UnscaledDelta);
}
