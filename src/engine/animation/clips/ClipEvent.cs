namespace Lorvane.Engine.Animation;

/// <summary>A message that the components of the animated object get when a clip passes its time.</summary>
public sealed class ClipEvent
{
    /// <summary>The seconds into the clip at which the message is sent.</summary>
    [Serialized]
    public float Time { get; set; }

    /// <summary>
    /// The message that the components get, "Event" at start; a listener such as `AnimatorEvent` answers "Event".
    /// </summary>
    [Serialized]
    public string Message { get; set; } = "Event";

    /// <summary>The text that comes with the message.</summary>
    [Serialized]
    public string Argument { get; set; } = "";
}
