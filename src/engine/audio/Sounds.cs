using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>The global states of the sound layer, and control over what is playing by its playing id.</summary>
public static class Sounds
{
    private static readonly Mixer Mixer = new();
    private static readonly List<PostedEvent> Playing = [];
    private static readonly List<Voice> Starting = [];
    private static readonly Dictionary<string, string> States = [];

    private static SoundOutput output = new ClockedOutput();
    private static bool isOpen;
    private static int lastId;

    static Sounds() => ProcessState.OnReset(Reset);

    /// <summary>The state of a group, or null while none is set.</summary>
    public static string? GetState(string group) => States.GetValueOrDefault(group);

    /// <summary>Sets the state of a group, and lets every playing sound choose again.</summary>
    public static void SetState(string group, string state)
    {
        States[group] = state;
        ForEach(_ => true, posted => posted.ChooseAgain());
    }

    /// <summary>True, also while paused, until the event's end notice is sent.</summary>
    public static bool IsPlaying(int playingId) => Find(playingId) is not null;

    /// <summary>Stops a playing event by its playing id.</summary>
    public static void Stop(int playingId) => Find(playingId)?.Stop();

    /// <summary>Holds or plays on an event by its playing id.</summary>
    public static void SetPaused(int playingId, bool isPaused) => Find(playingId)?.SetPaused(isPaused);

    /// <summary>Moves a playing event to a time in seconds.</summary>
    public static void Seek(int playingId, float seconds) => Find(playingId)?.Seek(seconds);

    /// <summary>Sets a factor on top of the volumes of the event and its emitter.</summary>
    public static void SetVolume(int playingId, float volume) => Find(playingId)?.Volume = volume;

    internal static void Start(SoundOutput wanted) => output = wanted;

    /// <summary>Hands the mixer what the last frame started, and sends the notices that are due.</summary>
    internal static void BeginFrame()
    {
        Flush();
        if (isOpen)
            output.Update();

        // A notice may post more, which is announced in the next frame.
        using var due = new ScratchList<PostedEvent>();
        due.Items.AddRange(Playing);
        foreach (PostedEvent posted in due)
        {
            posted.AnnounceDuration();
            if (posted.IsOver && Playing.Remove(posted))
                posted.AnnounceEnd();
        }
    }

    /// <summary>Starts the frame's new voices together, after any seek or fade that followed their post.</summary>
    internal static void Flush()
    {
        Playing.ForEach(static posted => posted.RefreshVolume());
        Starting.ForEach(static voice => Mixer.Add(voice));
        Starting.Clear();
    }

    internal static int Post(
        uint eventId, string? name, SoundEmitter emitter, Action<int>? ended, Action<int, float>? durationKnown)
    {
        if (SoundBanks.Find(eventId) is not var (known, bank))
        {
            Log.Warning($"No loaded sound bank has the event '{name ?? $"{eventId}"}'.");
            return 0;
        }

        if (!emitter.IsAlive)
            return 0;
        if (known.Stops.Contains(SoundEvent.Everything))
            emitter.StopAll();
        known.Stops.ForEach(emitter.Stop);

        var posted = new PostedEvent(++lastId, known, bank, emitter) { Ended = ended, DurationKnown = durationKnown };
        if (!posted.Start())
            return 0;
        Playing.Add(posted);
        return posted.Id;
    }

    internal static void Add(Voice voice)
    {
        if (!isOpen && !output.TryOpen(Mixer))
            (output = new ClockedOutput()).TryOpen(Mixer);
        isOpen = true;
        Starting.Add(voice);
    }

    internal static void ForEach(Predicate<PostedEvent> match, Action<PostedEvent> act) =>
        Playing.FindAll(match).ForEach(act);

    private static PostedEvent? Find(int playingId)
    {
        foreach (PostedEvent posted in Playing)
        {
            if (posted.Id == playingId)
                return posted;
        }

        return null;
    }

    private static void Reset()
    {
        if (isOpen)
            output.Close();
        Flush();
        Mixer.Clear();
        Playing.Clear();
        States.Clear();
        (isOpen, lastId) = (false, 0);
    }
}
