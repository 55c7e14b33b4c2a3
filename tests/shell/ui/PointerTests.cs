/*
 * Checks components that react to pointers and keys: clicks, long presses, drags, swipes, pinches,
 * links and key listeners. Most tests show a box in the middle of the screen with `ShowBox`, add
 * Lua listeners that write notes, and send input through the host. `ExpectNotes` then compares the
 * notes in order, so an event that is missing, extra or out of turn fails the test. Where timing
 * matters, the test lets the host run for a while between inputs.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Device;
using Lorvane.Engine.Widgets;
using static Lorvane.Engine.Device.InputEvent;

namespace Lorvane.Shell.Tests.UI;

public class PointerTests : ScreenTest
{
    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>A step is a pause in seconds, or a pointer's id after v (down), ^ (up) or > (move).</summary>
    [Theory]
    [InlineData("v0 ^0 0.56 v0 ^0 v0 ^0", "Press Click Press DoubleClick Press Click")]
    [InlineData("v0 ^0 0.58 v0 ^0", "Press Click Press Click")]
    [InlineData("v0 0.6 ^0", "Press LongPress LongPressClick")]
    [InlineData("v0 0.6 >0 ^0", "Press LongPress LongPressDragStart LongPressDragging LongPressDragEnd")]
    [InlineData("v0 ^0 v0 0.6 ^0", "Press Click Press LongPress2 DoubleLongPressClick")]
    [InlineData("v0 v1 0.6 >1 ^0 >1 ^1", "Press MultiTouchBegin MultiTouchDrag MultiTouchEnd DragEnd Dragging DragEnd")]
    [InlineData("v-1 v-2 ^-1 ^-2", "Press/0 Press/1 DoubleClick/2")]
    [InlineData("ctrl v-1 >-1 ^-1",
        "Press MultiTouchBegin MultiTouchDrag MultiTouchDrag MultiTouchEnd DragEnd DragEnd")]
    public void Timed_pointer_steps_are_told_apart(string steps, string expected)
    {
        ShowBox("'UserInteractive': {}");
        // A listener's last argument is added to its name when it is a number other than 3, which
        // gives notes such as `Press/0`.
        Run("""
            for name in ([[Press Click DoubleClick LongPress LongPress2 LongPressClick DoubleLongPressClick DragStart
              Dragging DragEnd LongPressDragStart LongPressDragging LongPressDragEnd MultiTouchBegin MultiTouchDrag
              MultiTouchEnd]]):gmatch("%w+") do
              at(".", CS.UserInteractive)["On" .. name]:AddListener(function(...)
                local by = select(-1, ...)
                note(math.type(by) and by ~= 3 and name .. "/" .. by or name)
              end)
            end
            """);
        // The last place of each pointer, which starts in the middle. A move adds 20 to x, and the
        // release then happens at the place the move reached.
        Dictionary<int, Vector2> places = [];
        foreach (string step in steps.Split(' '))
        {
            // A plain number such as `0.56` is a pause. `v0` does not parse as a number and goes
            // on to be read as input.
            if (float.TryParse(step, System.Globalization.CultureInfo.InvariantCulture, out float seconds))
            {
                Host.RunFor(seconds);
                continue;
            }

            // `ctrl` has no number after its first letter, so it gets id 0, which the key press
            // does not use.
            int id = int.TryParse(step[1..], out int parsed) ? parsed : 0;
            Vector2 at = places[id] = places.GetValueOrDefault(id, Middle) + new Vector2(step[0] == '>' ? 20 : 0, 0);
            Host.Send(step[0] switch
            {
                'v' => Press(at, id),
                '^' => Release(at, id),
                '>' => Move(at, id),
                _ => KeyPress(Key.LeftControl),
            });
        }

        ExpectNotes(expected.Split(' '));
    }

    [Fact]
    public void A_long_press_repeats_and_is_no_click()
    {
        ShowBox("'UIPointerLongPress': {}, 'UIPointerDoubleClick': {}");
        Run("""
            for _, name in ipairs { "onLongPress", "onLongPressLoop", "onClick" } do
              at(".", CS.UIPointerLongPress)[name]:AddListener(function() note(name) end)
            end
            at(".", CS.UIPointerDoubleClick).onClick:AddListener(function(data) note("double", data.PointerId) end)
            """);
        // A short click reaches both components. The hold that follows is 2.5 seconds, long enough
        // for one long press and two repeats, and its release adds no click.
        Click(".");
        Host.Send(Press(Middle));
        Host.RunFor(2.5f);
        Host.Send(Release(Middle));
        ExpectNotes("onClick", "double -1", "onLongPress", "onLongPressLoop", "onLongPressLoop");
    }

    [Fact]
    public void A_button_looks_pressed_only_while_the_pointer_is_inside()
    {
        ShowBox("'VantorButton': { 'FadeDuration': 0 }");
        // Without a fade the tint changes at once, so the listener can tell a pressed look by a
        // red value below 0.8.
        Run("""
            at(".", CS.VantorEngine.VantorButton):SetPointerEventListener(function(_, name)
              note(name, at(".", E.Image).Tint.r < 0.8)
            end)
            """);
        // (1, 1) is outside the box. The look goes while the pointer is away and comes back when
        // it returns, since the button is still held.
        Host.Send(Press(Middle), Move(Vector2.One), Move(Middle), Release(Middle));
        ExpectNotes(
            "OnPointerEnter false", "OnPointerDown true", "OnPointerExit false", "OnPointerEnter true",
            "OnPointerUp false");
    }

    [Fact]
    public void An_animated_button_lets_its_press_play_out_before_it_clicks_or_greys()
    {
        ShowBox("'VantorButtonAnim2S': {}, 'Animator': {}");
        Animator animator = Eval<Animator>("at('.', E.Animator)");
        // `Pressed` lasts 0.2 seconds, so running for 0.3 is enough to finish it.
        AnimatorState pressed = new() { Name = "Pressed", Clip = new AnimationClip { Length = 0.2f } };
        animator.Graph = new() { States = [new() { Name = "Normal" }, pressed, new() { Name = "Disabled" }] };
        Run("button = at('.', E.Button); button.OnClick:AddListener(function() note('click') end)");

        Click(".");
        // Leaving and entering again while the animation plays must neither cut it short nor bring
        // the click forward.
        Host.Send(Move(Vector2.One), Move(Middle));
        ExpectNotes();
        Host.RunFor(0.3f);
        ExpectNotes("click");

        Host.Send(Press(Middle));
        // Disabling in the middle of a press must wait as well: `Pressed` is still playing a frame
        // later, and `Disabled` follows once it has finished.
        Run("button.IsInteractable = false");
        Host.Step();
        Assert.Equal("Pressed", animator.CurrentState);
        Host.RunFor(0.3f);
        Assert.Equal("Disabled", animator.CurrentState);
        Run("button.IsInteractable = true");
        Host.Step();
        Assert.Equal("Normal", animator.CurrentState);
    }

    [Fact]
    public void A_drag_button_hands_its_drag_to_what_scrolls_beneath_it_and_does_not_click()
    {
        ScrollView list = Show("""
            { "rect": [300, 300], "components": { "Image": {} },
              "children": [{ "name": "Item", "rect": [200, 200], "components": { "Image": {}, "UIDragButton": {} } }] }
            """).AddComponent<ScrollView>();
        // The content's centre, -350 + 500 = 150, is that of the 300 wide list, so it starts in
        // the middle of the screen. It has 350 to spare on each side, so a drag of 60 is not held
        // back.
        list.Content = list.Add<CanvasGroup>(new(-350, -350, 1000, 1000)).RectTransform;
        // With inertia the content could glide on after the release and miss the exact distance.
        list.HasInertia = false;
        Run("""
            for _, name in ipairs { "onClick", "onDragBegin", "onDragEnd" } do
              at("Item", CS.UIDragButton)[name]:AddListener(function() note(name) end)
            end
            """);
        Host.Drag(Middle, Middle + new Vector2(0, 60));
        // The drag gives no `onClick`; the one in the notes comes from this separate click.
        Click("Item");
        ExpectNotes("onDragBegin", "onDragEnd", "onClick");
        Near.Equal(Middle + new Vector2(0, 60), list.Content.ScreenPoint());
    }

    /// <summary>
    /// The list has no graphic of its own, so the drag has to come through the item. With the mask
    /// the content stays where it is.
    /// </summary>
    [Theory]
    [InlineData("", 60)]
    [InlineData(", 'UIEventMask': {}", 0)]
    public void An_empty_graphic_is_dragged_through_unless_it_is_masked(string mask, float moved)
    {
        ScrollView list = Show($$"""
            { 'rect': [300, 300],
              'children': [{ 'name': 'Item', 'rect': [200, 200], 'components': { 'EmptyGraphic': {}{{mask}} } }] }
            """.Replace('\'', '"')).AddComponent<ScrollView>();
        list.Content = list.Add<CanvasGroup>(new(-350, -350, 1000, 1000)).RectTransform;
        list.HasInertia = false;
        Host.Drag(Middle, Middle + new Vector2(0, 60));
        Near.Equal(Middle + new Vector2(0, moved), list.Content.ScreenPoint());
    }

    /// <summary>
    /// A share of 0.3 of the screen's width counts and 0.15 is too short. Resting for 0.6 seconds
    /// before the release spoils even the long one.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, true)]
    [InlineData(0.15f, 0, false)]
    [InlineData(0.3f, 0.6f, false)]
    public void A_swipe_must_be_long_and_end_promptly(float share, float rest, bool counts)
    {
        ShowBox("'LuaBridgeBehaviour': {}, 'UguiSwiper': { 'lua': '.', 'callLuaFunc': 'Swiped' }");
        // `callLuaFunc` names a function in this table, which gets the table first and then the
        // distance as a share of the width. A swipe to the left gives a positive number.
        Run("at('.', CS.UguiSwiper).lua.luaInstance = { Swiped = function(_, dx) note(('%.1f'):format(dx)) end }");
        Vector2 end = Middle - new Vector2(share * Screen.Width, 0);
        Host.Send(Press(Middle), Move(end));
        Host.RunFor(rest);
        Host.Send(Release(end));
        ExpectNotes(counts ? ["0.3"] : []);
    }

    [Fact]
    public void Key_listeners_survive_failures_and_changes_to_their_list()
    {
        ShowBox("'InputListener': {}");
        Run("""
            local keys = CS.InputListener
            local function twice() note("twice") end
            local function dropped() note("dropped") end
            for _, listener in ipairs { twice, twice, dropped, dropped, function() error("boom") end } do
              keys.AddKeyCodeListener(27, listener)
            end
            keys.AddKeyCodeListener(27, function()
              keys.RemoveKeyCodeListener(27, dropped)
              keys.AddKeyCodeListener(27, function() note("late") end)
            end)
            """);
        // The listener added last removes both copies of `dropped` before their turn, so calls run
        // from the latest to the earliest. The failure in between does not stop the two `twice`
        // calls, and `late` has to wait for another key press.
        Host.Send(KeyPress(Key.Escape));
        ExpectNotes("twice", "twice");
        Host.Log.ExpectErrors("boom");
    }

    [Fact]
    public void A_click_filter_lets_a_press_outside_its_rectangle_through()
    {
        ShowBox("'UIClickFilter': {}");
        // No rectangle is set yet, so even the middle of the box counts as outside: the callback
        // runs and the pointer is over nothing. Once the box itself is the rectangle, the pointer
        // is over the page.
        Run("at('.', CS.UIClickFilter).OnClick = function() note('outside') end");
        Host.Send(Press(Middle));
        Run("note(CS.GameUtility.IsPointerOverGameObject()); at('.', CS.UIClickFilter):SetTransClickFilter(at('.'))");
        Host.Step();
        Run("note(select(2, CS.GameUtility.GetPointerOverGameObject()) == page)");
        ExpectNotes("outside", "false", "true");
    }

    [Fact]
    public void An_item_is_dragged_to_its_limit_and_grows_by_a_pinch()
    {
        ShowBox("'DragItem': { 'limits': [20, 5, 0] }, 'UIShPinch': {}");
        // The drag goes far past both limits, so the item stops at exactly (20, 5).
        Host.Drag(Middle, Middle + new Vector2(200, 100));
        Near.Equal(new Vector3(20, 5, 0), Eval<Vector3>("at('.').LocalPosition"));
        // Scrolling with the control key held stands in for a pinch. A scroll of 10 adds 0.02 to
        // the width and height scale and leaves depth at 1.
        Host.Send(KeyPress(Key.LeftControl), Scroll(Middle, new Vector2(0, 10)));
        Host.Step();
        Near.Equal(new Vector3(1.02f, 1.02f, 1), Eval<Vector3>("at('.').LocalScale"));
    }

    [Fact]
    public void A_touch_is_followed_while_a_slider_reports_its_press_and_release()
    {
        ShowBox("'SliderDragEndListener': {}, 'Slider': { 'Value': 0.5 }, 'UIScreenEffect': { 'effect_switch': true }");
        Run("""
            at(".", CS.SliderDragEndListener).upCallback:AddListener(function(value)
              note(value == at(".", E.Slider).Value)
            end)
            at(".", CS.UIScreenEffect):RegLuaFuncEffectActive(function(on) note("active", on) end)
            at(".", CS.UIScreenEffect):RegLuaFuncEffectPos(function() note("at") end)
            """);
        // The effect reports `active` and a position on the press. On the release, the slider's
        // callback comes before the effect turns off.
        Click(".");
        ExpectNotes("active true", "at", "true", "active false");
    }

    [Fact]
    public void A_clicked_link_is_reported_and_opened()
    {
        Show("""
            { "rect": [100, 30], "components": { "TMPLinkProcess": {}, "OpenHyperlinks": { "text": "." },
              "RichLabel": { "Text": "<link=\"https://example.com/\">MMMM</link>", "FontSize": 24 } } }
            """);
        // `note` itself is the callback, so the note shows its arguments: the link's target and
        // then its text.
        Run("at('.', CS.TMPLinkProcess).clickCallBack = note");
        Host.Step();
        Click(".");
        ExpectNotes("https://example.com/ MMMM");
        Assert.Equal("example.com", Assert.Single(Host.OpenedUrls).Host);
    }

    /// <summary>
    /// Shows a box of 200 by 200 around `Middle`, with an image for the pointer to hit, and lets a
    /// frame pass. Components are given in single quotes, which become double quotes, so no
    /// component text may contain an apostrophe.
    /// </summary>
    private void ShowBox(string components)
    {
        Show($$"""{ "rect": [200, 200], "components": { "Image": {}, {{components.Replace('\'', '"')}} } }""");
        Host.Step();
    }
}
