/*
 * Takes motion assets written as JSON through packing, loading and playing, and checks that faulty
 * ones are refused while packing. The first test follows one template whose Animator and
 * TimelinePlayer each move a different member of the same object; the second needs no playing, as
 * Build itself throws.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Animation;

public class MotionContentTests : HostedTest
{
    [Fact]
    public void A_packed_template_plays_its_animator_and_its_timeline()
    {
        // The assets refer to each other by bare name within the bundle: the template to face and
        // intro, these to blush and rise. A track without a Component, as in rise, drives the
        // object's transform.
        var content = new TestContent
        {
            {
                "a.asset/rise.clip.json",
                """{ "Tracks": [{ "Member": "LocalPosition.Y", "Keys": [[0, 0, "QuadIn"], [1, 40]] }] }"""
            },
            {
                "a.asset/blush.clip.json", """
                { "Events": [[1, "Event", "done"]], "Tracks": [
                  { "Component": "Dial", "Member": "Color", "Gradient": { "ColorKeys": [[0, "#000"], [1, "#F00"]] } }] }
                """
            },
            { "a.asset/face.animator.json", """{ "States": [{ "Name": "Shy", "Clip": "blush" }] }""" },
            {
                "a.asset/intro.timeline.json",
                """{ "Tracks": [{ "type": "AnimationTrack", "Clips": [{ "Clip": "rise" }] }] }"""
            },
            {
                "a.asset/Face.template.json", """
                { "components": { "Dial": {}, "Animator": { "Graph": "face" },
                                  "TimelinePlayer": { "Timeline": "intro", "PlaysWhenEnabled": true } } }
                """
            },
        };
        SceneObject face = content.Open(Host)["a.asset"].Load<Template>("Face")!.Instantiate();
        Dial dial = face.GetComponent<Dial>()!;

        Host.Step(1, 0.5f);
        // Halfway, QuadIn gives 0.5 * 0.5 = 0.25 and so a height of 40 * 0.25 = 10, while the
        // gradient from black to red stands at half red. Nothing calls Play: the animator enters
        // its first state and the timeline starts on being enabled.
        Assert.Equal((10, new Color(0.5f, 0, 0)), (face.Transform.LocalPosition.Y, dial.Color));
        Host.Step(1, 0.5f);
        Assert.Equal(["done"], dial.Events);
        // The timeline clip states no duration, so the run ends with the last key of rise, at 1 s.
        Assert.False(face.GetComponent<TimelinePlayer>()!.IsPlaying);
    }

    /// <summary>
    /// The faults in turn: keys that go back in time, a channel that a colour lacks, a transition
    /// to a state that does not exist, and a sound clip without its Event.
    /// </summary>
    [Theory]
    [InlineData("clip", """{ "Tracks": [{ "Member": "LocalScale", "Keys": [[1, 0], [0, 1]] }] }""", "Tracks[0]: Keys")]
    [InlineData("clip", """{ "Tracks": [{ "Component": "Dial", "Member": "Color.W", "Keys": [[]] }] }""", "'Color.W'")]
    [InlineData("animator", """{ "States": [{ "Name": "A", "Transitions": [{ "To": "B" }] }] }""", "To 'B'")]
    [InlineData("timeline", """{ "Tracks": [{ "type": "SoundTrack", "Clips": [{}] }] }""", "Clips[0]: Event")]
    public void Packing_names_the_file_and_the_field_at_fault(string kind, string json, string expected)
    {
        var content = new TestContent { { $"a.asset/bad.{kind}.json", json } };
        string message = Assert.Throws<ContentException>(content.Build).Message;
        Assert.Contains($"bad.{kind}.json", message);
        Assert.Contains(expected, message);
    }
}
