/*
 * Keeps one editor for the focused field, while other fields only draw their text. Run settles the
 * focus from this frame's press, loads the caller's text into the editor, applies the input, draws
 * the result and returns the edited text, which the caller must pass in again next frame. EndFrame
 * has to follow the fields of a frame, since it drops the focus if the focused one did not run.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Gui;

/// <summary>Runs text fields, of which the one that was last clicked has the keyboard.</summary>
internal sealed class GuiTextFields
{
    private static readonly Color Selection = new(0.25f, 0.5f, 1, 0.5f);

    private TextEditor editor = new();
    private long focused;
    private bool wasFocusedShown;
    private float scroll;

    public string Run(GuiPass pass, string text, Rect area)
    {
        long id = pass.NextId();
        Rect inner = area with { X = area.X + GuiFlow.Gap, Width = area.Width - (2 * GuiFlow.Gap) };
        Rect seen = area.Intersect(pass.Flow.Clip);
        // A press in another field starts a fresh editor, so no caret, selection or scroll carries
        // over. Only the visible part of a field counts.
        if (pass.Pointer.WasPressed && seen.Contains(pass.Pointer.Origin) && focused != id)
            (focused, editor, scroll) = (id, new TextEditor(), 0);
        else if (pass.Pointer.WasPressed && !seen.Contains(pass.Pointer.Origin) && focused == id)
            Blur();

        if (focused != id)
        {
            pass.Picture.Write(pass.Picture.Lay(text, pass.Style), inner, share: 0, pass.Style.Color, seen);
            return text;
        }

        wasFocusedShown = true;
        TextInput.Start(this, area);
        editor.Text = text;
        // The scroll is still that of the last drawn frame here, so the pointer is matched to the
        // text where it was seen. Show updates it afterwards.
        Edit(pass, inner.X - scroll, seen);
        Show(pass, inner, seen);
        return editor.Text;
    }

    /// <summary>Takes the keyboard from a field that is no longer asked for.</summary>
    public void EndFrame()
    {
        if (!wasFocusedShown)
            Blur();
        wasFocusedShown = false;
    }

    public void Blur()
    {
        focused = 0;
        TextInput.Stop(this);
    }

    private void Edit(GuiPass pass, float textLeft, Rect seen)
    {
        GuiPointer pointer = pass.Pointer;
        // A press outside has already blurred the field, so a new press places the caret and a
        // held one extends the selection.
        if (pointer.WasPressed || pointer.IsPressing(seen))
        {
            TextLayout layout = pass.Picture.Lay(editor.Text, pass.Style);
            int index = layout.FindCaret(new Vector2(pointer.Position.X - textLeft, 0));
            editor.MoveCaret(index, selects: !pointer.WasPressed);
        }

        foreach (InputEvent input in Input.Events)
        {
            bool ends = input is { Kind: InputKind.KeyPressed, Key: Key.Return or Key.KeypadEnter or Key.Escape };
            // During a composition these keys go to the editor instead of ending the edit. Once
            // the field is blurred, the remaining events of the frame are not applied, but earlier
            // edits are still returned.
            if (ends && editor.Composition.Length == 0)
            {
                Blur();
                return;
            }

            editor.Apply(input);
        }
    }

    private void Show(GuiPass pass, Rect inner, Rect seen)
    {
        TextLayout layout = pass.Picture.Lay(editor.ShownText, pass.Style);
        int caret = editor.Caret + editor.Composition.Length;
        float caretX = layout.GetCaret(caret).X;
        // Text that became shorter pulls the scroll back, so that no needless gap stays on the
        // right.
        scroll = float.Min(scroll, float.Max(0, layout.Size.X - inner.Width));
        // Scrolls just far enough to show the caret: in a width of 100, a caret at 130 moves the
        // scroll from 0 to 30, and one at 20 then moves it back to 20.
        scroll = MathF.Round(float.Min(caretX, float.Max(scroll, caretX - inner.Width)));

        float height = MathF.Round(pass.Style.FontSize * 1.2f), bottom = MathF.Round(inner.Center.Y - (height / 2));
        pass.Picture.Fill(Between(editor.SelectionStart, editor.SelectionEnd).Intersect(seen), Selection);
        pass.Picture.Write(layout, inner with { X = inner.X - scroll }, share: 0, pass.Style.Color, seen);
        // Underlines the composition; without one, both ends meet and the width is 0.
        pass.Picture.Fill((Between(editor.Caret, caret) with { Height = 1 }).Intersect(seen), pass.Style.Color);
        if (Time.Real % 1 < 0.6)
            pass.Picture.Fill((Between(caret, caret) with { Width = 1 }).Intersect(seen), pass.Style.Color);

        Rect Between(int from, int to)
        {
            float left = MathF.Round(layout.GetCaret(from).X), right = MathF.Round(layout.GetCaret(to).X);
            return new Rect(inner.X - scroll + left, bottom, right - left, height);
        }
    }
}
