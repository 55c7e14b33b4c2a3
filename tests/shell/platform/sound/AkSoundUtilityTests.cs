/*
 * Checks the sound facade S by the loudness of the recorded mix. Hear, from SoundTest, runs Lua,
 * lets time pass and compares the level, so the expected numbers are sums of the sounds playing at
 * that moment. The ramp rises from 0 to 1 in 4 seconds, low is 0.1 and high is 0.3, both 0.2
 * seconds long, and air loops. Time adds up over the Hear calls of a test.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Shell.Resources;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Tests.Platform;

public sealed class AkSoundUtilityTests : SoundTest
{
    [Fact]
    public void Pause_resume_and_seek_act_on_the_music_last_posted_by_name_or_by_id()
    {
        Hear("S:PostBGM('ramp') S:PostBGM('')", 1, 0.25f);
        Hear("S:PauseBGM()", 1, 0);
        // The seek is a fraction of the length: 0.5 of 4 seconds is level 0.5, and 0.4 seconds
        // later the ramp is at 0.6.
        Hear("S:SeekOnBGMEvent(0.5) S:ResumeBGM()", 0.4f, 0.6f);
        Hear("S:PostBGM(7)", 0.4f, 0.7f + 0.1f);
        // Only air, posted last, is paused, while the ramp climbs on to 0.8. It has run out by the
        // next check, which hears air alone at its Peak level.
        Hear("S:PauseBGM()", 0.4f, 0.8f);
        Hear("S:ResumeBGM() S:SetState('Place', 'Peak')", 1, 0.3f);
        Hear("S:PostBGM('ramp') S:PauseBGM()", 1, 0.3f);
    }

    [Fact]
    public void Each_emitter_has_its_own_volume_and_only_voices_have_switches()
    {
        Hear("S:InitVolume(0, 0, 0) S:PostBGM('air')", 0.1f, 0.1f);
        Run("S.AkAudioListener = E.SceneObject():AddComponent(E.SoundListener) S:InitVolume(0.5, 0.2, 2)");
        // Music gives 0.1 * 0.5 and the sound 0.1 * 0.2, so the switch did not touch it. The voice
        // below does follow the switch, with 0.3 * 2.
        Hear("S:SetSwitch('Mood', 'Glad') S:PostSound(8)", 0.1f, 0.05f + 0.02f);
        Hear("S:PostCV(8)", 0.16f, 0.05f + 0.6f);
    }

    [Fact]
    public void A_voice_loads_its_bank_and_ends_once_even_when_the_loader_fails()
    {
        Hear("id = S:PostCV('hello', note(''))", 0.1f, 0.3f);
        Assert.Empty(Notes);
        Hear("eq(S:PostCV('', note('empty')), 0) eq(S:PostCV('unknown', note('unknown')), 0)", 1, 0);
        // The callback gets the id that PostCV returned. The two refused voices returned 0 and
        // never called back.
        Assert.Equal(Eval<string>("tostring(id)"), Notes);

        Hear("S.OnCheckLoadCVBank = function() error('no room', 0) end S:PostCV('hello')", 0.1f, 0.3f);
        Host.Log.ExpectErrors("加载cv back失败：cvID:hello_no room");
    }

    [Fact]
    public void Until_the_sounds_are_downloaded_and_checked_again_all_is_silent_but_a_voice_still_ends()
    {
        var row = new VersionFile.FileInfo { Path = "sound/a.ogg", Version = "", isload = 2 };
        LiveManifest.Current = VersionFile.Create(new Versions(), [row]);
        Hear("""
            S:PostBGM('air') S:PostBGM(7) S:PostSound('click_2') S:PostSound(8) S:PostCV(8) S:SetState('Place', 'Peak')
            eq(S:PostCV('hello', note('')), 0)
            """, 0.06f, 0);
        Assert.Empty(Notes);
        Hear("", 0.1f, 0);
        Run("eq(#notes, 1) eq(E.SoundBanks.IsLoaded('Voices'), false)");

        row.isload = VersionFile.FileInfo.Present;
        Hear("S:PostBGM('air')", 0.1f, 0);
        // The level 0.1 also shows that the earlier posts and the Peak state were dropped, not
        // kept for later.
        Hear("S:ReCheckIsWWiseEnable() S:PostBGM('air')", 1, 0.1f);
        Run("eq(#notes, 1)");
    }

    [Theory]
    [InlineData("", 0, 0.3f)]
    [InlineData("u.Trigger = 'PointerDown' u.UISound = CS.UIPlaySound.UISoundMode.click_1", 0.1f, 0)]
    [InlineData("u.Trigger = 4 u.UISound = 'Custom' u.EventCustomSound = 'click_1'", 0, 0.1f)]
    [InlineData("u.UISound = 'Custom'", 0, 0)]
    public void An_interface_sound_plays_at_its_moment(string setUp, float pressed, float released)
    {
        UIPlaySound sound = Ui.Canvas().AddBox(new Rect(0, 0, 20, 20)).With<UIPlaySound>();
        SetGlobal("u", sound);
        Hear(setUp, 0.1f, 0);

        Host.Send(InputEvent.Press(sound.ScreenPoint()));
        Hear("", 0.1f, pressed);
        // The pause outlasts the 0.2 second sound, so the release is heard on its own.
        Hear("", 0.3f, 0);
        Host.Send(InputEvent.Release(sound.ScreenPoint()));
        Hear("", 0.1f, released);
    }
}
