/*
 * Checks, by the C library's own count of mapped bytes, that large native blocks are mapped one by
 * one, so that freeing them can hand the memory back to the system.
 */
using System.Runtime.InteropServices;

namespace Lorvane.Engine.Tests.Assets;

public unsafe partial class NativeHeapTests : HostedTest
{
    [Fact]
    public void A_large_block_is_mapped_apart_even_after_one_of_its_size_was_freed()
    {
        // Has to come before the first mallinfo2 call, since the import is looked up only when
        // called and other systems may lack it.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the C library of Linux is tuned.");
        const nuint size = 4 << 20;

        // Once the first is freed, an untuned heap would cut the second from its main area and keep it there.
        for (int block = 0; block < 2; block++)
        {
            nuint before = mallinfo2().MappedBytes;
            void* memory = NativeMemory.Alloc(size);
            nuint mapped = mallinfo2().MappedBytes - before;
            NativeMemory.Free(memory);
            // At least and not exactly, because a mapping is rounded up to whole pages.
            Assert.True(mapped >= size, $"block {block}: {mapped} bytes mapped for {size}");
        }
    }

    [LibraryImport("libc")]
    private static partial HeapInfo mallinfo2();

    /// <summary>
    /// Mirrors the C struct, ten fields of pointer size in this order. The unused ones must stay,
    /// as they put MappedBytes at its offset and give the native call room for its whole result.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint MappedBytes;
        private readonly nuint usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
