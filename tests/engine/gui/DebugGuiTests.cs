/*
 * Drives the immediate-mode GUI with real input events and checks clicks, text fields, scrolling
 * and recovery from a failing listener. The controls are redrawn from a callback on each pass and
 * keep no values of their own: the caller passes the current value in and stores what comes back,
 * which is why the locals are captured by the lambdas. Show attaches such a callback and runs a
 * frame, and later events are sent to what it drew. Positions are given from the top of the
 * screen, as the layout runs, and turned over by At.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Gui;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Gui;

public class DebugGuiTests : HostedTest
{
    [Fact]
    public void A_click_needs_its_press_and_release_on_the_same_control()
    {
        (int clicks, bool isOn) = (0, false);
        Show(() =>
        {
            DebugGui.BeginRow();
            // Button returns true only in the pass that completes the click, so adding up the
            // results counts clicks and not passes.
            clicks += DebugGui.Button("复制", 200, 50) ? 1 : 0;
            isOn = DebugGui.Toggle(isOn, "是否双倍", 200, 50);
            DebugGui.EndRow();
        });

        Click(100, 30);
        Assert.Equal((1, false), (clicks, isOn));
        Host.Send(InputEvent.Press(At(100, 30)));
        // The press was on the button and the release is on the toggle, so neither may react.
        Host.Send(InputEvent.Release(At(300, 30)));
        Assert.Equal((1, false), (clicks, isOn));
        Click(300, 30);
        Assert.Equal((1, true), (clicks, isOn));
    }

    [Fact]
    public void Only_the_clicked_field_takes_typing_and_only_while_it_is_shown()
    {
        (string first, string second) = ("1", "2");
        Panel panel = Show(() =>
            (first, second) = (DebugGui.TextField(first, 200, 50), DebugGui.TextField(second, 200, 50)));
        // No field has been clicked yet, so this text must go nowhere.
        Host.Send(InputEvent.Typed("lost"));
        Assert.Null(TextInput.Area);

        Click(150, 80);
        // The Return arrives while text is still being composed, so it belongs to the input method
        // and must not end the typing. The final text then follows the old value as "2亜".
        Host.Send(InputEvent.Composed("あ"), InputEvent.KeyPress(Key.Return), InputEvent.Typed("亜"));
        Click(150, 30);
        Host.Send(InputEvent.KeyPress(Key.Backspace), InputEvent.Typed("-55"));
        Assert.Equal(("-55", "2亜"), (first, second));
        Assert.True(TextInput.Area?.Contains(At(150, 30)));

        // Once its panel is off, the field is no longer drawn, and one frame later it must have
        // given up the typing area too.
        panel.IsEnabled = false;
        Host.Step();
        Assert.Null(TextInput.Area);
        Assert.Equal(default, Pixels.OfScreen().Find(pixel => pixel.R > 0.1f));
    }

    [Fact]
    public void A_scroll_view_clips_its_content_and_stops_at_its_end()
    {
        Vector2 position = default;
        int clicks = 0;
        Show(() =>
        {
            DebugGui.Style = new GuiStyle(30, Color.Red);
            position = DebugGui.BeginScrollView(position, Screen.Width, 100);
            for (int i = 0; i < 10; i++)
                clicks += DebugGui.Button($"Row {i}", 200, 46) ? 1 : 0;
            DebugGui.EndScrollView();
        });

        // Pulling the content up by 25 pixels scrolls it by 25. The release ends a drag, so the
        // row under it is not clicked.
        Host.Send(InputEvent.Press(At(100, 45)), InputEvent.Move(At(100, 20)));
        Host.Send(InputEvent.Release(At(100, 20)));
        // The view ends about 104 pixels from the top, so this point is below it. A row laid out
        // there is cut off and must not take the click.
        Click(100, 150);
        Assert.Equal((new Vector2(0, 25), 0), (position, clicks));
        Rect ink = Pixels.OfScreen().Find(Color.Red);
        Assert.True(ink.Height > 50 && ink.Y >= Screen.Height - 104 && ink.Top <= Screen.Height - 4, $"{ink}");

        Host.Send(InputEvent.Scroll(At(100, 50), new Vector2(0, -100)));
        // Ten rows of 46 with gaps of 4, plus one more gap, make 504, and 504 - 100 visible = 404
        // is the farthest position.
        Assert.Equal(new Vector2(0, 404), position);
    }

    [Fact]
    public void A_listener_that_fails_leaves_the_next_its_own_style_and_room()
    {
        Show(() =>
        {
            DebugGui.Style = new GuiStyle(90, Color.Red);
            DebugGui.BeginScrollView(default, 10, 10);
            // Leaves a large red style and an open scroll view of 10 x 10 behind, so that the next
            // listener would suffer if either leaked.
            throw new InvalidOperationException("broken");
        });
        Show(() => DebugGui.Label("■■■■■■"));

        // Each Show runs a frame and the failing panel stays active, so it fails once alone and
        // once beside the label.
        Host.Log.ExpectErrors("broken", "broken");
        // Six squares at size 90 would be far wider than 100 pixels and a view of 10 would cut
        // them below 40, so the range rules out both leaks.
        Assert.InRange(Pixels.OfScreen().Find(Color.White).Width, 40, 100);
        Assert.Throws<InvalidOperationException>(() => DebugGui.Label("outside the pass"));
    }

    /// <summary>
    /// Screen coordinates start at the bottom, so the distance from the top is subtracted from the
    /// height.
    /// </summary>
    private static Vector2 At(float right, float down) => new(right, Screen.Height - down);

    private void Click(float right, float down) =>
        Host.Send(InputEvent.Press(At(right, down)), InputEvent.Release(At(right, down)));

    private Panel Show(Action controls)
    {
        Panel panel = new SceneObject("Panel").AddComponent<Panel>();
        panel.Controls = controls;
        // Runs the controls once, so that they are laid out before a test sends input to them.
        Host.Step();
        return panel;
    }

    private sealed class Panel : Behaviour, IGuiListener
    {
        public Action? Controls { get; set; }

        public void OnGui() => Controls?.Invoke();
    }
}
