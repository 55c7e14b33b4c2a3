using Lorvane.Engine.Graphics;

namespace Lorvane.Shell.UI;

/// <summary>The lights of one kind that show in a frame, as the shine shader takes them.</summary>
internal sealed class LightBatch(string kind, int vectorsPerLight)
{
    private const int MostLights = 16;

    private readonly int countId = PropertyIds.Of($"_{kind}Count");
    private readonly int dataId = PropertyIds.Of($"_{kind}Datas");
    private readonly Vector4[] data = new Vector4[MostLights * vectorsPerLight];
    private int count;

    public void Add(UIEffectShine.ShineData light, float t)
    {
        if (count < MostLights)
            light.Describe(t, data.AsSpan(count++ * vectorsPerLight, vectorsPerLight));
    }

    /// <summary>Hands the lights over and starts afresh.</summary>
    public void Flush(Material material)
    {
        material.SetFloat(countId, count);
        if (count > 0)
            material.SetVectors(dataId, data);
        count = 0;
    }
}
