/*
 * Checks what touches do to a character: taps reported by name, pinches and drags that move or
 * scale a view, and gestures that drive a layered model's parameters. The tests show a hero
 * through one of the small helpers, send finger events at places measured from the middle of the
 * screen, and compare script values or recorded calls. The helpers leave the objects in script
 * globals such as pinch, view, turn and puff, so they must run before any script that uses them.
 */
using Lorvane.Engine.Device;

namespace Lorvane.Shell.Tests;

public sealed class TouchTests : CharacterTest
{
    private const string Box = """ "components": { "BoxCollider": { "Size": [40, 40, 1] } } """;

    /// <summary>
    /// The boxes are 40 wide and 50 from the middle, so a tap at a box's centre hits no other. Two
    /// are called baowu, one of them below touch, to show that the parent matters as well as the
    /// name.
    /// </summary>
    private const string View = $$"""
        { "name": "View", "rect": [0, 0], "children": [
            { "name": "touch", "children": [{ "name": "baowu", {{Box}} }] },
            { "name": "kongbai", "position": [50, 0, 0], {{Box}} },
            { "name": "baowu", "position": [-50, 0, 0], {{Box}} },
            { "name": "touchy", "position": [0, 50, 0], {{Box}} } ] }
        """;

    /// <summary>
    /// The parameter "absent" does not exist in the model and has to be passed over without harm to
    /// turn.
    /// </summary>
    private const string Pad = """
        { "name": "Canvas", "rect": "stretch", "components": { "Canvas": {} }, "children": [
            { "name": "Pad", "rect": "stretch", "components": { "Image": {}, "VeltraInteractive": {
                "m_Model": "/", "m_ClickEventName": "poke",
                "m_DragControlParameters": [
                  { "parameterName": "turn", "dragRange": 80, "eventName": "turn" }, { "parameterName": "absent" }],
                "m_MultiTouchControlParameters": [
                  { "parameterName": "puff", "maxScale": 4, "valueFrom": 0.2, "valueTo": 0.8, "recoverTime": 0 }]
            } } } ] }
        """;

    [Theory]
    [InlineData(0, 0, "TouchSpine baowu")]
    [InlineData(50, 0, "TouchSpine kongbai")]
    [InlineData(-50, 0, "TouchSpineNoAction baowu")]
    [InlineData(0, 50)]
    public void Taps_are_reported_by_name(float x, float y, params string[] calls)
    {
        // A baowu counts as a touch below the node touch and as one without action elsewhere. The
        // box named touchy has a name that merely begins like touch, and gives no call.
        ShowPinch();
        Host.Click(At(x, y));
        ExpectCalls(calls);

        // With single taps off, the same click is reported as a double tap wherever it lands, even
        // on touchy.
        Run("pinch.isCanTap = false");
        Host.Click(At(x, y));
        ExpectCalls("DoubleTapSpine");
    }

    [Theory]
    [InlineData(110, false, 1.1f)]
    [InlineData(20, false, 0.5f)]
    [InlineData(2, true, 0.1f)]
    [InlineData(800, false, 2)]
    public void A_pinch_scales_the_view_within_its_limits(float gap, bool isFree, float scale)
    {
        ShowPinch();
        Run("pinch:SetFreeDrag(...); near(pinch.minScale, 0.5)", isFree);
        // The scale is the gap divided by the starting 100: 110 gives 1.1, while 20 would give 0.2
        // and is held to 0.5, and 800 would give 8 and is held to 2. Dragging freely, 2 would give
        // 0.02 and stops at 0.1.
        Spread(100, gap);
        Run("near(view.LocalScale.x, ...); pinch:SetFreeDrag(false); eq(view.LocalScale.x, 1)", scale);
    }

    [Fact]
    public void Fingers_in_one_place_leave_the_scale_a_number()
    {
        ShowPinch();
        // A starting gap of zero makes the ratio a division by zero. NaN fails both comparisons
        // below, so they also prove that the scale is still a number.
        Spread(0, 50);
        Run("assert(view.LocalScale.x >= 0.5 and view.LocalScale.x <= 7)");
    }

    [Fact]
    public void A_drag_moves_the_view_as_far_as_the_art_reaches()
    {
        ShowPinch();
        // The room to a side is the spare width divided by 200, here 500 units, so x follows the
        // drag freely while y stops at its own limit. OnEnable is called by hand to take up the
        // new width.
        Run("pinch.maxWidth = pinch.width + 200 * 500; pinch:OnEnable()");
        Host.Drag(At(0, 0), At(90, 90));
        Run("assert(view.LocalPosition.x > 45); near(view.LocalPosition.y, pinch.height / 200)");

        Run("pinch:OnDisable(); view.LocalPosition = E.Vector3(0, 0, 0)");
        Host.Drag(At(0, 0), At(90, 0));
        Run("eq(view.LocalPosition.x, 0)");
    }

