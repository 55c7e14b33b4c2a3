/*
 * Tests how raw input events become the per-frame state of keys, buttons and touches. Send
 * delivers its events as one new frame, so the state can be read straight after it, and the
 * helpers turn that state into a form that is easy to compare.
 */
using Lorvane.Engine.Device;

namespace Lorvane.Engine.Tests.Device;

public class InputTests : HostedTest
{
    private static readonly Vector2 Here = new(10, 20);
    private static readonly Vector2 There = new(15, 20);

    [Fact]
    public void A_key_is_pressed_for_one_frame_however_often_it_repeats()
    {
        Host.Send(InputEvent.KeyPress(Key.Escape));
        Assert.Equal((true, true, false), Escape());

        // A second press without a release is what a held key sends, so it keeps the key held but
        // is no new press.
        Host.Send(InputEvent.KeyPress(Key.Escape));
        Assert.Equal((false, true, false), Escape());

        Host.Send(InputEvent.KeyRelease(Key.Escape));
        Assert.Equal((false, false, true), Escape());

        // Both edges fall into one frame: pressed and released are true together, though the key
        // is no longer held.
        Host.Send(InputEvent.KeyPress(Key.Escape), InputEvent.KeyRelease(Key.Escape));
        Assert.Equal((true, false, true), Escape());

        static (bool, bool, bool) Escape() =>
            (Input.WasKeyPressed(Key.Escape), Input.IsKeyHeld(Key.Escape), Input.WasKeyReleased(Key.Escape));
    }

    [Theory]
    [InlineData(PointerIds.LeftButton)]
    [InlineData(0)]
    public void The_left_button_and_the_first_finger_are_each_both_a_touch_and_button_0(int id)
    {
        Host.Send(InputEvent.Press(Here, id), InputEvent.Press(Here, PointerIds.RightButton));
        // The right button shows up as button 1 but not as a touch, so one touch is listed for two
        // presses.
        Assert.Equal("Began 0", Touches());
        Assert.True(Input.WasButtonPressed(0) && Input.WasButtonPressed(1));

        Host.Send(InputEvent.Move(There, id), InputEvent.Press(Here, 1));
        Assert.Equal("Moved 5, Began 0", Touches());
        // The second finger went down elsewhere, yet the pointer stays with the first one.
        Assert.Equal(There, Input.PointerPosition);

        Host.Send(InputEvent.Release(There, id));
        Assert.Equal("Ended 0, Stationary 0", Touches());
        // Button 0 follows the first pointer and is up, although the second finger still rests on
        // the screen.
        Assert.False(Input.IsButtonHeld(0));
    }

    [Fact]
    public void Taps_that_fall_into_one_frame_are_each_seen_to_begin_and_to_end()
    {
        Host.Send(InputEvent.Press(Here), InputEvent.Release(There), InputEvent.Press(Here), InputEvent.Release(Here));
        // The raw events arrive together in this frame, while the touches made from them are
        // spread over four.
        Assert.Equal(4, Input.Events.Length);

        // Each phase gets its own frame so that polling code misses none. The first release came 5
        // to the right of its press, hence "Ended 5", and the empty text shows that nothing
        // lingers.
        foreach (string expected in (string[])["Began 0", "Ended 5", "Began 0", "Ended 0", ""])
        {
            Assert.Equal(expected, Touches());
            Host.Step();
        }
    }

    private static string Touches() => string.Join(
        ", ", Enumerable.Range(0, Input.TouchCount).Select(Input.GetTouch).Select(t => $"{t.Phase} {t.Delta.X}"));
}
