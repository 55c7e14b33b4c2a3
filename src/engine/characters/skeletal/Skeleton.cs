using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Characters;

/// <summary>A posed and animated <see cref="SkeletonAsset"/>, for a renderer or graphic beside it to draw.</summary>
public sealed class Skeleton : Character, IValidated
{
    private Bone[] bones = [];
    private Matrix3x2[] places = [];

    /// <summary>Another asset starts at rest, with new bones and no animation.</summary>
    [Serialized]
    public SkeletonAsset? Asset
    {
        get;
        set
        {
            Load(value?.Plan);
            field = value;
            bones = [.. value?.Bones.Select((bone, index) => new Bone(this, index, bone.Name)) ?? []];
            places = new Matrix3x2[bones.Length];
            foreach ((int bone, int parent) in value?.Tree ?? [])
                bones[bone].Parent = parent;
        }
    }

    internal override int LayerCount => Asset?.Slots.Count ?? 0;

    /// <summary>The bone of that name, or nil.</summary>
    public Bone? FindBone(string name) => Array.Find(bones, bone => bone.Name == name);

    string? IValidated.Validate() => CheckStartAnimation();

    internal bool Owns(Bone bone, int index) => index < bones.Length && bones[index] == bone;

    /// <summary>Looks at the bone's ancestors alone, so that moving many bones in turn stays cheap.</summary>
    internal Matrix3x2 PlaceOf(int bone)
    {
        Matrix3x2 place = Matrix3x2.Identity;
        for (; bone >= 0; bone = bones[bone].Parent)
            place *= bones[bone].ToParent;
        return place;
    }

    internal int IndexOfSlot(string name)
    {
        int index = LayerCount - 1;
        while (index >= 0 && Asset!.Slots[index].Name != name)
            index--;
        return index;
    }

    private protected override void ResolvePose()
    {
        foreach ((int bone, int parent) in Asset?.Tree ?? [])
            places[bone] = parent < 0 ? bones[bone].ToParent : bones[bone].ToParent * places[parent];
    }

    private protected override (Patch?, Color) Look(int layer)
    {
        float alpha = Pose[Asset!.PoseIndexOfSlot(layer) + SlotSetup.Alpha];
        return (ShownIn(layer), Asset.Slots[layer].Color.WithAlpha(float.Min(alpha, 1)));
    }

    private protected override void Place(int layer, Span<Vertex> vertices) =>
        ShownIn(layer)!.Place(vertices, places, Asset!.Slots[layer].BoneIndex);

    private Attachment? ShownIn(int slot) =>
        Asset!.Slots[slot].Attachments.ElementAtOrDefault((int)Pose[Asset.PoseIndexOfSlot(slot) + SlotSetup.Shown]);
}
