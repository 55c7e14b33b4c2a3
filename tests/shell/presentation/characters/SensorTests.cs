/*
 * Checks components that follow the device's motion: springs driven by the accelerometer, shake
 * and jerk detection, and layers moved by tilt or by a scroll view. Readings are fed in as input
 * events and time passes by stepping the host, so results depend on the order of both. Expected
 * values are places and angles after a known time, or the calls a script has received. Keys also
 * serve as input, the arrows for tilting and the space bar for shaking.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Presentation;

namespace Lorvane.Shell.Tests;

public sealed class SensorTests : CharacterTest
{
    [Fact]
    public void A_tilt_store_loads_from_a_template_and_puts_its_hero_back()
    {
        Show("""
            "SpineGyrosope": { "m_MobileOrientation": [0, 0, 1], "targetHero": "/", "targetPos": [3, 4, 0] }
            """);
        // The path "/" names the hero itself, so the stored targetPos, with y 4, is put on the
        // hero.
        Run("get(CS.SpineGyrosope):RefreshPos() eq(hero.Transform.LocalPosition.y, 4)");
    }

    [Fact]
    public void Springs_settle_alike_at_30_and_60_frames_a_second()
    {
        float[] slow = Swing(30), fast = Swing(60);

        Assert.True(slow.Max() > 1);
        // The two runs are compared moment by moment, within a tenth of the widest swing, since
        // steps of different length cannot agree exactly.
        Assert.All(slow.Zip(fast), pair => Assert.Equal(pair.First, pair.Second, 0.1 * slow.Max()));
        Assert.Equal(0, slow[^1], 0.01);

        // Returns the node's x at 70 moments 0.1 s apart, 3 frames at a rate of 30 and 6 at 60, so
        // equal indexes mean equal times. The rate has to be a multiple of 10.
        float[] Swing(int rate)
        {
            var node = new SceneObject().AddComponent<AccelerationSpringNode>();
            node.m_Multiply = 100;
            Host.Step(3, 1f / rate);

            // A change of the reading pushes for as long as its frame lasts, so both get the same push for 0.1 s.
            for (int frame = 0; frame < rate / 10; frame++)
            {
                Input.Post(InputEvent.Accelerate(Accelerometer.Acceleration + Vector3.UnitX));
                Host.Step(1, 1f / rate);
            }

            // Taking an element steps the host, so the sequence must be run through once and in
            // order, as the spread does.
            return [.. Enumerable.Range(0, 70).Select(_ => PlaceAfter(rate / 10))];

            float PlaceAfter(int frames)
            {
                Host.Step(frames, 1f / rate);
                return node.Transform.LocalPosition.X;
            }
        }
    }

    [Fact]
    public void Callback_springs_may_add_springs_fail_and_survive_any_knock()
    {
        Run("""
            seen = 0
            CS.AccelerationSpring.SetSpring(200, 4, 0.4, function() error("snapped") end)
            CS.AccelerationSpring.SetSpring(200, 4, 0.4, function()
              CS.AccelerationSpring.SetSpring(200, 4, 0.4, function(at) seen, last = seen + 1, at; return true end)
              return false
            end)
            """);
        Host.Step(3);
        Host.Log.ExpectErrors("snapped");
        // In the first of three frames the second callback adds a spring and ends itself by
        // returning false. The added one runs in the other two, so seen is 2; had the callback
        // stayed, it would have added more.
        Run("eq(seen, 2)");

        // A jolt far beyond normal readings must not make the spring run away: 6 s later it is at
        // rest at zero.
        Host.Send(InputEvent.Accelerate(new Vector3(900, 0, 0)));
        Host.RunFor(6);
        Run("near(last, E.Vector3(0, 0, 0), 0.001)");
    }

    [Fact]
    public void Shaking_sways_a_bone_in_the_skeletons_space_and_tells_the_script()
    {
        Show("""
            "Skeleton": { "Asset": "rig", "StartAnimation": "nod" },
            "AccelerationSpringSpineBone": { "m_BoneName": "ear", "m_ViolentShakeTrigger": 5 }
            """);
        Run("""
            spring, ear = get(CS.AccelerationSpringSpineBone), get(E.Skeleton):FindBone("ear")
            for _, name in ipairs { "OnViolentShake", "OnViolentShakeKeep", "OnQuiet" } do
              spring[name]:AddListener(noting(name))
            end
            """);
        Host.Send(InputEvent.Accelerate(new Vector3(1, -1, 0)));
        // The ear hangs on a root turned by 90 degrees. A push along x written straight into its
        // local position would show up in y, so this checks that the sway is turned into the
        // bone's own space.
        Run("assert(ear.WorldPosition.x > 0.05); near(ear.WorldPosition.y, 0)");

        Host.Send(InputEvent.KeyPress(Key.Space));
        Host.RunFor(4.5f);
        // In 4.5 s of shaking each of the two events comes once, not once a frame.
        ExpectCalls("OnViolentShake", "OnViolentShakeKeep");
        Host.Send(InputEvent.KeyRelease(Key.Space));
        Host.RunFor(9);
        ExpectCalls("OnQuiet");

        Host.Send(InputEvent.KeyPress(Key.Space));
        // Switched off in the middle of a shake, the component has to leave the bone without any
        // offset.
        Run("spring.IsEnabled = false");
        Host.Step(5);
        Run("eq(ear.Position:Length(), 0)");
    }

    [Theory]
    [InlineData(0.2f, "Vibrate")]
    [InlineData(1.1f)]
    public void Two_jerks_within_a_second_vibrate(float pause, params string[] calls)
    {
        Show(""" "CellphoneVibrate": { "lua": ".", "distance": 0.5, "isStart": true } """);
        Host.Send(InputEvent.Accelerate(Vector3.Zero));
        Host.RunFor(pause);
        // This reading differs from the last by 1, more than the distance of 0.5. After 0.2 s it
        // completes a pair and vibrates, but after 1.1 s the first jerk has lapsed and the empty
        // list expects no call.
        Host.Send(InputEvent.Accelerate(Vector3.UnitY));
        ExpectCalls(calls);
    }

    [Fact]
    public void Tilting_slides_and_turns_the_layers()
    {
        Show(
            """
            "GyroscopeFake3D": { "m_Target": "A", "m_AxisAmplitude": [10, 5], "m_Nodes": [["B", 20], [null, 1]],
                                 "m_CameraFacedNodes": ["B"] }
            """,
            """{ "name": "A" }, { "name": "B", "position": [1, 2, 3] }""");
        Run("a, b = get(E.Transform, 'A'), get(E.Transform, 'B')");
        Host.Send(InputEvent.KeyPress(Key.RightArrow), InputEvent.KeyPress(Key.DownArrow));
        Host.RunFor(4);
        // At full tilt A turns by (5, 10), the two amplitudes, and B, which keeps facing the
        // camera, by the opposite, as 355 and 350. B also slides by (20, -10) from its place at
        // (1, 2), and the node without an object is passed over.
        Run("""
            near(b.LocalPosition, E.Vector3(21, -8, 3), 0.01)
            near(a.LocalEulerAngles, E.Vector3(5, 10, 0), 0.01)
            near(b.LocalEulerAngles, E.Vector3(355, 350, 0), 0.01)
            """);

        Host.Send(InputEvent.KeyRelease(Key.RightArrow), InputEvent.KeyRelease(Key.DownArrow));
        Host.RunFor(4);
        // B returns to the place it had in the template, not to zero. Hiding the hero also turns
        // the gyroscope off.
        Run("near(b.LocalPosition, E.Vector3(1, 2, 3), 0.01); hero:SetActive(false); eq(E.Gyroscope.IsEnabled, false)");
    }

    [Fact]
    public void The_eased_gyro_moves_once_a_frame_and_starts_over_after_a_gap()
    {
        // On and Off return true only when they change something, so a second call with the same
        // name gives false.
        Run("G = CS.GyroSwitcher; eq(G.On('a'), true); eq(G.On('a'), false); eq(G.Available, true)");
        Host.Send(InputEvent.Turn(new Vector3(0, 1, 0)));
        // Reading twice in one frame must not advance the easing. A read in the next frame adds
        // 0.006984 to the first 0.0036, and a frame without a read makes it start again from
        // 0.0036.
        Run("near(G.EasedGyro.x, -0.0036); near(G.EasedGyro.x, -0.0036)");
        Host.Step();
        Run("near(G.EasedGyro.x, -0.010584)");
        Host.Step(2);
        Run("near(G.EasedGyro.x, -0.0036); eq(G.Off('a'), true); eq(G.Off('a'), false)");
        Run("eq(E.Gyroscope.RotationRate.y, 0)");
    }

    [Fact]
    public void Layers_lag_behind_a_scroll_view()
    {
        Show("", """
            { "name": "Scroll", "rect": [100, 100],
              "components": {
                "ScrollView": { "Content": "Content" }, "MovementFake3D": { "m_Nodes": [["Content/Far", 0.25]] } },
              "children": [
                { "name": "Content", "rect": [500, 80], "children": [{ "name": "Far", "rect": [7, 9, 1, 1] }] }] }
            """);
        Run("get(E.ScrollView, 'Scroll').NormalizedPosition = E.Vector2(1, 0)");
        Host.Step(2);
        // Scrolled to its right end, the content has moved left. Far is shifted 150 the other way,
        // from 7 to 157, and so lags behind; y keeps its 9, as the content is lower than the view.
        Run("near(get(E.RectTransform, 'Scroll/Content/Far').AnchoredPosition, E.Vector2(157, 9), 0.01)");
    }
}
