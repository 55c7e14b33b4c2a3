namespace Lorvane.Shell.Platform;

// Voice chat.
public static partial class BrixaSdkAdapter
{
    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void initVoiceSDK() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void RegisterRTVoiceCallback() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void joinChannel(string? channelName, string? userId) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void leaveChannel(string? channelName) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setAudioVolumeIndicationInterval(int interval) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setChannelCommuniactionMode() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setChannelLiveBroadcastingMode() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setAudienceClientRole() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setBroadcasterClientRole() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setAudioProfile(int profile, int scenario) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void adjustRecordingSignalVolume(int volume) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void adjustPlaybackSignalVolume(int volume) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void enableAudio() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void disableAudio() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void enableLoudspeakerPlay() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void openLoudspeaker() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void closeLoudspeaker() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void openMic() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void closeMic() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void mute() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void unmute() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void muteUser(string? userId) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void unmuteUser(string? userId) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setMediaVolume(int volume) { }

    /// <summary>Always 0: no SDK is connected.</summary>
    public static int getMediaVolume() => 0;

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void startAudioMixing(string? filePath, int cycle) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void stopAudioMixing() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void pauseAudioMixing() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void resumeAudioMixing() { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void adjustAudioMixingVolume(int volume) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void setAudioMixingPosition(int position) { }

    /// <summary>Always 0: no SDK is connected.</summary>
    public static int getAudioMixingDuration() => 0;

    /// <summary>Always 0: no SDK is connected.</summary>
    public static int getAudioMixingCurrentPosition() => 0;

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void addPublishStreamUrlForUniCast(string? streamUrl) { }

    /// <summary>Does nothing: no SDK is connected.</summary>
    public static void removePublishStreamUrl(string? streamUrl) { }
}
