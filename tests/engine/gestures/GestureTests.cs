/*
 * Feeds raw touch, mouse, wheel and key events to the test host and checks what TouchGestures
 * makes of them, both in its Current state and through its events. RunFor moves the clock between
 * events, because timing decides a gesture as much as position does. Current is read right after
 * the event in question, since a later event replaces it, while lists filled by event handlers
 * keep the whole course of a gesture for the end of the test.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Gestures;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using static Lorvane.Engine.Device.InputEvent;

namespace Lorvane.Engine.Tests.Gestures;

public class GestureTests : HostedTest
{
    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(0.1f, 0.1f, GestureKind.DoubleTap)]
    [InlineData(0.4f, 0.1f, GestureKind.Tap)]
    [InlineData(0.1f, 0.6f, null)]
    public void A_second_press_is_judged_by_its_timing(float pause, float hold, GestureKind? expected)
    {
        // This first click is a tap by itself. A second press after 0.1 held for 0.1 makes a
        // double tap, after a pause of 0.4 it is a new tap, and held for 0.6 it is neither, which
        // leaves Current null.
        Host.Click(Middle);
        Assert.Equal(GestureKind.Tap, TouchGestures.Current?.Kind);
        Host.RunFor(pause);
        Host.Send(Press(Middle));
        Host.RunFor(hold);
        Host.Send(Release(Middle));
        Assert.Equal(expected, TouchGestures.Current?.Kind);
    }

    [Theory]
    [InlineData(typeof(BoxCollider))]
    [InlineData(typeof(BoxCollider2D))]
    public void A_drag_keeps_what_it_picked_and_ends_when_a_pinch_begins(Type collider)
    {
        Camera camera = new SceneObject().AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var body = new SceneObject("Body", collider);
        List<Gesture> seen = [];
        TouchGestures.DragStarted += seen.Add;
        TouchGestures.Dragged += seen.Add;
        TouchGestures.DragEnded += seen.Add;
        Vector2 away = Middle + new Vector2(80, 0);

        Host.Send(Press(Middle, 0));
        Host.Send(Move(away, 0));
        // The second finger ends the drag and starts the pinch. Finger 0 then goes from 80 to 100
        // pixels away, where FingerDistance still gives the 80 from before that move and
        // PinchDelta the growth of 20.
        Host.Send(Press(Middle, 1));
        Host.Send(Move(away + new Vector2(20, 0), 0));
        Assert.True(TouchGestures.Current is { Kind: GestureKind.Pinch, FingerDistance: 80, PinchDelta: 20 });
        Host.Send(Release(away, 0));
        Assert.Equal(GestureKind.PinchEnd, TouchGestures.Current?.Kind);
        Host.Send(Release(Middle, 1));
        Assert.Null(TouchGestures.Current);

        Assert.Equal([GestureKind.DragStart, GestureKind.Drag, GestureKind.DragEnd], seen.Select(step => step.Kind));
        Assert.All(seen, step => Assert.Same(body, step.PickedObject));
        // The camera stands 10 units in front of the origin, so the dragged point at that depth
        // must project back to the finger's pixel with a depth of 10.
        Near.Equal(new Vector3(away, 10), camera.WorldToScreenPoint(seen[1].WorldPointAtDepthOf(Vector3.Zero)), 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_control_the_mouse_pinches_and_clicks_nothing(bool byWheel)
    {
        Image box = Ui.Canvas().AddBox(new Rect(Vector2.Zero, Screen.Size));
        box.With<Button>().OnClick.AddListener(() => Assert.Fail("A pinch must not click."));
        List<Gesture> seen = [];
        TouchGestures.Pinched += seen.Add;

        Host.Send(KeyPress(Key.LeftControl), byWheel ? Scroll(Middle, Vector2.UnitY) : Press(Middle));
        Host.Send(Move(Middle + new Vector2(15, 0)));
        // With Control held the mouse counts as two touches, and the turn of the wheel goes to the
        // pinch, so nothing may be left of it as scrolling.
        Assert.Equal((2, Vector2.Zero), (Input.TouchCount, Input.ScrollDelta));
        Host.Send(KeyRelease(Key.LeftControl), byWheel ? Move(Middle) : Release(Middle));
        Host.RunFor(0.4f);

        Assert.False(Input.IsAnythingHeld);
        // Both cases expect 30, twice the 15 pixels that the mouse moved.
        Assert.Equal((30, box.SceneObject), (Assert.Single(seen).PinchDelta, seen[0].PickedWidget));
    }
}
