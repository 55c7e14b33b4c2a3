using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Lua;

namespace R2T.ImageEffects;

/// <summary>Lets the bright parts of a picture glow.</summary>
[LuaExport]
public sealed class R2TBloomOptimized : R2TPostEffectsBase
{
    /// <summary>The brightness above which a part glows.</summary>
    [Serialized] public float threshold = 0.25f;
    /// <summary>How strongly the glow is added to the picture.</summary>
    [Serialized] public float intensity = 0.75f;
    /// <summary>How far the glow spreads, in pixels of the reduced picture.</summary>
    [Serialized] public float blurSize = 1;
    /// <summary>The size at which the glow is worked out.</summary>
    [Serialized] public Resolution resolution;
    /// <summary>How many times the glow is blurred, each time further.</summary>
    [Serialized] public int blurIterations = 1;
    /// <summary>The kind of blur that spreads the glow.</summary>
    [Serialized] public BlurType blurType;
    /// <summary>The shader whose passes make the glow.</summary>
    [Serialized] public Shader? fastBloomShader;

    private const int AddPass = 0;
    private const int ThresholdPass = 1;
    private const int FirstBlurPass = 2;

    private static readonly int ParameterId = PropertyIds.Of("_Parameter");
    private static readonly int BloomId = PropertyIds.Of("_Bloom");

    private Material? fastBloomMaterial;

    /// <summary>The size that the glow is worked out at: a quarter or a half of the picture's.</summary>
    [LuaExport]
    public enum Resolution
    {
        /// <summary>Works at a quarter of the target's size.</summary>
        Low,
        /// <summary>Works at half of the target's size.</summary>
        High,
    }

    public override bool CheckResources() => CheckMaterial(fastBloomShader, ref fastBloomMaterial);

    public override void RenderImage(RenderTexture source, RenderTexture destination)
    {
        if (!CheckResources() || fastBloomMaterial is not { } material)
        {
            Drawing.Blit(source, destination);
            return;
        }

        (float widthMod, int divider) = resolution == Resolution.Low ? (0.5f, 4) : (1f, 2);
        var parameter = new Vector4(blurSize * widthMod, 0, threshold, intensity);
        material.SetVector(ParameterId, parameter);
        using var glow = new WorkingImage(source, divider, source.Format, material, ThresholdPass);
        for (int i = 0; i < blurIterations; i++)
        {
            material.SetVector(ParameterId, parameter with { X = parameter.X + i });
            glow.Blur(FirstBlurPass, blurType);
        }

        material.SetTexture(BloomId, glow.Texture);
        Drawing.Blit(source, destination, material, AddPass);
    }

    protected override void Disabled() => fastBloomMaterial?.DestroyNow();
}
