namespace Lorvane.Engine.Device;

/// <summary>An imagined phone that leans while an arrow key is held and is shaken by Space.</summary>
internal sealed class KeyboardMotion
{
    private const float FullTilt = 1f / 3;
    private const float TiltPerSecond = 1.5f;
    private const float ShakesPerSecond = 2.25f;
    private static readonly Vector3 ShakeForce = new(3, 1.5f, 0);

    /// <summary>Radians about the x and y axes.</summary>
    private Vector2 tilt;

    /// <summary>How far the current shake has come, from 0 to 1. One that has begun is always finished.</summary>
    private float shake;

    public Vector3 RotationRate { get; private set; }

    /// <summary>What is added to the forces on a device at rest.</summary>
    public Vector3 Acceleration =>
        new Vector3(float.Sin(tilt.Y), 0, float.Sin(tilt.X)) + (ShakeForce * float.SinPi(2 * shake));

    public void Advance(float seconds)
    {
        Vector2 wanted = new Vector2(Axis(Key.UpArrow, Key.DownArrow), Axis(Key.LeftArrow, Key.RightArrow)) * FullTilt;
        var reach = new Vector2(TiltPerSecond * seconds);
        var turn = Vector2.Clamp(wanted - tilt, -reach, reach);
        tilt += turn;
        RotationRate = seconds > 0 ? new Vector3(turn / seconds, 0) : Vector3.Zero;

        float next = shake + (ShakesPerSecond * seconds);
        bool isShaken = Input.IsKeyHeld(Key.Space) || Input.WasKeyPressed(Key.Space);
        shake = isShaken ? next % 1 : shake > 0 && next < 1 ? next : 0;
    }

    private static float Axis(Key less, Key more) => (Input.IsKeyHeld(more) ? 1 : 0) - (Input.IsKeyHeld(less) ? 1 : 0);
}
