using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>A shader with values for its properties. It owns neither the shader nor its textures.</summary>
public sealed partial class Material : EngineObject
{
    private static Material? shared;
    private int? queue;

    static Material() => ProcessState.OnReset(static () => shared = null);

    public Material()
    {
    }

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    /// <summary>Makes a copy.</summary>
    public Material(Material source)
    {
        (Shader, Name, queue) = (source.Shader, source.Name, source.queue);
        Properties.CopyFrom(source.Properties);
    }

    /// <summary>A material of <see cref="Shader.Default"/> that everybody shares; copy it to change it.</summary>
    public static Material Default => shared = shared.IfAlive() ?? new Material(Shader.Default);

    /// <summary>The shader that draws with it.</summary>
    [Serialized]
    public Shader? Shader { get; set; }

    /// <summary>Lower queues are drawn first. It is the shader's queue until it is set.</summary>
    [Serialized]
    public int Queue
    {
        get => queue ?? Shader?.Queue ?? RenderQueues.Transparent;
        set => queue = value;
    }

    /// <summary>The values that were set, without the shader's defaults.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>The number of passes that its shader draws.</summary>
    public int PassCount => Shader?.PassCount ?? 0;

    /// <summary>The texture that the shader samples for the picture itself.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(PropertyIds.MainTexture);
        set => SetTexture(PropertyIds.MainTexture, value);
    }

    /// <summary>The tint that the shader multiplies the picture by.</summary>
    public Color Color
    {
        get => GetColor(PropertyIds.Color);
        set => SetColor(PropertyIds.Color, value);
    }

    /// <summary>Whether the property was set or has a default in the shader.</summary>
    public bool Has(int id) => Find(id) is not null;

    /// <summary>The property's value as set, else the shader's default, else 0.</summary>
    public float GetFloat(int id) => GetVector(id).X;

    /// <summary>The property's value as set, else the shader's default, else zero.</summary>
    public Vector4 GetVector(int id) => Find(id)?.Vector ?? default;

    /// <summary>The property's colour as set, else the shader's default, else clear.</summary>
    public Color GetColor(int id) => Color.FromVector(GetVector(id));

    /// <summary>The texture that was set for the property, or null.</summary>
    public Texture? GetTexture(int id) => Properties.GetTexture(id);

    /// <inheritdoc cref="PropertyBlock.SetFloat"/>
    public void SetFloat(int id, float value) => Properties.SetFloat(id, value);

    /// <summary>Sets a vec4 of the shader.</summary>
    public void SetVector(int id, Vector4 value) => Properties.SetVector(id, value);

    /// <inheritdoc cref="PropertyBlock.SetColor"/>
    public void SetColor(int id, Color value) => Properties.SetColor(id, value);

    /// <inheritdoc cref="PropertyBlock.SetTexture"/>
    public void SetTexture(int id, Texture? value) => Properties.SetTexture(id, value);

    /// <summary>
    /// Sets the vec4 that is named like the texture with "Tiling" appended: scale in xy, offset in zw.
    /// </summary>
    public void SetTiling(int textureId, Vector4 scaleAndOffset) =>
        SetVector(PropertyIds.TilingOf(textureId), scaleAndOffset);

    /// <inheritdoc cref="PropertyBlock.SetVectors"/>
    [CompiledOnly]
    public void SetVectors(int id, ReadOnlySpan<Vector4> items) => Properties.SetVectors(id, items);

    /// <summary>Sets a mat4 of the shader.</summary>
    public void SetMatrix(int id, Matrix4x4 value) => Properties.SetMatrix(id, value);

    internal PropertyValue? Find(int id) => Properties.Find(id) ?? Shader?.Defaults.Find(id);
}
