namespace Lorvane.Engine.Particles;

/// <summary>What a particle's vertices bring to the shader. Position is always there.</summary>
public enum ParticleInput
{
    /// <summary>The vertex's place, in <c>inPosition</c>; always there.</summary>
    Position,

    /// <summary>In <c>inUv1.xyz</c>.</summary>
    Normal,

    /// <summary>In <c>inColor</c>, which is white without it.</summary>
    Color,

    /// <summary>
    /// In <c>inUv0.xy</c>, with the sheet's cell in <c>inUv2</c> and the way from the centre in <c>inUv3.xyz</c>.
    /// </summary>
    Uv,

    /// <summary>The first two numbers of the custom data, in <c>inUv0.zw</c>.</summary>
    Custom1XY,
}
