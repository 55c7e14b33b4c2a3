/*
 * Feeds typed text, key presses and input-method compositions to a TextEditor and compares its
 * text, shown text and caret.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Tests.Typesetting;

public class TextEditorTests : HostedTest
{
    private readonly TextEditor editor = new();

    [Fact]
    public void Keys_work_on_whole_characters()
    {
        editor.Apply(InputEvent.Typed("a𠮷e\u0301z"));
        // Removes the accented e as one unit, then the surrogate pair from the front, leaving
        // "az". Backspace at the start and Delete at the end change nothing.
        Press(Key.LeftArrow, Key.Backspace, Key.Home, Key.Backspace, Key.RightArrow, Key.Delete, Key.End, Key.Delete);
        Assert.Equal(("az", 2), (editor.Text, editor.Caret));
    }

    [Fact]
    public void A_composition_keeps_the_keys_and_enters_the_text_only_when_it_is_settled()
    {
        editor.Apply(InputEvent.Typed("[]"));
        Press(Key.LeftArrow);
        editor.Apply(InputEvent.Composed("にほん"));
        Press(Key.Backspace);
        Assert.Equal(("[]", "[にほん]"), (editor.Text, editor.ShownText));

        editor.Apply(InputEvent.Typed("日本"));
        Assert.Equal(("[日本]", "[日本]"), (editor.Text, editor.ShownText));
    }

    [Fact]
    public void A_selection_is_cut_and_pasted()
    {
        editor.Text = "abcd";
        // Modifiers go through the host as held keys, while Press hands its keys straight to the
        // editor. With Shift held, two steps right select "ab".
        Host.Send(InputEvent.KeyPress(Key.LeftShift));
        Press(Key.RightArrow, Key.RightArrow);
        Host.Send(InputEvent.KeyRelease(Key.LeftShift), InputEvent.KeyPress(Key.LeftControl));
        Press(Key.X, Key.End, Key.V);
        Assert.Equal("cdab", editor.Text);
    }

    private void Press(params Key[] keys) => Array.ForEach(keys, key => editor.Apply(InputEvent.KeyPress(key)));
}
