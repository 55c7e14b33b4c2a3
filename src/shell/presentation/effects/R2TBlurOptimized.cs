using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Lua;

namespace R2T.ImageEffects;

/// <summary>Blurs a picture at a reduced size, down and across in turn.</summary>
[LuaExport]
public sealed class R2TBlurOptimized : R2TPostEffectsBase
{
    /// <summary>How many times the picture is halved before it is blurred.</summary>
    [Serialized] public int downsample = 1;
    /// <summary>How far the blur reaches, in pixels of the full picture.</summary>
    [Serialized] public float blurSize = 3;
    /// <summary>How many times the blur runs.</summary>
    [Serialized] public int blurIterations = 2;
    /// <summary>The kind of blur.</summary>
    [Serialized] public BlurType blurType;
    /// <summary>The shader whose passes reduce and blur.</summary>
    [Serialized] public Shader? blurShader;

    private const int ReducePass = 0;
    private const int FirstBlurPass = 1;

    private static readonly int RadiusId = PropertyIds.Of("_Radius");

    private Material? blurMaterial;

    public override bool CheckResources() => CheckMaterial(blurShader, ref blurMaterial);

    public override void RenderImage(RenderTexture source, RenderTexture destination)
    {
        if (!CheckResources() || blurMaterial is not { } material)
        {
            Drawing.Blit(source, destination);
            return;
        }

        int divider = 1 << Math.Clamp(downsample, 0, 30);
        material.SetFloat(RadiusId, blurSize / divider);
        using var image = new WorkingImage(source, divider, source.Format, material, ReducePass);
        for (int i = 0; i < blurIterations; i++)
            image.Blur(FirstBlurPass, blurType);
        Drawing.Blit(image.Texture, destination);
    }

    protected override void Disabled() => blurMaterial?.DestroyNow();
}
