namespace Lorvane.Engine.Maths;

/// <summary>Converts between rotations and angles in degrees, applied about Z, then X, then Y.</summary>
public static class Euler
{
    /// <summary>The rotation of angles in degrees about the X, Y and Z axes, applied about Z, then X, then Y.</summary>
    public static Quaternion ToRotation(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float cosX = float.Hypot(m.M31, m.M33);
        float x = float.Atan2(-m.M32, cosX);

        // Looking straight up or down, Y and Z turn about the same axis: give the whole turn to Y.
        return cosX < 1e-4f
            ? new Vector3(Wrap(x), Wrap(float.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrap(x), Wrap(float.Atan2(m.M31, m.M33)), Wrap(float.Atan2(m.M12, m.M22)));
    }

    private static float Wrap(float radians)
    {
        const float RoundingNoise = 1e-4f;
        float degrees = float.RadiansToDegrees(radians);
        return degrees < -RoundingNoise ? degrees + 360 : float.Max(degrees, 0);
    }
}
