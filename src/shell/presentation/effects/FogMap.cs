using Lorvane.Engine.Graphics;

namespace Lorvane.Shell.Presentation;

/// <summary>How clear each spot of a pane is: 0 is fogged, 1 is clear, and more stays clear for longer.</summary>
internal sealed class FogMap(int width, int height, Shader? wipeShader, Shader? fogShader)
{
    private static readonly int RatioId = PropertyIds.Of("_Ratio");
    private static readonly int RadiusId = PropertyIds.Of("_Radius");
    private static readonly int FromToId = PropertyIds.Of("_FromTo");
    private static readonly int ValueId = PropertyIds.Of("_Value");
    private static readonly int DeltaId = PropertyIds.Of("_Delta");

    private readonly Material mMatWipe = new(wipeShader ?? Shader.Get("Lorvane/FogWipe"));
    private readonly Material mMatFog = new(fogShader ?? Shader.Get("Lorvane/Fog"));
    private float highest;
    private float owed;

    public RenderTexture Texture { get; } = new(width, height, 0, RenderTextureFormat.RHalf) { Name = "Fog" };

    /// <param name="radius">In pixels of the texture's width.</param>
    /// <param name="ratio">Width over height of the pane, which keeps the stroke's ends round.</param>
    public void Wipe(Vector2 from, Vector2 to, float radius, float ratio, float value)
    {
        highest = Math.Max(highest, value);
        mMatWipe.SetFloat(RatioId, ratio);
        mMatWipe.SetFloat(RadiusId, radius / width);
        mMatWipe.SetVector(FromToId, new Vector4(from, to.X, to.Y));
        mMatWipe.SetFloat(ValueId, value);
        Redraw(mMatWipe);
    }

    public void Lower(float amount)
    {
        // A half float has ten bits of fraction and would round a frame's small step, always the same way.
        // So only whole steps of the coarsest value are taken, and the rest waits for the next frame.
        float grain = float.ScaleB(1, float.ILogB(Math.Max(highest, 1)) - 10);
        owed += amount;
        float step = float.Floor(owed / grain) * grain;
        if (step <= 0)
            return;
        (owed, highest) = (owed - step, highest - step);
        mMatFog.SetFloat(DeltaId, step);
        Redraw(mMatFog);
    }

    public void Destroy()
    {
        Texture.Destroy();
        mMatWipe.Destroy();
        mMatFog.Destroy();
    }

    private void Redraw(Material material)
    {
        Texture.Create();
        RenderTexture before = RenderTexturePool.Rent(width, height, 0, Texture.Format);
        Drawing.Blit(Texture, before);
        Drawing.Blit(before, Texture, material);
        RenderTexturePool.Return(before);
    }
}
