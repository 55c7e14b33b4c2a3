namespace Lorvane.Engine.Animation;

/// <summary>A message that the components of the animated object get when a clip passes its time.</summary>
public sealed class ClipEvent
{
    [Serialized]
    public float Time { get; set; }

    [Serialized]
    public string Message { get; set; } = "Event";

    [Serialized]
    public string Argument { get; set; } = "";
}
