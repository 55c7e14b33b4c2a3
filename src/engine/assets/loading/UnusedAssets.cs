using System.Runtime.CompilerServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>
/// Finds the loaded assets that nothing refers to. Only the garbage collector knows of every holder, scripts
/// included, so the library lets go of its assets for the length of one collection and sees which would have gone.
/// </summary>
public static class UnusedAssets
{
    private static readonly ConditionalWeakTable<object, EngineObject> Owners = [];

    /// <summary>Destroys every loaded asset that is not in use. An open bundle makes it again when asked.</summary>
    public static void Purge()
    {
        AssetLibrary library = Content.Library;
        Dictionary<AssetSlot, WeakReference> probes = LetGo([.. library.Loaded]);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        library.Unload(slot => !probes[slot].IsAlive || !slot.Asset.Exists());

        // The native libraries freed what these assets held in small blocks, which the heap keeps resident until told.
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>Makes <paramref name="owner"/> count as used for as long as a part of it is.</summary>
    internal static void Tie(object part, EngineObject owner) => Owners.AddOrUpdate(part, owner);

    // Not inlined, so that no reference lingers in the frame that collects.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Dictionary<AssetSlot, WeakReference> LetGo(AssetSlot[] slots)
    {
        var probes = slots.ToDictionary(slot => slot, slot => new WeakReference(slot.Asset));
        var keeper = new Keeper(slots, Array.ConvertAll(slots, slot => slot.Asset), [.. Gpu.Loaded]);
        Gpu.Loaded.Clear();
        Array.ForEach(slots, slot => slot.Asset = null);
        GC.KeepAlive(keeper);
        return probes;
    }

    /// <summary>Puts the assets back when it is finalised, which is after weak references have been cleared.</summary>
    private sealed class Keeper(AssetSlot[] slots, EngineObject?[] assets, GpuResource[] onGpu)
    {
        ~Keeper()
        {
            Gpu.Loaded.UnionWith(onGpu);
            for (int i = 0; i < slots.Length; i++)
                slots[i].Asset = assets[i];
        }
    }
}
