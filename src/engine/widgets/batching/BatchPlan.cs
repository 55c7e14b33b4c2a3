using System.Runtime.InteropServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>Everything that triangles must have in common to be drawn in one call.</summary>
internal readonly record struct BatchKey(Texture? Texture, Material Material, int MaskDepth, DrawRole Role);

/// <summary>A part of an item's mesh.</summary>
internal readonly record struct BatchMember(int Item, IndexRange Triangles, Rect Bounds);

/// <summary>The triangles of one draw call.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }

    public List<BatchMember> Members { get; } = [];

    public Rect Bounds { get; set; }

    /// <summary>Where the triangles are in the canvas's mesh.</summary>
    public IndexRange Range { get; set; }

    public bool Overlaps(Rect area)
    {
        if (!Bounds.Overlaps(area))
            return false;

        // The latest members are the likeliest neighbours.
        for (int i = Members.Count - 1; i >= 0; i--)
        {
            if (Members[i].Bounds.Overlaps(area))
                return true;
        }

        return false;
    }
}

/// <summary>Groups triangles into few draw calls, by letting them sink below others that they do not overlap.</summary>
internal sealed class BatchPlan
{
    /// <summary>How many batches a member may sink, which bounds the work on canvases that batch badly.</summary>
    private const int Reach = 64;

    // Those past the count wait for reuse.
    private readonly List<Batch> batches = [];
    private int count;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..count];

    public void Clear() => count = 0;

    public void Add(in BatchKey key, in BatchMember member)
    {
        Batch batch = FindLowest(key, member.Bounds) ?? Open(key, member.Bounds);
        batch.Members.Add(member);
        batch.Bounds = batch.Bounds.Union(member.Bounds);
    }

    // The lowest batch leaves the most room above it for what comes to lie on this member.
    private Batch? FindLowest(in BatchKey key, Rect bounds)
    {
        int lowest = Math.Max(0, count - Reach);
        while (lowest < count && batches[lowest].Key != key)
            lowest++;

        Batch? found = null;
        for (int i = count - 1; i >= lowest; i--)
        {
            if (i == lowest || batches[i].Key == key)
                found = batches[i];
            if (i > lowest && batches[i].Overlaps(bounds))
                break;
        }

        return found;
    }

    private Batch Open(in BatchKey key, Rect bounds)
    {
        if (count == batches.Count)
            batches.Add(new Batch());

        Batch batch = batches[count++];
        (batch.Key, batch.Bounds) = (key, bounds);
        batch.Members.Clear();
        return batch;
    }
}