    [Fact]
    public void The_plain_drag_is_held_to_either_side()
    {
        Show(""" "SpineDrag": { "target": "View" } """, View);
        Host.Drag(At(0, 50), At(-90, 140));
        // The finger goes 90 to the left and 90 up. Sideways the view is stopped at -15, while
        // upwards it moves on beyond 45.
        Run("local at = get(E.Transform, 'View').Position; eq(at.x, -15); assert(at.y > 45)");
    }

    [Fact]
    public void Animations_and_timelines_call_back_once()
    {
        Show(
            """ "SpineAnimManager": { "skeleton": "Ui" }, "SpinePlayableDirectorCallback": {} """,
            """
            { "name": "Ui", "rect": [0, 0], "components": {
                "Skeleton": { "Asset": "rig" }, "SkeletonGraphic": {}, "TimelinePlayer": { "Timeline": "short" } } }
            """);
        Run("""
            get(CS.SpineAnimManager):PlayAnimLua(0, "nod", true, noting("first"))
            get(CS.SpineAnimManager):PlayAnimLua(0, "nod", true, noting("second"))
            function script.TimeLineStop(player) noting("stopped")(player.Name) end
            get(E.TimelinePlayer, "Ui"):Play()
            """);
        Host.RunFor(2);
        // The timeline lasts 0.1 s and so reports first. The nod lasts 0.5 s and would fit four
        // times into the 2 s, yet each callback comes once, including that of the animation which
        // the second call replaced.
        ExpectCalls("stopped Ui", "first", "second");
    }

    [Fact]
    public void A_release_over_a_model_names_its_front_drawable()
    {
        ShowModel();
        Host.Click(At(0, 0));
        ExpectCalls("event poke 1.0", "TouchLive self nose");
        // The nose reaches 10 from the middle and the face 50, so at x 40 only the face is hit.
        Host.Click(At(40, 0));
        ExpectCalls("event poke 1.0", "TouchLive self face");
    }

    [Fact]
    public void Drags_and_spreads_hold_parameters_which_then_ease_back()
    {
        ShowModel();
        Host.Send(InputEvent.Press(At(0, 90)));
        // With a dragRange of 80, 40 pixels are half of the way to the maximum of 30, which is 15.
        // From 80 on the value stays at 30, and -40 is half of the way to the minimum of -10,
        // which is -5.
        foreach ((float x, float value) in new[] { (40f, 15f), (100, 30), (120, 30), (-40, -5) })
        {
            Host.Send(InputEvent.Move(At(x, 90)));
            Run("near(turn.Value, ...)", value);
        }

        Host.Send(InputEvent.Release(At(-40, 90)));
        Host.Step(4);
        Run("near(turn.Value, -1.25)");
        // Moving from 100 to 120 changes nothing and sends no event. The release sends 0.0 at
        // once, although the value itself is still easing back.
        ExpectCalls("event turn 0.5", "event turn 1.0", "event turn -0.5", "event turn 0.0");
        Host.RunFor(0.2f);
        // Setting 7 after the return checks that a parameter at rest is left alone: the spread
        // below must not touch it.
        Run("eq(turn.Value, 0); turn.Value = 7");

        Spread(40, 80);
        // The doubled gap gives 0.5, midway between valueFrom and valueTo, and so the middle of
        // -30 to 30.
        Run("near(puff.Value, 0); eq(turn.Value, 7)");
        Host.Send(InputEvent.Release(At(40, 0), 1));
        // Lifting one finger ends the spread, and with a recoverTime of 0 puff is back at its
        // default without another frame.
        Run("eq(puff.Value, -30)");
    }

    private void ShowPinch()
    {
        Show(
            $$"""
            "SpinePinch": { "target": "View", "lua": ".", "isStart": true, "width": {{Screen.Width}}, "height": 1,
                            "maxWidth": {{2 * Screen.Width}}, "maxHeight": {{2 * Screen.Height}} }
            """,
            View);
        Run("pinch, view = get(CS.SpinePinch), get(E.RectTransform, 'View')");
    }

    private void ShowModel()
    {
        Show(
            """
            "LayeredModel": { "Asset": "model" }, "LayeredRaycaster": {},
            "LiveClick": { "Raycaster": ".", "uicamera": "Camera", "lua": "." }
            """,
            Pad);
        Run("""
            turn, puff = get(E.LayeredModel):FindParameter("turn"), get(E.LayeredModel):FindParameter("puff")
            get(CS.VeltraInteractive, "Canvas/Pad").OnInteractive:AddListener(noting("event"))
            """);
    }

    /// <summary>
    /// Puts fingers 0 and 1 down around the middle and moves them to the new gap in one go. Both
    /// stay down, so a test that needs the release has to send it.
    /// </summary>
    private void Spread(float from, float to)
    {
        Host.Send(InputEvent.Press(At(-from / 2, 0), 0), InputEvent.Press(At(from / 2, 0), 1));
        Host.Send(InputEvent.Move(At(-to / 2, 0), 0), InputEvent.Move(At(to / 2, 0), 1));
    }
}
