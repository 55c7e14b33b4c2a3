namespace Lorvane.Shell.Platform;

// Voice chat.
public static partial class BrixaSdkAdapter
{
    public static void initVoiceSDK() { }

    public static void RegisterRTVoiceCallback() { }

    public static void joinChannel(string? channelName, string? userId) { }

    public static void leaveChannel(string? channelName) { }

    public static void setAudioVolumeIndicationInterval(int interval) { }

    public static void setChannelCommuniactionMode() { }

    public static void setChannelLiveBroadcastingMode() { }

    public static void setAudienceClientRole() { }

    public static void setBroadcasterClientRole() { }

    public static void setAudioProfile(int profile, int scenario) { }

    public static void adjustRecordingSignalVolume(int volume) { }

    public static void adjustPlaybackSignalVolume(int volume) { }

    public static void enableAudio() { }

    public static void disableAudio() { }

    public static void enableLoudspeakerPlay() { }

    public static void openLoudspeaker() { }

    public static void closeLoudspeaker() { }

    public static void openMic() { }

    public static void closeMic() { }

    public static void mute() { }

    public static void unmute() { }

    public static void muteUser(string? userId) { }

    public static void unmuteUser(string? userId) { }

    public static void setMediaVolume(int volume) { }

    public static int getMediaVolume() => 0;

    public static void startAudioMixing(string? filePath, int cycle) { }

    public static void stopAudioMixing() { }

    public static void pauseAudioMixing() { }

    public static void resumeAudioMixing() { }

    public static void adjustAudioMixingVolume(int volume) { }

    public static void setAudioMixingPosition(int position) { }

    public static int getAudioMixingDuration() => 0;

    public static int getAudioMixingCurrentPosition() => 0;

    public static void addPublishStreamUrlForUniCast(string? streamUrl) { }

    public static void removePublishStreamUrl(string? streamUrl) { }
}
