using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>While enabled, has a skeleton drawn by several renderers, so that other things fit between them.</summary>
[Requires(typeof(SkeletonRenderer))]
public sealed class SkeletonSeparator : Behaviour
{
    /// <summary>From back to front. A change counts from the next enabling.</summary>
    [Serialized]
    public List<SkeletonPart?> Parts { get; set; } = [];

    private SkeletonRenderer Whole => field ??= GetComponent<SkeletonRenderer>()!;

    internal (Character?, Range) SlotsOf(SkeletonPart part)
    {
        int index = Parts.IndexOf(part);
        if (index < 0)
            return default;
        int start = StartOf(index);
        return (Whole.Skeleton, start..Math.Max(start, StartOf(index + 1)));
    }

    protected override void Enabled()
    {
        Connect(this);
        foreach (SkeletonPart? part in Parts.Skip(1))
        {
            if (part.Exists() && Whole.Skeleton.IndexOfSlot(part.FirstSlot) < 0)
                Log.Error($"'{Transform.Path}' has no slot '{part.FirstSlot}' for its part '{part.Name}'.");
        }
    }

    protected override void Disabled() => Connect(null);

    private void Connect(SkeletonSeparator? separator)
    {
        Whole.IsSeparated = separator is not null;
        foreach (SkeletonPart? part in Parts)
            part?.Separator = separator;
    }

    /// <summary>A missing part leaves its slots to the one before it.</summary>
    private int StartOf(int index)
    {
        if (index == 0)
            return 0;
        if (index >= Parts.Count)
            return Whole.Skeleton.LayerCount;
        int slot = Parts[index].IfAlive() is { } part ? Whole.Skeleton.IndexOfSlot(part.FirstSlot) : -1;
        return slot >= 0 ? slot : StartOf(index + 1);
    }
}
