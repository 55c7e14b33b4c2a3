/*
 * Checks that a ClipPlayer drives dial and the objects below it from a clip's tracks, and sends
 * the clip's events to dial. Both tests hand a clip to Play and then advance Host by hand, so the
 * expected values follow from the seconds stepped.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Animation;

public class ClipTests : HostedTest
{
    private readonly Dial dial;

    public ClipTests() => dial = new SceneObject("Root").AddComponent<Dial>();

    /// <summary>
    /// At 0.8 s the X angle is 180 * 0.8 = 144 degrees, and the child is still inactive because its
    /// Step key holds 0 until 0.9 s.
    /// </summary>
    [Fact]
    public void A_clip_drives_channels_angles_and_the_active_flag_and_passes_over_what_is_gone()
    {
        var (child, doomed) = (new SceneObject("Child"), new SceneObject("Doomed"));
        child.Transform.SetParent(dial.Transform);
        doomed.Transform.SetParent(dial.Transform);
        ClipPlayer player = Play(new AnimationClip
        {
            Tracks =
            [
                Dial.Track("Color.A", 1, 0),
                Dial.Track("LocalEulerAngles.X", 0, 180, component: ""),
                new() { Path = "Child", Member = "IsActive", Keys = [new(0, 0, Ease.Step), new(0.9f, 1)] },
                new() { Path = "Doomed", Member = "LocalScale", Keys = [new(0, 1), new(1, 2)] },
                Dial.Track("Colour", 0, 1),
            ],
        });
        doomed.Destroy();

        Host.RunFor(0.8f);
        Assert.False(child.IsActive);
        Near.Equal(Vector3.Transform(Vector3.UnitY, Euler.ToRotation(new Vector3(144, 0, 0))), dial.Transform.Up);

        Host.Step(1, 5);
        Assert.Equal((new Color(1, 0, 0, 0), true, false), (dial.Color, child.IsActive, player.IsPlaying));
        // Dial has no member Colour, which earns one message over all the frames rather than one
        // per frame; the destroyed target earns none.
        Assert.Contains("Dial Colour", Assert.Single(Host.Log.Messages));
    }

    /// <summary>
    /// A looping step longer than the clip reports just its last round: 100.25 s covers 99.25 to
    /// 100.25, hence middle at 99.5, then end and start at 100. Without looping, 9 s in one frame
    /// still gives all three once.
    /// </summary>
    [Theory]
    [InlineData(false, 12, 0.25f, "start middle end")]
    [InlineData(false, 1, 9f, "start middle end")]
    [InlineData(true, 9, 0.25f, "start middle end start middle end start")]
    [InlineData(true, 1, 100.25f, "middle end start")]
    public void Events_come_once_for_each_time_they_are_passed(bool loop, int frames, float seconds, string expected)
    {
        Play(new AnimationClip
        {
            Loop = loop,
            Events =
            [
                new() { Argument = "start" },
                new() { Time = 0.5f, Argument = "middle" },
                new() { Time = 1, Argument = "end" },
            ],
        });
        Host.Step(frames, seconds);
        Assert.Equal(expected, string.Join(' ', dial.Events));
    }

    private ClipPlayer Play(AnimationClip clip)
    {
        ClipPlayer player = dial.SceneObject.AddComponent<ClipPlayer>();
        player.Clips.Add(clip);
        Assert.True(player.Play(clip.Name));
        return player;
    }
}
