namespace Lorvane.Engine.Graphics;

/// <summary>
/// One value of a <see cref="PropertyBlock"/>. A float is a vector's x, and a matrix is four vectors.
/// </summary>
internal sealed class PropertyValue
{
    private Vector4[] array = [];
    private int length;

    public int Id { get; set; }

    public PropertyKind Kind { get; private set; }

    public Vector4 Vector { get; private set; }

    public Texture? Texture { get; private set; }

    public ReadOnlySpan<Vector4> Array => array.AsSpan(0, length);

    public void Set(
        PropertyKind kind, Vector4 vector = default, Texture? texture = null, ReadOnlySpan<Vector4> items = default)
    {
        (Kind, Vector, Texture, length) = (kind, vector, texture, items.Length);
        if (array.Length < length)
            array = new Vector4[length];
        items.CopyTo(array);
    }
}
