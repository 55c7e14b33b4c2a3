using Lorvane.Engine.Scene;
using Silk.NET.OpenGL;

namespace Lorvane.Engine.Graphics;

/// <summary>The OpenGL context of the running host, and the list of what lives in it.</summary>
internal static class Gpu
{
    private static GL? current;

    /// <summary>What holds memory on the GPU. It is put aside while unused assets are sought.</summary>
    public static HashSet<GpuResource> Loaded { get; } = [];

    public static GL Gl =>
        current ?? throw new InvalidOperationException("Nothing can be drawn without a running host.");

    public static void Start(Func<string, nint> findFunction)
    {
        current = GL.GetApi(findFunction);
        GlState.Reset();
        GpuStats.Reset();
        Drawing.Reset();
    }

    public static void Track(GpuResource resource)
    {
        Loaded.Add(resource);
        GpuStats.ResourcesCreated++;
    }

    public static void Untrack(GpuResource resource) => Loaded.Remove(resource);

    public static void Stop()
    {
        RenderTexturePool.Clear();
        foreach (GpuResource resource in Loaded.OrderBy(resource => resource.Id).ToList())
        {
            if (!resource.IsBuiltIn)
                Log.Error($"Leaked GPU resource: {resource} was never destroyed.");
            resource.Unload();
        }

        current?.Dispose();
        current = null;
    }
}
