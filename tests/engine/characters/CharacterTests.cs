/*
 * Tests bone-driven skeletons and parameter-driven layered models: their poses, meshes, drawing,
 * ray hits, timeline clips and the errors for faulty assets. Load builds the Arm or Face text into
 * a bundle and returns the character component of an instantiated template. Expected numbers come
 * from those two texts, so a change there moves the results of several tests. Poses are read from
 * bones, while the drawing test checks pixels on the screen.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests;

public sealed class CharacterTests : HostedTest
{
    /// <summary>
    /// With one pixel per unit, positions can be read as pixels. The hand is listed before its
    /// parent on purpose of coverage: bones may come in either order. Weights need not add up to 1:
    /// { "hand": 2 } follows the hand fully, and 3 to 3 is half each.
    /// </summary>
    private const string Arm = """
        { "PixelsPerUnit": 1, "DefaultMix": 0.4,
          "Bones": [{ "Name": "hand", "Parent": "arm", "Position": [20, 0] }, { "Name": "arm", "Position": [0, 5] }],
          "Slots": [
            { "Name": "sleeve", "Bone": "arm", "Attachments": [{ "Sprite": "red", "Size": [20, 10], "Pivot": [0, 0],
                "Weights": [{ "arm": 1 }, { "hand": 2 }, { "arm": 1 }, { "arm": 3, "hand": 3 }] }] },
            { "Name": "glove", "Bone": "hand", "Attachments": [
                { "Name": "on", "Sprite": "blue", "Size": [10, 10] }, { "Name": "other", "Sprite": "red" }] } ],
          "Animations": [
            { "Name": "lift", "Bones": { "arm": { "Y": [[0, 0], [1, 100]] } } },
            { "Name": "low", "Duration": 9, "Bones": { "arm": { "Y": [[0, -20]], "Rotation": [[0, 90]] } } },
            { "Name": "high", "Duration": 9, "Bones": { "arm": { "Y": [[0, 40]] } } },
            { "Name": "bare", "Slots": { "glove": { "Attachment": [[0.1, "other"], [0.2, ""]] } } } ] }
        """;

    /// <summary>
    /// Parameters are written as name, minimum, default and maximum. At turn 30 the face moves up
    /// by 20 and its fourth corner goes 100 to the right, with values between the keys blended.
    /// Blush is invisible while shy is 0.
    /// </summary>
    private const string Face = """
        { "Parameters": [["turn", -30, 0, 30], ["shy", 0, 0, 1]],
          "Drawables": [
            { "Name": "face", "Sprite": "red", "Size": [100, 100], "Shapes": { "turn": [
                { "At": 0 }, { "At": 30, "Move": [0, 20], "Offsets": [[0, 0], [0, 0], [0, 0], [100, 0]] }] } },
            { "Name": "blush", "Parent": "face", "Sprite": "blue", "Size": [10, 10],
              "Shapes": { "shy": [{ "At": 0, "Opacity": 0 }, { "At": 1 }] } } ] }
        """;

    [Fact]
    public void Tracks_mix_override_and_give_back_only_what_they_drove()
    {
        Skeleton skeleton = Load<Skeleton>();
        (Bone arm, Bone hand) = (skeleton.FindBone("arm")!, skeleton.FindBone("hand")!);
        // No animation drives the hand, so this position set by code has to survive everything
        // below.
        hand.Position = new Vector2(30, 0);
        skeleton.Play(0, "low");
        // The arm sits at 5 - 20 = -15 and is turned by 90 degrees, which swings the hand from
        // (30, 0) to (0, 30), so it ends at y = 15.
        Near.Equal(new Vector2(0, 15), hand.WorldPosition);
        Assert.Equal(-90, hand.WorldToLocalRotation(0), 0.01);

        skeleton.Play(0, "high");
        Host.RunFor(0.2f);
        // Half of the 0.4 s mix has passed: y is midway between -15 and 45. The new animation has
        // no rotation key, so the 90 degrees fade towards the rest pose and stand at 45.
        Near.Equal(new Vector2(15, 45), new Vector2(arm.Position.Y, arm.Rotation), 0.01f);

        // Interrupting the fade makes no jump.
        skeleton.Play(0, "high");
        Assert.Equal(15, arm.Position.Y, 0.01);
        skeleton.Play(1, "low");
        Host.RunFor(1);
        // Track 1 overrides track 0, which still holds the arm at 45.
        Assert.Equal(-15, arm.Position.Y, 0.01);

        skeleton.PlayEmpty(1, mix: 0.4f);
        Host.RunFor(0.2f);
        // Emptying the upper track fades towards the track below it, not the rest pose: midway
        // between -15 and 45 is 15.
        Assert.Equal(15, arm.Position.Y, 0.01);
        skeleton.PlayEmpty(0);
        Host.RunFor(1);
        Assert.Equal(new Vector2(30, 5), hand.WorldPosition);
    }

    [Fact]
    public void Each_loop_completes_and_a_listener_may_start_something_else()
    {
        Skeleton skeleton = Load<Skeleton>();
        var ends = new List<string>();
        skeleton.Completed.AddListener(played =>
        {
            ends.Add(played.Name);
            // Lift lasts 1 s, so the switch comes after 2 s, from inside the event. Bare does not
            // loop and completes once, and the outgoing lift must not report a third end.
            if (ends.Count == 2)
                skeleton.Play(0, "bare");
        });
        skeleton.Play(0, "lift", loop: true);
        Host.RunFor(4);

        Assert.Equal(["lift", "lift", "bare"], ends);
        Assert.Contains("lift, low", Assert.Throws<ArgumentException>(() => skeleton.Play(0, "fly")).Message);
    }

    [Fact]
    public void Weights_spread_a_mesh_over_bones_and_keys_swap_attachments()
    {
        Skeleton skeleton = Load<Skeleton>();
        var renderer = skeleton.SceneObject.AddComponent<SkeletonRenderer>();
        skeleton.FindBone("hand")!.Position = new Vector2(20, 8);
        Vector3[] sleeve = renderer.CurrentMesh!.Positions[..4];
        // The hand was raised by 8. The second corner belongs to it and rises from 5 to 13, the
        // fourth is shared equally and rises from 15 to 19, and the two on the arm stay.
        Assert.Equal([new(0, 5, 0), new(20, 13, 0), new(0, 15, 0), new(20, 19, 0)], sleeve);

        skeleton.Play(0, "bare");
        // Sleeve and glove are two quads. They need two submeshes while the sprites differ, one
        // once the glove turns red like the sleeve, and the empty name then removes the glove's
        // quad.
        foreach ((int, int) expected in new[] { (8, 2), (8, 1), (4, 1) })
        {
            Assert.Equal(expected, (renderer.CurrentMesh.VertexCount, renderer.CurrentMesh.SubMeshCount));
            Host.RunFor(0.12f);
        }
    }

    [Fact]
    public void A_skeleton_is_drawn_whole_in_parts_and_on_a_canvas()
    {
        Skeleton skeleton = Load<Skeleton>();
        skeleton.SceneObject.AddComponent<SkeletonRenderer>();
        var camera = new SceneObject().AddComponent<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize) = (true, camera.PixelSize.Y / 2);
        // Together with the orthographic size of half the pixel height, this makes one unit one
        // pixel and puts the world origin in a corner of the screen.
        camera.Transform.Position = new Vector3(camera.PixelSize / 2, -10);
        ExpectOverlap(Color.Blue);

        SkeletonPart[] parts = [.. Enumerable.Range(0, 2).Select(_ => new SceneObject().AddComponent<SkeletonPart>())];
        (parts[0].SortingOrder, parts[1].FirstSlot) = (1, "glove");
        // The parts are assigned while the separator is off and take effect when it is switched
        // on, as a tuple assignment runs from left to right. The first part then holds the sleeve
        // and sorts above the glove.
        var separator = skeleton.SceneObject.AddComponent<SkeletonSeparator>();
        (separator.IsEnabled, separator.Parts, separator.IsEnabled) = (false, [.. parts], true);
        ExpectOverlap(Color.Red);
        separator.IsEnabled = false;
        ExpectOverlap(Color.Blue);

        var graphic = Ui.Canvas().Add<SkeletonGraphic>(new Rect(100, 100, 0, 0));
        graphic.Skeleton.Asset = skeleton.Asset;
        Host.Step();
        graphic.Skeleton.Play(0, "high");
        Host.Step();
        // The animation lifts the hand to (20, 45), and the graphic's place adds (100, 100). The
        // pixel lies beyond the sleeve's end at 120, so blue can only come from the glove.
        Pixels.OfScreen().Expect(122, 145, Color.Blue);

        void ExpectOverlap(Color color)
        {
            Host.Step();
            // The sleeve covers x 0 to 20 and y 5 to 15, the glove x 15 to 25 and y 0 to 10. The
            // first pixel lies in both and tells which is on top, the second in the glove alone.
            Pixels.OfScreen().Expect(17, 7, color);
            Pixels.OfScreen().Expect(22, 2, Color.Blue);
        }
    }

    [Fact]
    public void A_timeline_poses_a_character_and_fades_it_out()
    {
        Skeleton skeleton = Load<Skeleton>();
        var player = skeleton.SceneObject.AddComponent<TimelinePlayer>();
        var clip = new CharacterClip { Start = 1, Duration = 1, FadeOut = 0.2f, Animation = "lift" };
        player.Timeline = new Timeline { Tracks = [new CharacterTrack { Clips = [clip] }] };
        player.Play();
        Host.RunFor(1.5f);
        player.Pause();
        Host.RunFor(1);
        // Half a second into the clip the lift adds 50 to the rest height 5, and the pause must
        // hold that pose.
        Assert.Equal(55, skeleton.FindBone("arm")!.Position.Y, 0.1);

        player.Play();
        Host.RunFor(1);
        Assert.Equal(5, skeleton.FindBone("arm")!.Position.Y);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, "face")]
    [InlineData(0, 1, 0, 0, "blush face")]
    [InlineData(0, 0, 0.9f, 0.5f, "")]
    [InlineData(15, 0, 0.9f, 0.5f, "face")]
    [InlineData(99, 1, 0, 0.2f, "blush face")]
    public void Rays_hit_the_bent_and_visible_drawables_front_first(float turn, float shy, float x, float y, string hit)
    {
        LayeredModel model = Load<LayeredModel>();
        // The negative scale mirrors the model, so hits must not depend on which way its triangles
        // wind. The ray's origin below is scaled to match.
        model.Transform.LocalScale = new Vector3(-2, 2, 2);
        (model.FindParameter("turn")!.Value, model.FindParameter("shy")!.Value) = (turn, shy);
        var raycaster = model.SceneObject.AddComponent<LayeredRaycaster>();
        var ray = new Ray(new Vector3(-2 * x, 2 * y, -10), Vector3.UnitZ);
        var hits = new LayeredHit[4];

        // At turn 15 the corner has moved far enough to cover (0.9, 0.5), which the unbent face
        // misses. A turn of 99 is held to 30, so blush, moved along with the face, is hit at y =
        // 0.2.
        Assert.Equal(hit, string.Join(' ', hits.Take(raycaster.Raycast(ray, hits)).Select(each => each.Drawable)));
        // The model is 10 away from the ray's origin, just out of reach at 9.
        Assert.Equal(0, raycaster.Raycast(ray, hits, maxDistance: 9));
    }

    [Theory]
    [InlineData("skeleton", """{ "Bones": [{ "Name": "a", "Parent": "b" }] }""", "bone 'a' names the bone 'b'")]
    [InlineData("skeleton", """{ "Bones": [{ "Name": "a", "Parent": "a" }] }""", "bone 'a' is its own ancestor")]
    [InlineData("skeleton", """{ "Bones": [["a"]], "Slots": [["s", "a", [{ "Weights": [{}] }]]] }""", "slot 's' has 1")]
    [InlineData("skeleton", """{ "Animations": [{ "Name": "x", "Bones": { "b": {} } }] }""", "'x' names the bone 'b'")]
    [InlineData("layered", """{ "Drawables": [{ "Name": "d", "Parent": "e" }] }""", "drawable 'd' names")]
    [InlineData("layered", """{ "Drawables": [{ "Name": "d", "Triangles": [0, 1, 2] }] }""", "'d' has the index 0")]
    [InlineData("layered", """{ "Parameters": [["p", 0, 2, 1]] }""", "parameter 'p'")]
    public void A_faulty_asset_is_refused_by_name(string kind, string json, string message)
    {
        // Passing Build as a method group means the content is put together first, and only the
        // build runs inside the assertion.
        var error = Assert.Throws<ContentException>(new TestContent { { $"a.asset/bad.{kind}.json", json } }.Build);
        Assert.Contains($"bad.{kind}.json", error.Message);
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The type's name serves as component key and as asset name, so the two asset files have to be
    /// called after the character classes.
    /// </summary>
    private T Load<T>()
        where T : Character => new TestContent
        {
            { "a.asset/red.png", Pixels.Filled(4, 4, Color.Red) },
            { "a.asset/blue.png", Pixels.Filled(4, 4, Color.Blue) },
            { "a.asset/Skeleton.skeleton.json", Arm },
            { "a.asset/LayeredModel.layered.json", Face },
            {
                "a.asset/Hero.template.json",
                $$"""{ "components": { "{{typeof(T).Name}}": { "Asset": "{{typeof(T).Name}}" } } }"""
            },
        }.Open(Host)["a.asset"].Load<Template>("Hero")!.Instantiate().GetComponent<T>()!;
}
