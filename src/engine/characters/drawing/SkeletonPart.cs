namespace Lorvane.Engine.Characters;

/// <summary>Draws the slots that a <see cref="SkeletonSeparator"/> gives it, at a sorting order of its own.</summary>
public sealed class SkeletonPart : CharacterRenderer
{
    /// <summary>The part draws from this slot up to that of the next part. The first starts at the back.</summary>
    [Serialized]
    public string FirstSlot { get; set; } = "";

    internal SkeletonSeparator? Separator { get; set; }

    private protected override (Character?, Range) Source => Separator?.SlotsOf(this) ?? default;
}
