namespace Lorvane.Engine.Animation;

/// <summary>One move of a timeline's play head.</summary>
/// <param name="IsJump">The head was put there, so nothing on the way counts as played.</param>
/// <param name="IsLast">The head has reached the end, where clips that end there still count.</param>
public readonly record struct TimelineStep(float From, float To, bool IsJump, bool IsLast)
{
    /// <summary>Whether the head now stands in the clip.</summary>
    public bool IsIn(TimelineClip clip) => To >= clip.Start && (To < clip.End || (IsLast && To == clip.End));

    /// <summary>Whether the head played over the clip's start.</summary>
    public bool Enters(TimelineClip clip) =>
        !IsJump && From <= clip.Start && (clip.Start < To || (IsLast && clip.Start == To));
}
