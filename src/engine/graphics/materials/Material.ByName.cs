using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Graphics;

// Properties by name, as scripts and content give them.
public sealed partial class Material
{
    [Serialized]
    internal Dictionary<string, float> Floats
    {
        get => Collect(PropertyKind.Float, GetFloat);
        set => SetAll(value, SetFloat);
    }

    [Serialized]
    internal Dictionary<string, Vector4> Vectors
    {
        get => Collect(PropertyKind.Vector, GetVector);
        set => SetAll(value, SetVector);
    }

    [Serialized]
    internal Dictionary<string, Color> Colors
    {
        get => Collect(PropertyKind.Color, GetColor);
        set => SetAll(value, SetColor);
    }

    [Serialized]
    internal Dictionary<string, Texture?> Textures
    {
        get => Collect(PropertyKind.Texture, GetTexture);
        set => SetAll(value, SetTexture);
    }

    /// <summary>Whether the property of that name was set or has a default in the shader.</summary>
    public bool Has(string name) => Has(PropertyIds.Of(name));

    /// <summary>The value of the property of that name as set, else the shader's default, else 0.</summary>
    public float GetFloat(string name) => GetFloat(PropertyIds.Of(name));

    /// <summary>The value of the property of that name as set, else the shader's default, else zero.</summary>
    public Vector4 GetVector(string name) => GetVector(PropertyIds.Of(name));

    /// <summary>The colour of the property of that name as set, else the shader's default, else clear.</summary>
    public Color GetColor(string name) => GetColor(PropertyIds.Of(name));

    /// <summary>The texture that was set for the property of that name, or null.</summary>
    public Texture? GetTexture(string name) => GetTexture(PropertyIds.Of(name));

    /// <summary>Sets a float, int or bool of the shader by its name.</summary>
    public void SetFloat(string name, float value) => SetFloat(PropertyIds.Of(name), value);

    /// <summary>Sets a vec4 of the shader by its name.</summary>
    public void SetVector(string name, Vector4 value) => SetVector(PropertyIds.Of(name), value);

    /// <summary>Sets a colour of the shader by its name, with straight alpha.</summary>
    public void SetColor(string name, Color value) => SetColor(PropertyIds.Of(name), value);

    /// <summary>Sets a texture of the shader by its name; null stands for the shader's default.</summary>
    public void SetTexture(string name, Texture? value) => SetTexture(PropertyIds.Of(name), value);

    private static void SetAll<T>(Dictionary<string, T> values, Action<string, T> set)
    {
        foreach ((string name, T value) in values)
            set(name, value);
    }

    private Dictionary<string, T> Collect<T>(PropertyKind kind, Func<int, T> get) => Properties.Values.ToArray()
        .Where(value => value.Kind == kind)
        .ToDictionary(value => PropertyIds.NameOf(value.Id), value => get(value.Id));
}
