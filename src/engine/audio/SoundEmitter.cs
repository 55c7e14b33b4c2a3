using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>A source of sound with its own volume and switches. Its sounds stop when it is destroyed.</summary>
public sealed class SoundEmitter : Component
{
    private readonly Dictionary<SoundListener, float> volumes = [];
    private readonly Dictionary<string, string> switches = [];

    internal float Volume => SoundListener.Current is { } listener ? volumes.GetValueOrDefault(listener, 1) : 1;

    /// <summary>The emitter of an object, which gets one if it has none.</summary>
    public static SoundEmitter Of(SceneObject owner) => owner.GetOrAddComponent<SoundEmitter>();

    /// <summary>Posts an event. Its notices come in later frames, on the main thread.</summary>
    /// <param name="ended">Gets the playing id, once, when the event has played out or was stopped.</param>
    /// <param name="durationKnown">Gets the playing id and the length of the sound in seconds.</param>
    /// <returns>The playing id; or 0, with no notices, for an unknown event or a sound that cannot play.</returns>
    public int Post(string eventName, Action<int>? ended = null, Action<int, float>? durationKnown = null) =>
        Sounds.Post(SoundBanks.EventId(eventName), eventName, this, ended, durationKnown);

    /// <inheritdoc cref="Post(string, Action{int}, Action{int, float})"/>
    public int Post(uint eventId, Action<int>? ended = null, Action<int, float>? durationKnown = null) =>
        Sounds.Post(eventId, null, this, ended, durationKnown);

    /// <summary>Holds every playing sound of the event, by its name.</summary>
    public void Pause(string eventName) => Pause(SoundBanks.EventId(eventName));

    /// <summary>Holds every playing sound of the event, by its id.</summary>
    public void Pause(uint eventId) => ForEach(eventId, posted => posted.SetPaused(true));

    /// <summary>Plays on every held sound of the event, by its name.</summary>
    public void Resume(string eventName) => Resume(SoundBanks.EventId(eventName));

    /// <summary>Plays on every held sound of the event, by its id.</summary>
    public void Resume(uint eventId) => ForEach(eventId, posted => posted.SetPaused(false));

    /// <summary>Stops every sound of the event, by its name.</summary>
    public void Stop(string eventName) => Stop(SoundBanks.EventId(eventName));

    /// <summary>Stops every sound of the event, by its id.</summary>
    public void Stop(uint eventId) => ForEach(eventId, posted => posted.Stop());

    /// <summary>Stops every sound of this emitter.</summary>
    public void StopAll() => Sounds.ForEach(posted => posted.Emitter == this, posted => posted.Stop());

    /// <summary>Moves an event to a share of its length, from 0 to 1.</summary>
    public void Seek(string eventName, float share) => Seek(SoundBanks.EventId(eventName), share);

    /// <inheritdoc cref="Seek(string, float)"/>
    public void Seek(uint eventId, float share) =>
        ForEach(eventId, posted => posted.Seek(double.Clamp(share, 0, 1) * posted.Seconds));

    /// <summary>Sets how loud the emitter is to a listener; 1 leaves its sounds as they are.</summary>
    public void SetVolume(SoundListener listener, float volume) => volumes[listener] = volume;

    /// <summary>The value of a switch group on this emitter, or null.</summary>
    public string? GetSwitch(string group) => switches.GetValueOrDefault(group);

    /// <summary>Sets a switch group on this emitter, and lets its playing sounds choose again.</summary>
    public void SetSwitch(string group, string value)
    {
        switches[group] = value;
        Sounds.ForEach(posted => posted.Emitter == this, posted => posted.ChooseAgain());
    }

    protected override void Release()
    {
        base.Release();
        StopAll();
    }

    private void ForEach(uint eventId, Action<PostedEvent> act) =>
        Sounds.ForEach(posted => posted.Emitter == this && posted.Event.Id == eventId, act);
}
