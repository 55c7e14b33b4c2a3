/*
 * Operates toggles, dropdowns and input fields through simulated clicks, keys and typed text, and
 * checks their values, looks and change events. Listeners write what they are told into the heard
 * list, some together with what the widget shows at that moment, which proves that the display is
 * updated before the event is raised. MakeField builds a field wired to that list, Press sends a
 * key chord, and Gap finds the screen point between two characters for selecting by pointer.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class FormTests : HostedTest
{
    /// <summary>
    /// The list is inactive until opened and hangs from the dropdown's lower edge by its top pivot.
    /// Its 300 pixels are only an upper limit: three options at 30 pixels a row make it 90 high.
    /// </summary>
    private const string DropdownTemplate = """
        {
          "rect": ["bottom-left", 20, 400, 200, 40],
          "components": {
            "Image": {},
            "Dropdown": { "Value": 1, "Options": ["Ash", "Birch", "Cedar"], "Caption": "Caption", "Template": "List" },
          },
          "children": [
            { "name": "Caption", "rect": "stretch", "components": { "Text": {} } },
            {
              "name": "List", "active": false, "components": { "Image": {} },
              "rect": { "anchor": "stretch-bottom", "pivot": [0.5, 1], "size": [0, 300] },
              "children": [{
                "name": "Content", "rect": ["stretch-top", 0, 0, 0, 30],
                "children": [{ "name": "Item", "rect": "stretch", "components": { "Text": {}, "Toggle": {} } }],
              }],
            },
          ],
        }
        """;

    private readonly Canvas canvas;
    private readonly List<string> heard = [];

    public FormTests() => canvas = Ui.Canvas();

    [Fact]
    public void A_toggle_flips_by_click_and_key_and_shows_its_mark()
    {
        Toggle toggle = canvas.AddBox(new Rect(0, 0, 50, 50)).With<Toggle>();
        toggle.Mark = toggle.AddBox(new Rect(10, 10, 30, 30));
        // The alpha of the mark is recorded with the value, so the mark must already have changed
        // when the listener runs.
        toggle.OnValueChanged.AddListener(on => heard.Add($"{on} {toggle.Mark.Tint.A}"));
        Assert.Equal(0, toggle.Mark.Tint.A);

        Host.Click(toggle);
        // The click before selected the toggle, which is why the key reaches it.
        Press(Key.Space);
        // Neither the silent change nor the click on a disabled toggle may raise an event. The
        // toggle ends up on while heard still holds two entries.
        toggle.SetValueSilently(true);
        toggle.IsInteractable = false;
        Host.Click(toggle);
        Assert.Equal(["True 1", "False 0"], heard);
        Assert.True(toggle.IsOn);
    }

    /// <summary>
    /// At y = 400 the 90 pixel list fits below, with its bottom at 400 - 90 = 310. At y = 20 it
    /// doesn't, so it opens above the 40 pixel dropdown, at 20 + 40 = 60.
    /// </summary>
    [Theory]
    [InlineData(400, 310)]
    [InlineData(20, 60)]
    public void A_dropdown_opens_where_there_is_room_and_over_everything(float y, float listBottom)
    {
        Dropdown dropdown = TestContent.Template(Host, DropdownTemplate)
            .Instantiate(canvas.Transform).GetComponent<Dropdown>()!;
        dropdown.RectTransform.AnchoredPosition = new Vector2(20, y);
        dropdown.OnValueChanged.AddListener(value => heard.Add($"{value} {dropdown.Caption!.Text}"));
        // This button comes later in the tree and covers the place where the list opens. Hearing
        // "below" would mean that the list isn't on top.
        canvas.AddBox(new Rect(0, listBottom, 400, 90)).With<Button>().OnClick.AddListener(() => heard.Add("below"));
        Assert.Equal("Birch", dropdown.Caption!.Text);

        Host.Click(dropdown);
        var list = (RectTransform)dropdown.Transform.Find("Dropdown List")!;
        Assert.Equal((listBottom, 90), (list.ScreenPoint(0, 0).Y, list.Size.Y));
        Assert.Equal([false, true, false], list.SceneObject.GetComponentsInChildren<Toggle>().Select(row => row.IsOn));
        // A tenth of 90 pixels is 9 pixels above the bottom, within the last row, so this picks
        // Cedar with index 2.
        Host.Click(list.ScreenPoint(0.5f, 0.1f));
        Assert.False(list.IsAlive);

        Host.Click(dropdown);
        // This point is right of the list but on the button. The click must close the list without
        // changing the value or reaching the button.
        Host.Click(new Vector2(350, listBottom + 10));
        Assert.False(dropdown.IsOpen);
        Assert.Equal(["2 Cedar"], heard);

        // The blocker lies under the canvas rather than under the dropdown, so it doesn't vanish
        // with the dropdown by itself. Destroy takes effect in the step.
        dropdown.Open();
        dropdown.SceneObject.Destroy();
        Host.Step();
        Assert.Null(canvas.Transform.Find("Blocker"));
    }

    [Fact]
    public void A_field_is_edited_by_pointer_keys_and_clipboard_within_its_limit()
    {
        InputField field = MakeField();
        field.CharacterLimit = 8;
        // Nothing is being edited yet, so this text must be dropped.
        Host.Send(InputEvent.Typed("unheard"));
        Host.Click(field);
        Assert.NotNull(TextInput.Area);
        Host.Send(InputEvent.Typed("<b>ab"));
        // Five characters means that the label shows the tag as typed instead of reading it as
        // markup.
        Assert.Equal((5, false), (field.Label!.TextLayout.CharacterCount, field.Placeholder!.IsEnabled));

        // Selects the three characters of the tag, which are then cut and pasted behind "ab".
        Host.Drag(Gap(field, 0), Gap(field, 3));
        Press(Key.LeftControl, Key.X);
        // End goes down before Shift, so the caret moves without extending a selection.
        Press(Key.End, Key.LeftShift);
        Press(Key.LeftControl, Key.V);
        // Five characters are there and the limit is 8, so three of the four emoji fit. An emoji
        // counts as one character although it takes two chars in a string.
        Host.Send(InputEvent.Typed("😀😀😀😀"));
        Press(Key.Return);

        const string Full = "ab<b>😀😀😀";
        Assert.Equal(["<b>ab", "ab", "ab<b>", Full, "end " + Full, "submit " + Full], heard);
        Assert.Null(TextInput.Area);
    }

    [Fact]
    public void A_composition_is_shown_and_keeps_the_keys_until_it_is_settled()
    {
        InputField field = MakeField();
        field.Select();
        Host.Send(InputEvent.Composed("にほん"));
        // During a composition the Return belongs to the input method. It must neither submit nor
        // end the editing.
        Press(Key.Return);
        Assert.Equal(("", "にほん", true), (field.Text, field.Label!.Text, field.IsEditing));

        // Typed text replaces the composition. Pressing outside the field then settles the second
        // composition into the text and ends the editing, without a submit.
        Host.Send(InputEvent.Typed("日本"), InputEvent.Composed("ご"), InputEvent.Press(new Vector2(300, 300)));
        Assert.Equal(["日本", "日本ご", "end 日本ご"], heard);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_the_field()
    {
        InputField field = MakeField();
        // Remembered before typing, since the label slides as the caret moves.
        Vector2 home = field.Label!.RectTransform.AnchoredPosition;
        field.Select();
        Host.Send(InputEvent.Typed(new string('m', 40)));
        Assert.InRange(TextInput.Area!.Value.Right, 199, 200.01f);
        Press(Key.Home);
        Assert.InRange(TextInput.Area!.Value.X, -0.01f, 1);

        // Home brought the label back to its start, so End has to slide it away again for the last
        // check to mean anything.
        Press(Key.End);
        field.IsInteractable = false;
        Host.Step();
        Assert.False(field.IsEditing);
        Assert.InRange(Vector2.Distance(home, field.Label.RectTransform.AnchoredPosition), 0, 0.01f);
    }

    [Fact]
    public void A_rich_field_shows_its_tags_only_while_it_is_edited()
    {
        RichInputField field = canvas.Add<RichInputField>(new Rect(0, 0, 200, 40));
        (field.Label, field.Text) = (field.Add<RichLabel>(new Rect(0, 0, 200, 40)), "<b>x</b>");
        Assert.Equal(1, field.Label.TextLayout.CharacterCount);
        Host.Click(field);
        // The text "<b>x</b>" has 3 + 1 + 4 = 8 characters when its tags are shown, and 1 when
        // they are applied.
        Assert.Equal(8, field.Label.TextLayout.CharacterCount);
    }

    /// <summary>
    /// Gives the screen point of the caret in front of the character at the index, so 0 is the
    /// start of the text.
    /// </summary>
    private static Vector2 Gap(InputField field, int index) =>
        field.Label!.RectTransform.LocalToScreen(field.Label.TextLayout.GetCaret(index).Center, null);

    /// <summary>
    /// Presses the keys in the given order and only then releases them, so a modifier must come
    /// first to be held for the key after it.
    /// </summary>
    private void Press(params Key[] chord) =>
        Host.Send([.. chord.Select(InputEvent.KeyPress), .. chord.Select(InputEvent.KeyRelease)]);

    private InputField MakeField()
    {
        var box = new Rect(0, 0, 200, 40);
        InputField field = canvas.AddBox(box).With<InputField>();
        // Text alone would mean the namespace Lorvane.Engine.Text here, because enclosing
        // namespaces are searched before the using directives.
        field.Placeholder = field.Add<Engine.Widgets.Text>(box);
        field.Label = field.Add<Engine.Widgets.Text>(box);
        field.OnValueChanged.AddListener(heard.Add);
        field.OnEndEdit.AddListener(text => heard.Add("end " + text));
        field.OnSubmit.AddListener(text => heard.Add("submit " + text));
        return field;
    }
}
