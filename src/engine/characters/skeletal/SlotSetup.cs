using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Characters;

/// <summary>A place in a skeleton's draw order that shows one of its attachments on a bone.</summary>
public sealed class SlotSetup
{
    // Where a slot's numbers lie in its stretch of a pose.
    internal const int Alpha = 0, Shown = 1, PoseSize = 2;

    [Serialized]
    public string Name { get; set; } = "";

    [Serialized]
    public string Bone { get; set; } = "";

    /// <summary>The first is shown at rest.</summary>
    [Serialized]
    public List<Attachment> Attachments { get; set; } = [];

    [Serialized]
    public Color Color { get; set; } = Color.White;

    internal int BoneIndex { get; private set; }

    internal float[] RestPose => [Color.A, 0];

    internal void Bind(NameTable bones, Matrix3x2[] rest)
    {
        string owner = $"the slot '{Name}'";
        BoneIndex = bones.IndexOf(Bone, owner);
        Attachments.ForEach(attachment => attachment.Bind(owner, bones, rest, BoneIndex));
    }
}
