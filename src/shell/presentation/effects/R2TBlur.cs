using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace R2T.ImageEffects;

/// <summary>Blurs the picture of the camera on its object with four diagonal taps; a provider skips it.</summary>
[LuaExport]
public sealed class R2TBlur : R2TPostEffectsBase, IImageEffect
{
    /// <summary>How many times the blur runs, each time further.</summary>
    [Serialized] public int iterations = 3;
    /// <summary>How much further each run reaches, in pixels.</summary>
    [Serialized] public float blurSpread = 0.6f;
    /// <summary>The shader of the four taps.</summary>
    [Serialized] public Shader? blurShader;

    private static readonly int OffsetId = PropertyIds.Of("_Offset");
    private static Material? m_Material;

    private Material? SharedMaterial =>
        m_Material = m_Material.IfAlive() ?? (blurShader.Exists() ? new Material(blurShader) : null);

    void IImageEffect.ApplyEffect(RenderTexture source, RenderTexture destination)
    {
        if (SharedMaterial is not { } material)
        {
            Drawing.Blit(source, destination);
            return;
        }

        material.SetFloat(OffsetId, 1);
        using var image = new WorkingImage(source, 4, default, material, 0);
        for (int i = 0; i < iterations; i++)
        {
            material.SetFloat(OffsetId, (blurSpread * i) + 0.5f);
            image.Apply(0);
        }

        Drawing.Blit(image.Texture, destination);
    }

    protected override void Started()
    {
        if (!blurShader.Exists() || SharedMaterial?.Shader is not { IsSupported: true })
            IsEnabled = false;
    }

    protected override void Disabled() => m_Material?.DestroyNow();
}
