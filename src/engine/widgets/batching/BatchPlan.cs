using System.Runtime.InteropServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Widgets;

/// <summary>Everything that triangles must have in common to be drawn in one call.</summary>
internal readonly record struct BatchKey(Texture? Texture, Material Material, int MaskDepth, DrawRole Role)
{
    // Compared for every part of every graphic, so by reference rather than through the default comparers.
    public bool Equals(BatchKey other) => ReferenceEquals(Texture, other.Texture)
        && ReferenceEquals(Material, other.Material) && MaskDepth == other.MaskDepth && Role == other.Role;

    public override int GetHashCode() => HashCode.Combine(Texture, Material, MaskDepth, Role);
}

/// <summary>The triangles of one draw call.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }

    /// <summary>Where each part in the batch is seen on the canvas.</summary>
    public List<Rect> Members { get; } = [];

    /// <summary>The triangles of the parts, in the order in which they are drawn.</summary>
    public List<int> Triangles { get; } = [];

    public Rect Bounds { get; set; }

    /// <summary>Where the triangles are in the canvas's mesh.</summary>
    public IndexRange Range { get; set; }

    public bool Overlaps(Rect area)
    {
        if (!Bounds.Overlaps(area))
            return false;

        // The latest members are the likeliest neighbours.
        ReadOnlySpan<Rect> members = CollectionsMarshal.AsSpan(Members);
        for (int i = members.Length - 1; i >= 0; i--)
        {
            if (members[i].Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>Lends room at the end of <see cref="Triangles"/> for that many more indices.</summary>
    public Span<int> AddTriangles(int indices)
    {
        int start = Triangles.Count;
        CollectionsMarshal.SetCount(Triangles, start + indices);
        return CollectionsMarshal.AsSpan(Triangles)[start..];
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

    /// <summary>Finds the batch for a part seen at <paramref name="bounds"/>; its triangles go there next.</summary>
    public Batch Add(in BatchKey key, Rect bounds)
    {
        Batch batch = FindLowest(key, bounds) ?? Open(key, bounds);
        batch.Members.Add(bounds);
        batch.Bounds = batch.Bounds.Union(bounds);
        return batch;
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
        batch.Triangles.Clear();
        return batch;
    }
}
