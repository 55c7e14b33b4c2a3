namespace Lorvane.Engine.Graphics;

/// <summary>
/// Counts the work given to the GPU since the host started; subtract two readings to measure a frame.
/// </summary>
public static class GpuStats
{
    public static long DrawCalls { get; internal set; }

    public static long TextureSwitches { get; internal set; }

    public static long MeshUploads { get; internal set; }

    public static long ResourcesCreated { get; internal set; }

    /// <summary>How many textures, meshes and shaders are on the GPU now.</summary>
    public static int ResourcesHeld => Gpu.Loaded.Count;

    internal static void Reset() => DrawCalls = TextureSwitches = MeshUploads = ResourcesCreated = 0;
}
