using Lorvane.Engine.Scene;
using Lorvane.Shell.LuaHost;

namespace VantorEngine;

// Character voices, whose banks are loaded only when they are about to speak.
public sealed partial class AkSoundUtility
{
    /// <summary>Loads the bank of the voice event that it is given.</summary>
    public Action<string>? OnCheckLoadCVBank;

    /// <summary>Whether the voice clips of timelines play.</summary>
    public bool IsCVEnable = true;

    private const int SilentVoiceMilliseconds = 100;

    internal static Action<string>? TimelineVoiceStarted { get; private set; }

    internal static Action<string>? TimelineVoiceEnded { get; private set; }

    /// <summary>Hears a timeline's voice clip start to speak.</summary>
    /// <param name="cb">Gets the event's name when a timeline's voice clip starts to speak.</param>
    public static void SetAKTimelineEventPlayableCallback(Action<string>? cb) => TimelineVoiceStarted = cb;

    /// <summary>Hears a timeline's voice clip end.</summary>
    /// <param name="cb">Gets the event's name when that voice has played out or was stopped.</param>
    public static void SetAKTimelineEventPlayableEndCallback(Action<string>? cb) => TimelineVoiceEnded = cb;

    /// <summary>Sets <see cref="OnCheckLoadCVBank"/>.</summary>
    public void SetOnCheckLoadCVBank(Action<string>? onCheckLoadCVBank) => OnCheckLoadCVBank = onCheckLoadCVBank;

    /// <summary>Runs the voice-bank loader. Its failure is only logged.</summary>
    public void CheckLoadCVBack(string? cvID)
    {
        if (!CanPost(cvID))
            return;

        try
        {
            OnCheckLoadCVBank?.Invoke(cvID);
        }
        catch (Exception error)
        {
            Log.Error($"加载cv back失败：cvID:{cvID}_{error.Message}");
        }
    }

    /// <summary>Plays a voice event by its name, loading its bank first.</summary>
    public void PostCV(string? soundName) => PostCV(soundName, null);

    /// <summary>Plays a voice event by its name, loading its bank first.</summary>
    /// <param name="onEndOfEvent">
    /// Gets the playing id at the voice's end. While sound is disabled it is called shortly after with a timer's id,
    /// so that no scene waits for a voice that never speaks.
    /// </param>
    /// <returns>The playing id, or 0 when nothing plays.</returns>
    public int PostCV(string? soundName, Action<int>? onEndOfEvent)
    {
        if (!IsWWiseEnable && onEndOfEvent is not null)
            LuaTimer.AddDelay(SilentVoiceMilliseconds, onEndOfEvent);
        if (!CanPost(soundName))
            return 0;

        CheckLoadCVBack(soundName);
        return EmitterOf(_goCV)?.Post(soundName, onEndOfEvent) ?? 0;
    }

    /// <summary>Posts a voice whose bank is loaded already.</summary>
    public void PostCV(uint soundEventID) => WhenEnabled(_goCV)?.Post(soundEventID);
}
