using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;

namespace VantorEngine;

/// <summary>
/// Plays music, sounds and voices, each on its own emitter. It is silent until the sound files are all downloaded.
/// </summary>
[LuaExport]
public sealed partial class AkSoundUtility : MonoSingleton<AkSoundUtility>
{
    /// <summary>What the manifest paths of the sound files contain.</summary>
    public static string SoundAssetsEx = SoundFolder;

    /// <summary>The listener toward which volumes are set. Without one the volume setters do nothing.</summary>
    public SoundListener? AkAudioListener;

    /// <summary>The emitter of the music.</summary>
    public SceneObject? _goBGM;
    /// <summary>The emitter of the sound effects.</summary>
    public SceneObject? _goSound;
    /// <summary>The emitter of the character voices.</summary>
    public SceneObject? _goCV;

    /// <summary>Where <see cref="seekTest"/> seeks to.</summary>
    public float percentTest = 0.8f;

    private const string SoundFolder = "sound/";

    private bool? _isWWiseEnable;
    private string? bgmEventName;
    private uint bgmSoundEventID;

    static AkSoundUtility() => ProcessState.OnReset(() =>
        (SoundAssetsEx, TimelineVoiceStarted, TimelineVoiceEnded) = (SoundFolder, null, null));

    /// <summary>Whether anything plays. It is worked out once; see <see cref="ReCheckIsWWiseEnable"/>.</summary>
    public bool IsWWiseEnable
    {
        get => _isWWiseEnable ??= HasSoundFiles;
        set => _isWWiseEnable = value;
    }

    private static bool HasSoundFiles => LiveManifest.IsModuleLoaded(SoundAssetsEx);

    /// <summary>The id of the music last posted, or 0.</summary>
    private uint CurrentMusic => bgmEventName is null ? bgmSoundEventID : SoundBanks.EventId(bgmEventName);

    /// <summary>Works out again whether the sound files are all there, as after a download.</summary>
    public void ReCheckIsWWiseEnable() => _isWWiseEnable = HasSoundFiles;

    /// <summary>Sets the volumes of music, sounds and voices toward the listener.</summary>
    public void InitVolume(float bgmVolume, float soundVolume, float cvVolume)
    {
        SetBGMVolume(bgmVolume);
        SetSoundVolume(soundVolume);
        SetCVVolume(cvVolume);
    }

    /// <summary>Sets the volume of the music toward the listener.</summary>
    public void SetBGMVolume(float volume) => SetVolume(_goBGM, volume);

    /// <summary>Sets the volume of the sound effects toward the listener.</summary>
    public void SetSoundVolume(float volume) => SetVolume(_goSound, volume);

    /// <summary>Sets the volume of the voices toward the listener.</summary>
    public void SetCVVolume(float volume) => SetVolume(_goCV, volume);

    /// <summary>Plays a music event by its name, in place of the music before.</summary>
    public void PostBGM(string? soundName)
    {
        if (!CanPost(soundName))
            return;
        (bgmEventName, bgmSoundEventID) = (soundName, 0);
        EmitterOf(_goBGM)?.Post(soundName);
    }

    /// <summary>Plays a music event by its id, in place of the music before.</summary>
    public void PostBGM(uint soundEventID)
    {
        if (!IsWWiseEnable)
            return;
        (bgmEventName, bgmSoundEventID) = (null, soundEventID);
        EmitterOf(_goBGM)?.Post(soundEventID);
    }

    /// <summary>Holds the music where it is.</summary>
    public void PauseBGM() => WhenEnabled(_goBGM)?.Pause(CurrentMusic);

    /// <summary>Plays the held music on.</summary>
    public void ResumeBGM() => WhenEnabled(_goBGM)?.Resume(CurrentMusic);

    /// <summary>Moves the music to a share of its length, from 0 to 1.</summary>
    public void SeekOnBGMEvent(float percent) => EmitterOf(_goBGM)?.Seek(CurrentMusic, percent);

    [LuaHidden]
    public void seekTest() => SeekOnBGMEvent(percentTest);

    /// <summary>Plays a sound event by its name.</summary>
    public void PostSound(string? soundName)
    {
        if (CanPost(soundName))
            EmitterOf(_goSound)?.Post(soundName);
    }

    /// <summary>Plays a sound event by its id.</summary>
    public void PostSound(uint soundEventID) => WhenEnabled(_goSound)?.Post(soundEventID);

    /// <summary>Sets a switch for the voices alone.</summary>
    public void SetSwitch(string in_pszSwitchGroup, string in_pszSwitchState) =>
        WhenEnabled(_goCV)?.SetSwitch(in_pszSwitchGroup, in_pszSwitchState);

    /// <summary>Sets a state of a group for every sound.</summary>
    public void SetState(string in_pszStateGroup, string in_pszState)
    {
        if (IsWWiseEnable)
            Sounds.SetState(in_pszStateGroup, in_pszState);
    }

    protected override void Init() => (_goBGM, _goSound, _goCV) = (Child("goBGM"), Child("goSound"), Child("goCV"));

    // Scripts may put other objects in the emitters' places, or destroy them.
    private static SoundEmitter? EmitterOf(SceneObject? owner) => owner.Exists() ? SoundEmitter.Of(owner) : null;

    private SoundEmitter? WhenEnabled(SceneObject? owner) => IsWWiseEnable ? EmitterOf(owner) : null;

    private bool CanPost([NotNullWhen(true)] string? soundName) => IsWWiseEnable && !string.IsNullOrEmpty(soundName);

    private void SetVolume(SceneObject? owner, float volume)
    {
        if (AkAudioListener.Exists())
            EmitterOf(owner)?.SetVolume(AkAudioListener, volume);
    }

    private SceneObject Child(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform);
        return child;
    }
}
