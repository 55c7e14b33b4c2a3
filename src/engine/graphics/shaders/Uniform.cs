/*
 * Mirrors one GL uniform in memory and sends it only when its value differs. Both ways of setting
 * end in the span overload, which compares with the held copy, updates it and calls Send. The
 * owning program must be current at that point, since GL writes uniforms to the current program.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>A uniform of a program that remembers its value, so that only changes are sent.</summary>
internal sealed class Uniform(string name, int location, UniformType type, int length)
{
    /// <summary>
    /// A matrix takes four vectors, so an array of two matrices holds 8.
    /// </summary>
    private readonly Vector4[] held = new Vector4[type == UniformType.FloatMat4 ? length * 4 : length];

    private readonly Vector4 whenUnset =
        name.EndsWith(PropertyIds.TilingSuffix, StringComparison.Ordinal) ? new Vector4(1, 1, 0, 0) : default;

    /// <summary>
    /// GL reports an array as 'name[0]'; the cut leaves the plain property name.
    /// </summary>
    public int Id { get; } = PropertyIds.Of(name.Split('[')[0]);

    public int Location => location;

    public void Set(PropertyValue? value)
    {
        if (value?.Kind == PropertyKind.Array)
            Set(value.Array);
        else
            Set([value?.Vector ?? whenUnset]);
    }

    /// <summary>Sets the first values and zeroes the rest, so that nothing is left from another material.</summary>
    public void Set(ReadOnlySpan<Vector4> values)
    {
        // Surplus values are dropped, as the uniform has no room for them.
        values = values[..Math.Min(values.Length, held.Length)];
        Span<Vector4> rest = held.AsSpan(values.Length);
        // The tail must be zero as well: with [a, b] held and [a] given, a non-zero b still forces
        // a send.
        if (values.SequenceEqual(held.AsSpan(0, values.Length)) && !rest.ContainsAnyExcept(Vector4.Zero))
            return;

        values.CopyTo(held);
        rest.Clear();
        Send(Gpu.Gl, held[0], MemoryMarshal.Cast<Vector4, float>(held));
    }

    private void Send(GL gl, Vector4 first, ReadOnlySpan<float> all)
    {
        // Vec4 and mat4 uniforms are sent whole, the smaller types from the first vector only.
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, first.X); break;
            case UniformType.Int or UniformType.Bool: gl.Uniform1(location, (int)first.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, first.X, first.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, first.X, first.Y, first.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, (uint)length, all); break;
            case UniformType.FloatMat4: gl.UniformMatrix4(location, (uint)length, false, all); break;
        }
    }
}
