namespace Lorvane.Engine.Graphics;

/// <summary>
/// Counts the work given to the GPU since the host started; subtract two readings to measure a frame.
/// </summary>
public static class GpuStats
{
    /// <summary>The draw calls so far.</summary>
    public static long DrawCalls { get; internal set; }

    /// <summary>The times so far that a draw needed other textures than the one before.</summary>
    public static long TextureSwitches { get; internal set; }

    /// <summary>The times so far that a mesh was sent to the GPU.</summary>
    public static long MeshUploads { get; internal set; }

    /// <summary>The textures, meshes and shaders made on the GPU so far.</summary>
    public static long ResourcesCreated { get; internal set; }

    /// <summary>How many textures, meshes and shaders are on the GPU now.</summary>
    public static int ResourcesHeld => Gpu.Loaded.Count;

    internal static void Reset() => DrawCalls = TextureSwitches = MeshUploads = ResourcesCreated = 0;
}
