using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Characters;

/// <summary>How a slot fades and what it shows over time.</summary>
public sealed class SlotKeys
{
    [Serialized]
    public Curve Alpha { get; set; } = new();

    [Serialized]
    public List<AttachmentKey> Attachment { get; set; } = [];
}

/// <summary>From this time on a slot shows the attachment of this name, or nothing for "".</summary>
public record struct AttachmentKey([property: Serialized] float Time, [property: Serialized] string Name = "");
