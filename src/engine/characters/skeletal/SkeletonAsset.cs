namespace Lorvane.Engine.Characters;

/// <summary>A tree of bones, the slots that hang pictures on them, and their animations.</summary>
public sealed class SkeletonAsset : CharacterAsset
{
    [Serialized]
    [CompiledOnly]
    public List<BoneSetup> Bones { get; set; } = [];

    /// <summary>From back to front.</summary>
    [Serialized]
    [CompiledOnly]
    public List<SlotSetup> Slots { get; set; } = [];

    [Serialized]
    [CompiledOnly]
    public List<SkeletonAnimation> Animations { get; set; } = [];

    internal (int Index, int Parent)[] Tree { get; private set; } = [];

    /// <summary>A pose has the numbers of all bones, and then those of all slots.</summary>
    internal int PoseIndexOfSlot(int slot) => (Bones.Count * BoneSetup.PoseSize) + (slot * SlotSetup.PoseSize);

    private protected override CharacterPlan Compile()
    {
        var bones = new NameTable("bone", Bones.Select(bone => bone.Name));
        var slots = new NameTable("slot", Slots.Select(slot => slot.Name));
        Tree = bones.Tree(Bones.Select(bone => bone.Parent));

        var rest = new Matrix3x2[Bones.Count];
        foreach ((int bone, int parent) in Tree)
            rest[bone] = Bones[bone].ToParent * (parent < 0 ? Matrix3x2.Identity : rest[parent]);
        Slots.ForEach(slot => slot.Bind(bones, rest));

        return PlanOf(
            [.. Bones.SelectMany(bone => bone.RestPose), .. Slots.SelectMany(slot => slot.RestPose)],
            [.. Animations.Select(animation => animation.Compile(this, bones, slots))]);
    }
}
