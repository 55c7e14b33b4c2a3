using System.Runtime.InteropServices;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

/// <summary>
/// Shader values by property id: those of a material, or those that one draw puts over them.
/// Clearing and filling it again allocates nothing.
/// </summary>
public sealed class PropertyBlock
{
    // A block holds a handful of values, for which a search beats hashing. Those past the count wait for reuse.
    private readonly List<PropertyValue> values = [];
    private int count;

    /// <summary>Whether no value is set.</summary>
    public bool IsEmpty => count == 0;

    internal ReadOnlySpan<PropertyValue> Values => CollectionsMarshal.AsSpan(values)[..count];

    /// <summary>Whether a value is set for the property.</summary>
    public bool Has(int id) => Find(id) is not null;

    /// <summary>Sets a float, int or bool of the shader.</summary>
    public void SetFloat(int id, float value) => Slot(id).Set(PropertyKind.Float, new Vector4(value, 0, 0, 0));

    /// <summary>Sets a vec4 of the shader.</summary>
    public void SetVector(int id, Vector4 value) => Slot(id).Set(PropertyKind.Vector, value);

    /// <summary>The shader gets the colour as it is, with straight alpha.</summary>
    public void SetColor(int id, Color value) => Slot(id).Set(PropertyKind.Color, value.ToVector());

    /// <summary>Null stands for the shader's default texture.</summary>
    public void SetTexture(int id, Texture? value) => Slot(id).Set(PropertyKind.Texture, texture: value);

    /// <summary>Copies the values for an array of vec4.</summary>
    [CompiledOnly]
    public void SetVectors(int id, ReadOnlySpan<Vector4> items) => Slot(id).Set(PropertyKind.Array, items: items);

    /// <summary>Sets a mat4 of the shader.</summary>
    public void SetMatrix(int id, Matrix4x4 value) => SetVectors(id, [value.X, value.Y, value.Z, value.W]);

    /// <summary>The value set for the property, or 0.</summary>
    public float GetFloat(int id) => GetVector(id).X;

    /// <summary>The value set for the property, or zero.</summary>
    public Vector4 GetVector(int id) => Find(id)?.Vector ?? default;

    /// <summary>The colour set for the property, or clear.</summary>
    public Color GetColor(int id) => Color.FromVector(GetVector(id));

    /// <summary>The texture set for the property, or null.</summary>
    public Texture? GetTexture(int id) => Find(id)?.Texture;

    /// <summary>Forgets every value.</summary>
    public void Clear()
    {
        foreach (PropertyValue value in Values)
            value.Set(default);
        count = 0;
    }

    /// <summary>Makes this block hold what <paramref name="other"/> holds and nothing else.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        if (other == this)
            return;
        Clear();
        foreach (PropertyValue value in other.Values)
            Append(value.Id).Set(value.Kind, value.Vector, value.Texture, value.Array);
    }

    internal PropertyValue? Find(int id)
    {
        foreach (PropertyValue value in Values)
        {
            if (value.Id == id)
                return value;
        }

        return null;
    }

    private PropertyValue Slot(int id) => Find(id) ?? Append(id);

    private PropertyValue Append(int id)
    {
        if (count == values.Count)
            values.Add(new PropertyValue());
        PropertyValue value = values[count++];
        value.Id = id;
        return value;
    }
}
