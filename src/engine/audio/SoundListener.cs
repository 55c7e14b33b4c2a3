using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>The ear of the scene: emitters are as loud as they were set toward the listener enabled last.</summary>
public sealed class SoundListener : Behaviour
{
    private static readonly List<SoundListener> Listening = [];

    /// <summary>The listener that hears. Without one, every emitter is heard at full volume.</summary>
    public static SoundListener? Current => Listening is [.., var last] ? last : null;

    protected override void Enabled() => Listening.Add(this);

    protected override void Disabled() => Listening.Remove(this);
}
