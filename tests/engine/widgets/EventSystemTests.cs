/*
 * Sends simulated pointer input through the event system and checks which widgets are called, and
 * in what order. Listener widgets append a verb and their name to one shared list, and Take joins
 * that list into a string and empties it, so an assertion covers only what happened since the
 * previous Take. Clickable and Draggable implement different handler interfaces, which lets a
 * nested pair show how an event passes over a widget that can't handle it to an ancestor that can.
 * xUnit builds a new instance per test case, so the canvas and the list start fresh.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class EventSystemTests : HostedTest
{
    /// <summary>
    /// OnA is the middle of a 100 by 100 box at x = 0, OnB the middle of one at x = 200. Nowhere
    /// lies between them and above both, so it hits neither.
    /// </summary>
    private static readonly Vector2 OnA = new(50, 50), OnB = new(250, 50), Nowhere = new(150, 300);

    private readonly Canvas canvas;
    private readonly List<string> heard = [];

    public EventSystemTests() => canvas = Ui.Canvas();

    /// <summary>
    /// The box under the pointer has no handlers, so the events must climb to its parent A. The
    /// right button neither hovers nor selects. Finger 1 also gets an exit, because a touch is gone
    /// once it is lifted while a mouse stays where it is.
    /// </summary>
    [Theory]
    [InlineData(PointerIds.LeftButton, "enter A, select A, down A, up A, click A")]
    [InlineData(PointerIds.RightButton, "down A, up A, click A")]
    [InlineData(1, "enter A, select A, down A, up A, click A, exit A")]
    public void A_tap_within_one_frame_reaches_the_nearest_handler_in_that_frame(int pointerId, string expected)
    {
        Listen<Clickable>(canvas, "A", 0).AddBox(new Rect(0, 0, 100, 100));

        Host.Send(InputEvent.Press(OnA, pointerId), InputEvent.Release(OnA, pointerId));

        Assert.Equal(expected, Take());
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_cancelled_is_released_but_not_clicked()
    {
        Listen<Clickable>(canvas, "A", 0);
        Listen<Clickable>(canvas, "B", 200);

        // One step jumps straight from A to B. The release still goes to A, which took the press,
        // and there is no click because the pointer is no longer over A.
        Host.Drag(OnA, OnB, steps: 1, pointerId: 0);
        Assert.Equal("enter A, select A, down A, exit A, enter B, up A, exit B", Take());

        // Cancelling ends the press like a release but without the click. A was still selected
        // from the first press, hence its deselect before B is selected.
        Host.Send(InputEvent.Press(OnB, 0), new InputEvent(InputKind.PointerCancelled, 0, OnB));
        Assert.Equal("enter B, deselect A, select B, down B, up B, exit B", Take());
    }

    [Fact]
    public void A_drag_takes_the_press_from_a_child_once_it_passes_the_threshold()
    {
        // The list handles drags but not presses, and its child A the reverse. A press on A
        // therefore belongs to A until the movement is long enough for the list to take over.
        Draggable list = Listen<Draggable>(canvas, "list", 0);
        Listen<Clickable>(list, "A", 0);
        Listen<Draggable>(canvas, "B", 200);

        // 9 pixels stay below the threshold, so this is still a click. 16 pixels pass it: A gets
        // its up without a click before the list begins to drag.
        Host.Drag(OnA, OnA + new Vector2(9, 0));
        Assert.EndsWith("down A, up A, click A", Take());

        Host.Drag(OnA, OnA + new Vector2(16, 0));
        // A is still hovered and selected from the drag before, so neither is reported again. The
        // drop goes to the list itself, being the nearest drop handler under the pointer.
        Assert.Equal("down A, up A, begin list, drag list, drag list, drop list, end list", Take());

        Host.Drag(OnA, OnB, steps: 1);
        Assert.EndsWith("drag list, drop B, end list", Take());

        // The last drag left the pointer over B, so scrolling at OnA enters A first. A can't
        // scroll, and the event climbs to the list.
        Host.Send(InputEvent.Scroll(OnA, Vector2.UnitY));
        Assert.Equal("enter A, scroll list", Take());
    }

    [Fact]
    public void Two_fingers_work_two_widgets_at_once()
    {
        Listen<Draggable>(canvas, "A", 0);
        Listen<Draggable>(canvas, "B", 200);

        // Only finger 1 moves, so A hears nothing even though finger 0 is pressing it.
        Host.Send(InputEvent.Press(OnA, 0), InputEvent.Press(OnB, 1), InputEvent.Move(Nowhere, 1));

        Assert.Equal("begin B, drag B", Take());
        Assert.True(EventSystem.IsPointerOverWidget(0));
        Assert.False(EventSystem.IsPointerOverWidget(1));
    }

    [Fact]
    public void Hovering_reaches_ancestors_unless_used_up_and_follows_widgets_under_a_resting_mouse()
    {
        Clickable outer = Listen<Clickable>(canvas, "outer", 0);
        Clickable inner = Listen<Clickable>(outer, "inner", 0);

        Host.Send(InputEvent.Move(OnA));
        Assert.Equal("enter inner, enter outer", Take());

        // The mouse doesn't move here. The step alone must notice that inner has gone from under
        // it, while outer stays hovered.
        inner.RectTransform.AnchoredPosition = OnB;
        Host.Step();
        Assert.Equal("exit inner", Take());

        // Being the parent of inner, outer would be entered along with it, even at OnB. Using the
        // event in inner's enter stops it from climbing, so outer hears only its exit.
        inner.UsesEvents = true;
        Host.Send(InputEvent.Move(Nowhere), InputEvent.Move(OnB));
        Host.Step();
        Assert.Equal("exit outer, enter inner", Take());
    }

    [Fact]
    public void Raycasts_follow_the_drawing_order_and_respect_masks_groups_and_filters()
    {
        var all = new Rect(0, 0, 100, 100);
        // Overriding the sorting puts this box in front of its later siblings, although it comes
        // first in the tree.
        Canvas raised = canvas.AddBox(all, name: "raised").With<Canvas>();
        (raised.OverridesSorting, raised.SortingOrder) = (true, 1);
        canvas.AddBox(all, name: "back").AddBox(all, name: "child");
        canvas.AddBox(all, name: "front");
        // The boxes from here on must stay out of the result, each for a different reason. They
        // have no names of their own, so one that slipped through would show as an extra entry.
        canvas.AddBox(all).IsRaycastTarget = false;
        // OnA is (50, 50). The child covers that point but the mask ends at 10, so the hit is cut
        // off. The stencil mask below does the same by its graphic.
        canvas.Add<RectMask>(new Rect(0, 0, 10, 10)).AddBox(all);
        canvas.AddBox(new Rect(0, 0, 10, 10)).With<StencilMask>().AddBox(all);
        canvas.Add<Transparent>(all).AddBox(all);
        // AddBox returns the new child, so the way back through the parent reaches the group whose
        // setting is to be changed.
        canvas.Add<CanvasGroup>(all).AddBox(all).Transform.Parent!.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;

        Assert.Equal(["raised", "front", "child", "back"], EventSystem.RaycastAll(OnA).Select(hit => hit.Target!.Name));
    }

    [Fact]
    public void A_handler_that_fails_or_destroys_its_object_upsets_nothing()
    {
        Button button = canvas.AddBox(new Rect(0, 0, 100, 100)).With<Button>();
        // The first listener throws and the second destroys the button in the middle of its own
        // click. The second must run in spite of the first, and the selection must not keep the
        // dead button.
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken listener"));
        button.OnClick.AddListener(button.SceneObject.DestroyNow);
        Listen<Clickable>(canvas, "B", 200);

        Host.Click(button);
        Host.Log.ExpectErrors("broken listener");
        Assert.Null(EventSystem.Selected);

        // A later click on another widget shows that the event system still works after the
        // failure.
        Host.Click(OnB);
        Assert.EndsWith("click B", Take());
    }

    /// <summary>
    /// Puts a named box with a listener under the parent, with x counted from that parent.
    /// Callbacks reach the shared list only once Heard is replaced; before that they go into the
    /// listener's own list.
    /// </summary>
    private T Listen<T>(Component parent, string name, float x)
        where T : Listener
    {
        T listener = parent.AddBox(new Rect(x, 0, 100, 100), name: name).With<T>();
        listener.Heard = heard;
        return listener;
    }

    /// <summary>
    /// Returns what was heard and clears it, so calling it twice in a row gives an empty string the
    /// second time.
    /// </summary>
    private string Take()
    {
        string all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private abstract class Listener : Widget
    {
        public List<string> Heard { get; set; } = [];

        protected void Hear(string what) => Heard.Add($"{what} {Name}");
    }

    private sealed class Clickable : Listener, IHoverHandler, IPressHandler, IClickHandler, ISelectionHandler
    {
        public bool UsesEvents { get; set; }

        public void OnPointerEnter(PointerEvent pointer)
        {
            Hear("enter");
            // Used only after the call is recorded, so the widget that stops the event still shows
            // up in the result.
            if (UsesEvents)
                pointer.Use();
        }

        public void OnPointerExit(PointerEvent pointer) => Hear("exit");
        public void OnPointerDown(PointerEvent pointer) => Hear("down");
        public void OnPointerUp(PointerEvent pointer) => Hear("up");
        public void OnPointerClick(PointerEvent pointer) => Hear("click");
        public void OnSelect() => Hear("select");
        public void OnDeselect() => Hear("deselect");
    }

    private sealed class Draggable : Listener, IDragHandler, IDropHandler, IScrollHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Hear("begin");
        public void OnDrag(PointerEvent pointer) => Hear("drag");
        public void OnEndDrag(PointerEvent pointer) => Hear("end");
        public void OnDrop(PointerEvent pointer) => Hear("drop");
        public void OnScroll(PointerEvent pointer) => Hear("scroll");
    }

    /// <summary>
    /// Refuses any point, and thereby also the hits on its children.
    /// </summary>
    private sealed class Transparent : Widget, IRaycastFilter
    {
        public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera) => false;
    }
}
