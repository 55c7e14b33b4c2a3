/*
 * Drives buttons and sliders with simulated pointer and key input and checks clicks, visual states
 * and values. The host delivers the events to widgets on a canvas, and results are read from
 * listeners, screen pixels or the animator. Sliders come from a JSON template, which also shows
 * that Fill and Handle are found among the children by name.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class ControlTests : HostedTest
{
    /// <summary>
    /// The value 15 lies halfway between 10 and 20, so the handle starts in the middle of the 200
    /// unit track.
    /// </summary>
    private const string SliderTemplate = """
        {
          "rect": [200, 200],
          "components": {
            "Image": {},
            "Slider": { "Value": 15, "MinValue": 10, "MaxValue": 20, "Fill": "Fill", "Handle": "Handle" },
          },
          "children": [
            { "name": "Fill", "rect": [0, 0], "components": { "Image": {} } },
            { "name": "Handle", "rect": [40, 40], "components": { "Image": {} } },
          ],
        }
        """;

    private readonly Canvas canvas;

    public ControlTests() => canvas = Ui.Canvas();

    [Fact]
    public void A_button_clicks_only_when_it_may()
    {
        CanvasGroup group = canvas.Add<CanvasGroup>(new Rect(0, 0, 100, 100));
        Button button = group.AddBox(new Rect(0, 0, 100, 100)).With<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Host.Click(button);
        Host.Click(button, pointerId: 0);
        // Return counts as a click on the button that was clicked last, with no pointer involved.
        Host.Send(InputEvent.KeyPress(Key.Return));
        Assert.Equal(3, clicks);

        Host.Click(button, PointerIds.RightButton);
        // The group and the button can each block clicks. The group is switched back on before the
        // button's own flag is tested, so one cannot hide the other.
        group.IsInteractable = false;
        Host.Click(button);
        (group.IsInteractable, button.IsInteractable) = (true, false);
        Host.Click(button);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_button_fades_to_the_tint_of_its_state_even_while_the_game_is_paused()
    {
        Button button = canvas.AddBox(new Rect(0, 0, 100, 100)).With<Button>();
        (button.PressedColor, button.HighlightedColor, button.DisabledColor) = (Color.Red, Color.Green, Color.Blue);
        // Stops game time, so the fade completes only if it runs on unscaled time.
        Time.Scale = 0;

        void ExpectSoon(Color color)
        {
            Host.RunFor(0.2f);
            Pixels.OfScreen().Expect(50, 50, color);
        }

        Host.Send(InputEvent.Press(button.ScreenPoint()));
        // White to red takes blue from 1 to 0, so a value in between shows that the fade is under
        // way and not a jump.
        Assert.InRange(Pixels.OfScreen().GetPixel(50, 50).B, 0.1f, 0.9f);
        ExpectSoon(Color.Red);
        Host.Send(InputEvent.Release(button.ScreenPoint()));
        // The pointer still rests on the button after the release, so it goes to the highlighted
        // colour, not back to white.
        ExpectSoon(Color.Green);

        // Hidden while pressed, it must not come back pressed.
        Host.Send(InputEvent.Press(button.ScreenPoint()));
        button.SceneObject.SetActive(false);
        // Released away from the button, so that it comes back neither pressed nor highlighted.
        Host.Send(InputEvent.Release(new Vector2(300)));
        button.SceneObject.SetActive(true);
        ExpectSoon(Color.White);

        canvas.With<CanvasGroup>().IsInteractable = false;
        ExpectSoon(Color.Blue);
    }

    [Fact]
    public void A_button_can_swap_sprites()
    {
        Button button = canvas.AddBox(new Rect(0, 0, 100, 100), Color.Red).With<Button>();
        (button.Transition, button.PressedSprite) = (StateTransition.SpriteSwap, new Sprite(Texture.Black));

        // The swapped sprite is black, which stays black under the button's red colour. The
        // release must restore the original look.
        Host.Send(InputEvent.Press(button.ScreenPoint()));
        Pixels.OfScreen().Expect(50, 50, Color.Black);
        Host.Send(InputEvent.Release(button.ScreenPoint()));
        Pixels.OfScreen().Expect(50, 50, Color.Red);
    }

    [Fact]
    public void A_button_can_play_those_of_its_states_that_its_animator_has()
    {
        Button button = canvas.AddBox(new Rect(0, 0, 100, 100)).With<Button>();
        Animator animator = button.With<Animator>();
        animator.Graph = new AnimatorGraph { States = [new() { Name = "Normal" }, new() { Name = "Pressed" }] };
        button.Transition = StateTransition.Animation;

        Host.Send(InputEvent.Press(button.ScreenPoint()));
        Assert.Equal("Pressed", animator.CurrentState);
        // The pointer is still over the button, but the graph has no state for highlighting, so
        // Normal has to play.
        Host.Send(InputEvent.Release(button.ScreenPoint()));
        Assert.Equal("Normal", animator.CurrentState);
    }

    /// <summary>
    /// The press is at 0.91 across and 0.18 up. Left to right that is 10 + 9.1 = 19.1, rounded to
    /// 19, and the fill becomes 0.9 of 200 = 180. Right to left uses 1 - 0.91, giving 10.9, so 11
    /// and a fill of 20.
    /// </summary>
    [Theory]
    [InlineData(SlideDirection.LeftToRight, 19, 180, 200)]
    [InlineData(SlideDirection.RightToLeft, 11, 20, 200)]
    [InlineData(SlideDirection.BottomToTop, 12, 200, 40)]
    [InlineData(SlideDirection.TopToBottom, 18, 200, 160)]
    public void A_press_on_the_track_moves_a_slider_there(SlideDirection direction, float value, float wide, float high)
    {
        Slider slider = MakeSlider();
        (slider.Direction, slider.WholeNumbers) = (direction, true);

        Host.Click(slider.ScreenPoint(0.91f, 0.18f));

        Assert.Equal(value, slider.Value);
        Near.Equal(new Vector2(wide, high), slider.Fill!.Size);
    }

    [Fact]
    public void A_slider_follows_its_handle_without_a_jump_and_reports_only_real_changes()
    {
        Slider slider = MakeSlider();
        List<float> heard = [];
        slider.OnValueChanged.AddListener(value => heard.Add(MathF.Round(value, 2)));
        // Off the middle of the handle on purpose: a slider that centred itself on the pointer
        // would jump when gripped.
        Vector2 grip = slider.Handle!.ScreenPoint(0.9f);

        // 4 of 200 units over a range of 10 is 0.2, hence 15.2.
        Host.Drag(grip, grip + new Vector2(4, 0), steps: 1);
        // Goes far past the end in two steps. Both clamp to 20, which is reported once.
        Host.Drag(grip, grip + new Vector2(600, 0), steps: 2);
        // Lowering the maximum pulls the value from 20 to 18, a real change. Raising it again
        // leaves the value alone and stays unheard.
        slider.MaxValue = 18;
        slider.MaxValue = 30;
        // Clamped to the minimum of 10 without a report, which puts the handle on the left end of
        // the track.
        slider.SetValueSilently(0);

        Assert.Equal([15.2f, 20, 18], heard);
        Near.Equal(slider.ScreenPoint(0), slider.Handle!.ScreenPoint());
    }

    private Slider MakeSlider() =>
        TestContent.Template(Host, SliderTemplate).Instantiate(canvas.Transform).GetComponent<Slider>()!;
}
