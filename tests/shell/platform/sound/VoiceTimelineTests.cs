/*
 * Plays a timeline built from in-memory assets and checks its animation, its voice clip and the
 * order of the Lua hooks. The constructor installs the Intro script, whose TimeLineStop notes the
 * end, instantiates the template and registers the start and end callbacks of the voice clip. The
 * globals player and face then serve the tests, which use Hear to advance time and measure
 * loudness together.
 */
using Lorvane.Engine.Assets;

namespace Lorvane.Shell.Tests.Platform;

public sealed class VoiceTimelineTests : SoundTest
{
    public VoiceTimelineTests()
    {
        Install(("Intro", "return { TimeLineStop = function(_, player) note('stop:')(player.Name) end }"));
        // The clip moves Face from 0 to 40 in one second. The voice is due at 0.4 for 0.5 seconds,
        // but its sound lasts only 0.2, so it can be heard until about 0.6.
        var content = new TestContent
        {
            {
                "a.asset/rise.clip.json",
                """{ "Tracks": [{ "Member": "AnchoredPosition.Y", "Keys": [[0, 0], [1, 40]] }] }"""
            },
            {
                "a.asset/intro.timeline.json", """
                { "Tracks": [
                  { "type": "AnimationTrack", "Path": "Face", "Clips": [{ "Clip": "rise" }] },
                  { "type": "AkTimelineEventRandom1Track",
                    "Clips": [{ "Start": 0.4, "Duration": 0.5, "Event": "hello", "StopOtherCV": true }] } ] }
                """
            },
            {
                "a.asset/Intro.template.json", """
                { "components": { "LuaRequireBridgeBehaviour": { "__luaClass": "Intro" },
                                  "LuaPlayDirectorCallback": {}, "TimelinePlayer": { "Timeline": "intro" } },
                  "children": [{ "name": "Face", "rect": [20, 20], "components": { "Image": {} } }] }
                """
            },
        };
        Run(
            """
            local intro = (...):Instantiate()
            intro.Name = "Intro"
            player, face = intro:GetComponent(E.TimelinePlayer), intro.Transform:Find("Face")
            CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableCallback(note("start:"))
            CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableEndCallback(note("end:"))
            """,
            content.Open(Host)["a.asset"].Load<Template>("Intro"));
    }

    [Fact]
    public void A_timeline_moves_an_image_speaks_over_other_voices_and_reports_its_end()
    {
        Hear("S:PostCV('air') player:Play()", 0.3f, 0.1f);
        // At 0.5 seconds the level is 0.3 and not 0.4, so the looping air was stopped when hello
        // began. The image is halfway, at 20.
        Hear("", 0.2f, 0.3f);
        Run("near(face.AnchoredPosition.y, 20, 0.01)");
        Assert.Equal("start:hello", Notes);

        Hear("", 1, 0);
        Run("near(face.AnchoredPosition.y, 40)");
        Assert.Equal("start:hello end:hello stop:Intro", Notes);
    }

    /// <summary>
    /// In the first three cases the voice is refused before its start hook, so neither start nor
    /// end is noted, yet the timeline still reports its stop. In the last the hook stops the
    /// player, so the stop is noted first and the end of the voice follows.
    /// </summary>
    [Theory]
    [InlineData("S.IsWWiseEnable = false", "stop:Intro")]
    [InlineData("S.IsCVEnable = false", "stop:Intro")]
    [InlineData("S.OnCheckLoadCVBank = nil", "stop:Intro")]
    [InlineData(
        "CS.VantorEngine.AkSoundUtility.SetAKTimelineEventPlayableCallback(function() player:Stop() end)",
        "stop:Intro end:hello")]
    public void A_voice_that_may_not_speak_or_is_stopped_by_its_hook_is_not_heard(string setUp, string notes)
    {
        // Half a second falls inside the time when the voice would sound, so silence here means
        // that it was never played.
        Hear(setUp + " player:Play()", 0.5f, 0);
        Host.RunFor(1);
        Assert.Equal(notes, Notes);
    }

    [Fact]
    public void Scripts_tween_and_post_on_emitters_of_their_own()
    {
        Hear("""
            E.Tweens.MoveAnchored(face, { x = 8, y = 0 }, 0.2):WithEase(E.Ease.QuadIn)
              :WhenDone(function() note("moved:")(face.AnchoredPosition.x) end)
            id = E.SoundEmitter.Of(face.SceneObject):Post("air", function() note("")("quiet") end)
            E.Sounds.SetVolume(id, 2)
            """, 0.1f, 0.2f);
        // QuadIn squares the elapsed share of the time: halfway through, x is 8 * 0.5 * 0.5 = 2.
        // The volume 2 doubles air to 0.2, and as air loops, its callback waits for Stop.
        Hear("near(face.AnchoredPosition.x, 2)", 0.2f, 0.2f);
        Hear("E.Sounds.Stop(id)", 0.1f, 0);
        Assert.Equal("moved:8.0 quiet", Notes);
    }
}
