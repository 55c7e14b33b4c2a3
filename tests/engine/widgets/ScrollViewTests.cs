/*
 * Drives a ScrollView through presses, moves, wheel events and clicks sent to the test host, and
 * checks where its content ends up. The constructor lays out a fresh canvas, view and content for
 * each case, and Scrolled reads how far the content has moved. Between events the tests run the
 * host, so that coasting or springing back can happen before they look.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class ScrollViewTests : HostedTest
{
    private readonly Canvas canvas;
    private readonly ScrollView view;

    // 200 high, over content of 1,000.
    public ScrollViewTests()
    {
        canvas = Ui.Canvas();
        view = canvas.AddBox(new Rect(0, 100, 100, 200)).With<ScrollView>();
        view.With<RectMask>();
        // Y points up, so the content's top is at -800 + 1000 = 200, level with the top of the
        // view. That leaves 1000 - 200 = 800 to scroll.
        view.Content = view.AddBox(new Rect(0, -800, 100, 1000)).RectTransform;
        view.ScrollsHorizontally = false;
    }

    private float Scrolled => view.Content!.ScreenPoint(0, 1).Y - 300;

    [Theory]
    [InlineData(ScrollMovement.Unrestricted, -100, -100)]
    [InlineData(ScrollMovement.Elastic, -40, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void A_pull_past_the_start_follows_the_movement_type(ScrollMovement movement, float held, float rested)
    {
        (view.Movement, view.HasInertia) = (movement, false);
        // The pointer falls by 100 in all, and Unrestricted must show the whole of it. It also
        // drifts 20 to the right, which must not move the content.
        Host.Send(InputEvent.Press(new Vector2(50, 280)));
        Host.Send(InputEvent.Move(new Vector2(60, 230)));
        Host.Send(InputEvent.Move(new Vector2(70, 180)));
        Assert.Equal(held, Scrolled, 0.01);
        Assert.Equal(0, view.Content!.ScreenPoint(0, 1).X, 0.01);

        Host.Send(InputEvent.Release(new Vector2(70, 180)));
        Host.RunFor(1);
        Assert.Equal(rested, Scrolled, 0.01);
    }

    [Fact]
    public void A_throw_coasts_until_a_press_or_the_end_and_a_drag_that_rested_does_not()
    {
        Host.Send(InputEvent.Press(new Vector2(50, 120)));
        Host.Send(InputEvent.Move(new Vector2(50, 170)));
        Host.RunFor(0.4f);
        Host.Send(InputEvent.Release(new Vector2(50, 170)));
        Host.RunFor(0.4f);
        Assert.Equal(50, Scrolled, 0.5);

        Host.Drag(new Vector2(50, 120), new Vector2(50, 220));
        Host.Step(5);
        // The drag alone ends at 50 + 100 = 150, so a catch at 190 or more proves that the content
        // coasted during the five steps.
        Host.Click(view);
        float caught = Scrolled;
        Host.RunFor(0.4f);
        Assert.InRange(caught, 190, 400);
        Assert.Equal(caught, Scrolled);

        view.Velocity = new Vector2(0, 5000);
        Host.RunFor(2);
        Assert.Equal(800, Scrolled, 0.01);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_move_the_view_and_the_bar_follows_it()
    {
        Scrollbar bar = canvas.AddBox(new Rect(100, 100, 20, 200)).With<Scrollbar>();
        RectTransform handle = bar.AddBox(default).RectTransform;
        handle.Stretch();
        (bar.Handle, bar.Direction, view.VerticalScrollbar) = (handle, SlideDirection.BottomToTop, bar);
        Vector2 heard = default;
        view.OnValueChanged.AddListener(position => heard = position);

        Host.Send(InputEvent.Scroll(view.ScreenPoint(), new Vector2(0, -2)));
        Host.RunFor(0.5f);
        // The position counts down from 1 at the top: 1 - 120 / 800 = 0.85. The handle takes the
        // visible share of the bar: 200 * 200 / 1000 = 40.
        Assert.Equal(120, Scrolled, 0.01);
        Near.Equal(new Vector2(0, 0.85f), heard);
        Near.Equal(new Vector2(20, 40), handle.Size);

        // The handle has 200 - 40 = 160 to travel, so 16 down is a tenth of the way, or 80 more.
        // The grip is 16 above the handle's middle: a handle that centred itself on the pointer
        // would not move at all.
        Vector2 grip = handle.ScreenPoint(0.5f, 0.9f);
        Host.Drag(grip, grip - new Vector2(0, 16));
        Assert.Equal(200, Scrolled, 0.01);
        Host.Click(bar.ScreenPoint(0.5f, 0.01f));
        Host.Send(InputEvent.Scroll(view.ScreenPoint(), new Vector2(0, -2)));
        Assert.Equal(800, Scrolled, 0.01);
    }

    [Fact]
    public void The_last_option_of_a_long_dropdown_is_reached_by_scrolling()
    {
        Dropdown dropdown = TestContent.Template(Host, """
            {
              "rect": ["bottom-left", 200, 400, 100, 40],
              "components": { "Image": {}, "Dropdown": { "Template": "List" } },
              "children": [{
                "name": "List", "active": false,
                "rect": { "anchor": "stretch-bottom", "pivot": [0.5, 1], "size": [0, 90] },
                "components": { "Image": {}, "RectMask": {}, "ScrollView": { "Content": "Content" } },
                "children": [{
                  "name": "Content", "rect": ["stretch-top", 0, 0, 0, 30],
                  "children": [{ "name": "Item", "rect": "stretch", "components": { "Image": {}, "Toggle": {} } }],
                }],
              }],
            }
            """).Instantiate(canvas.Transform).GetComponent<Dropdown>()!;
        dropdown.Options = [.. Enumerable.Repeat("Lantern", 20)];
        Host.Click(dropdown);
        // The list hangs from 400 down to 310 and shows three rows of 30. The drag starts on a row
        // but must not choose it, and once scrolled to the end, the row at 320 is the last, index
        // 19.
        Host.Drag(new Vector2(250, 320), new Vector2(250, 390));
        Host.Send(InputEvent.Scroll(new Vector2(250, 350), new Vector2(0, -20)));
        Host.RunFor(1);
        Host.Click(new Vector2(250, 320));
        Assert.Equal(19, dropdown.Value);
    }
}
