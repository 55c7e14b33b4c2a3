using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace R2T.ImageEffects;

/// <summary>The base of the effects that a provider runs over its picture: support checks and materials.</summary>
[LuaExport]
public class R2TPostEffectsBase : Behaviour
{
    private const float BorderDepth = 0.1f;

    /// <summary>Whether half-float targets can be drawn into, which is always so here.</summary>
    public bool supportHDRTextures { get; private set; } = true;

    /// <summary>Always false: no context here has compute shaders.</summary>
    public bool supportDX11 { get; private set; }

    /// <summary>Whether the effect can run; <see cref="NotSupported"/> clears it.</summary>
    public bool isSupported { get; private set; } = true;

    /// <summary>Makes what the effect needs and says whether it can run; an effect overrides it.</summary>
    public virtual bool CheckResources()
    {
        Log.Warning($"CheckResources () for {this} should be overwritten.");
        return isSupported;
    }

    /// <summary>
    /// Draws the effect from <paramref name="source"/> into <paramref name="destination"/>; an effect overrides it.
    /// </summary>
    public virtual void RenderImage(RenderTexture source, RenderTexture destination)
    {
    }

    /// <summary>Marks the effect as supported, giving its camera a depth buffer if asked; always true.</summary>
    public bool CheckSupport(bool needDepth = false)
    {
        // Every context that the engine starts on has depth and half-float targets, and none has compute shaders.
        (isSupported, supportHDRTextures, supportDX11) = (true, true, false);
        if (needDepth)
            GetComponent<Camera>()?.NeedsDepth = true;
        return true;
    }

    /// <summary>As the other overload, and also false when half-float targets are needed but missing.</summary>
    public bool CheckSupport(bool needDepth, bool needHdr) =>
        CheckSupport(needDepth) && (!needHdr || supportHDRTextures);

    /// <summary>Always false: no context here has compute shaders.</summary>
    public bool Dx11Support() => supportDX11;

    /// <summary>Disables the effect and marks it unsupported.</summary>
    public void NotSupported() => IsEnabled = isSupported = false;

    /// <summary>Logs a warning that the effect is off because the platform cannot run it.</summary>
    public void ReportAutoDisable() =>
        Log.Warning($"The image effect {this} has been disabled as it's not supported on the current platform.");

    /// <summary>As <see cref="CreateMaterial"/>, and disables the effect when there is no material to be had.</summary>
    public Material? CheckShaderAndCreateMaterial(Shader? s, Material? m2Create)
    {
        if (CreateMaterial(s, m2Create) is { } material)
            return material;
        IsEnabled = false;
        if (s.Exists())
        {
            NotSupported();
            Log.Info($"The shader {s} on effect {this} is not supported on this platform!");
        }

        return null;
    }

    /// <summary>
    /// <paramref name="m2Create"/> if it already uses the shader, else a new material of it; null without a usable
    /// shader.
    /// </summary>
    public Material? CreateMaterial(Shader? s, Material? m2Create)
    {
        if (!s.Exists())
        {
            Log.Info($"Missing shader in {this}");
            return null;
        }

        if (m2Create.Exists() && m2Create.Shader == s)
            return m2Create;
        return s.IsSupported ? new Material(s) : null;
    }

    /// <summary>
    /// Logs the check, and marks the effect unsupported if the shader is not; it always returns false.
    /// </summary>
    public bool CheckShader(Shader s)
    {
        Log.Info($"Checking the shader {s} on effect {this}.");
        if (!s.IsSupported)
            NotSupported();
        return false;
    }

    /// <summary>Draws a frame one pixel wide along the edges, with every pass of the material.</summary>
    public static void DrawBorder(RenderTexture dest, Material material)
    {
        (float width, float height) = (1f / dest.Width, 1f / dest.Height);
        ReadOnlySpan<Rect> edges =
            [new(0, 0, width, 1), new(1 - width, 0, width, 1), new(0, 0, 1, height), new(0, 1 - height, 1, height)];

        using DrawScope scope = Drawing.Into(dest);
        foreach (Rect edge in edges)
        {
            Matrix4x4 place = Matrix4x4.CreateScale(new Vector3(edge.Size * dest.Size, 1))
                * Matrix4x4.CreateTranslation(new Vector3(edge.Min * dest.Size, BorderDepth));
            Drawing.DrawMesh(Mesh.UnitSquare, place, material);
        }
    }

    protected override void Enabled() => isSupported = true;

    protected override void Started() => CheckResources();

    /// <summary>Keeps an effect's own material in step with its shader.</summary>
    private protected bool CheckMaterial(Shader? shader, ref Material? material)
    {
        CheckSupport();
        material = CheckShaderAndCreateMaterial(shader, material);
        if (!isSupported)
            ReportAutoDisable();
        return isSupported;
    }
}
