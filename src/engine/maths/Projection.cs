namespace Lorvane.Engine.Maths;

/// <summary>
/// Makes matrices from a space that looks along +z to the clip cube, which spans -1 to 1 on every axis.
/// </summary>
public static class Projection
{
    /// <summary>
    /// A projection that shows the area, in view units, without perspective, between the near and far planes.
    /// </summary>
    public static Matrix4x4 Orthographic(Rect area, float near = -1, float far = 1) =>
        Matrix4x4.CreateTranslation(-new Vector3(area.Center, (near + far) / 2))
        * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 2 / (far - near));

    /// <summary>
    /// A projection with perspective, for a vertical field of view in degrees and the width divided by the height.
    /// </summary>
    /// <param name="fieldOfView">The angle between the bottom and the top of the view, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / float.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }
}
