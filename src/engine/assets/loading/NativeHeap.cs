using System.Runtime.InteropServices;

namespace Lorvane.Engine.Assets;

/// <summary>Keeps the C heap that the native libraries share from holding on to memory they have freed.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Gives every block of 128 KB or more a mapping of its own, returned when it is freed. By default the C library
    /// raises that bound to the size of each large block freed, after which the renderer's texture stores are cut from
    /// the main heap, whose holes stay resident: a game that loads and drops art grew by megabytes a minute.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call manages its heap its own way.
        }
    }

    /// <summary>Hands the free pages inside the heap back to the system, as after a batch of assets is unloaded.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
