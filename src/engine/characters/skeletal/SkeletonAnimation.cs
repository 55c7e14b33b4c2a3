/*
 * Turns keys written under bone and slot names into a Motion, whose channels address the numbers
 * of a pose by index. Compile resolves the names and copies the rest values into the channels, so
 * a later change to the asset's rest pose needs a new compile. Bone keys are relative to that rest
 * pose, while slot keys replace its numbers.
 */
using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Characters;

/// <summary>The keys of one animation of a skeleton, by the names of the bones and slots that they drive.</summary>
public sealed class SkeletonAnimation
{
    [Serialized]
    public string Name { get; set; } = "";

    /// <summary>In seconds; the time of the last key if left out.</summary>
    [Serialized]
    public float Duration { get; set; }

    [Serialized]
    public Dictionary<string, BoneKeys> Bones { get; set; } = [];

    [Serialized]
    public Dictionary<string, SlotKeys> Slots { get; set; } = [];

    internal Motion Compile(SkeletonAsset asset, NameTable bones, NameTable slots)
    {
        string owner = $"the animation '{Name}'";
        var channels = new List<Channel>();
        foreach ((string name, BoneKeys keys) in Bones)
        {
            int bone = bones.IndexOf(name, owner);
            (BoneSetup rest, int at) = (asset.Bones[bone], bone * BoneSetup.PoseSize);
            // A rest angle of 30 with a key of 10 gives 40, and a rest scale of 2 with a key of
            // 1.5 gives 3. The bone at index 2 has its numbers at 10 to 14.
            channels.AddRange(
                new Channel(at + BoneSetup.X, keys.X, Offset: rest.Position.X),
                new Channel(at + BoneSetup.Y, keys.Y, Offset: rest.Position.Y),
                new Channel(at + BoneSetup.Angle, keys.Rotation, Offset: rest.Rotation),
                new Channel(at + BoneSetup.ScaleX, keys.ScaleX, Factor: rest.Scale.X),
                new Channel(at + BoneSetup.ScaleY, keys.ScaleY, Factor: rest.Scale.Y));
        }

        foreach ((string name, SlotKeys keys) in Slots)
        {
            int slot = slots.IndexOf(name, owner);
            int at = asset.PoseIndexOfSlot(slot);
            Curve choices = ChoicesOf(keys.Attachment, asset.Slots[slot], $"{owner}, for the slot '{name}',");
            channels.AddRange(
                new Channel(at + SlotSetup.Alpha, keys.Alpha),
                new Channel(at + SlotSetup.Shown, choices, IsChoice: true));
        }

        // A curve without keys gets no channel, so the mixer leaves that number of the pose alone
        // and a value set by code survives.
        return new Motion(Name, Duration, [.. channels.Where(channel => channel.Curve.Keys.Count > 0)]);
    }

    private static Curve ChoicesOf(List<AttachmentKey> keys, SlotSetup slot, string owner)
    {
        var names = new NameTable("attachment", slot.Attachments.Select(each => each.Name), allowsRepeats: true);
        // The value is an index into the slot's attachments; -1 matches none, so the slot shows
        // nothing. For attachments A and B, a key for B at 0.5 gives 0 at first and 1 from then
        // on.
        IEnumerable<CurveKey> choices = keys.Select(
            key => new CurveKey(key.Time, key.Name is "" ? -1 : names.IndexOf(key.Name, owner), Ease.Step));

        // Until its first key, the slot shows what it shows at rest.
        return keys.Count == 0 ? new Curve() : new Curve([new CurveKey(0, 0, Ease.Step), .. choices]);
    }
}
