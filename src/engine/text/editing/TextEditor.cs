using System.Globalization;
using Lorvane.Engine.Device;

namespace Lorvane.Engine.Text;

/// <summary>A line of text being edited: its caret, its selection, and what keys and typing do to them.</summary>
[CompiledOnly]
public sealed class TextEditor
{
    private int anchor;

    public string Text
    {
        get;
        set
        {
            field = value;
            (Caret, anchor) = (Math.Min(Caret, value.Length), Math.Min(anchor, value.Length));
        }
    } = "";

    /// <summary>The most characters that typing and pasting may bring the text to; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, anchor);

    public int SelectionEnd => Math.Max(Caret, anchor);

    /// <summary>What an input method is still working on: shown at the caret, but not yet in the text.</summary>
    public string Composition { get; private set; } = "";

    public string ShownText => Text.Insert(Caret, Composition);

    public void MoveCaret(int index, bool selects = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selects)
            anchor = Caret;
    }

    public void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.TextTyped:
                Composition = "";
                Insert(input.Text ?? "");
                break;
            case InputKind.TextComposed:
                Composition = input.Text ?? "";
                if (Composition.Length > 0)
                    Insert("");
                break;

            // While an input method composes, the keys are meant for it.
            case InputKind.KeyPressed when Composition.Length == 0:
                Press(input.Key);
                break;
        }
    }

    /// <summary>Whether a modifier was down at the press of a key, whatever it did later in the frame.</summary>
    private static bool IsChord(Key key, params ReadOnlySpan<Key> modifiers)
    {
        ReadOnlySpan<InputEvent> since = Input.Events.IndexOf(InputEvent.KeyPress(key)) is >= 0 and int pressed
            ? Input.Events[pressed..]
            : [];
        foreach (Key modifier in modifiers)
        {
            int next = since.IndexOfAny(InputEvent.KeyPress(modifier), InputEvent.KeyRelease(modifier));
            if (next < 0 ? Input.IsKeyHeld(modifier) : since[next].Kind == InputKind.KeyReleased)
                return true;
        }

        return false;
    }

    private void Press(Key key)
    {
        bool hasSelection = Caret != anchor;
        bool selects = IsChord(key, Key.LeftShift, Key.RightShift);
        bool isShortcut = IsChord(key, Key.LeftControl, Key.RightControl, Key.LeftCommand, Key.RightCommand);
        switch (key)
        {
            case Key.LeftArrow:
                MoveCaret(hasSelection && !selects ? SelectionStart : Previous(), selects);
                break;
            case Key.RightArrow:
                MoveCaret(hasSelection && !selects ? SelectionEnd : Next(), selects);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, selects);
                break;
            case Key.Backspace or Key.Delete:
                if (!hasSelection)
                    MoveCaret(key == Key.Backspace ? Previous() : Next(), selects: true);
                Insert("");
                break;
            case Key.A when isShortcut:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.C or Key.X when isShortcut && hasSelection:
                Clipboard.Text = Text[SelectionStart..SelectionEnd];
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when isShortcut:
                Insert(Clipboard.Text.ReplaceLineEndings(" "));
                break;
        }
    }

    private void Insert(string typed)
    {
        int start = SelectionStart;
        if (CharacterLimit > 0)
        {
            int room = CharacterLimit - new StringInfo(Text.Remove(start, SelectionEnd - start)).LengthInTextElements;
            int[] starts = StringInfo.ParseCombiningCharacters(typed);
            if (starts.Length > Math.Max(room, 0))
                typed = typed[..starts[Math.Max(room, 0)]];
        }

        Text = string.Concat(Text.AsSpan(0, start), typed, Text.AsSpan(SelectionEnd));
        MoveCaret(start + typed.Length);
    }

    // The caret steps over what a reader takes for one character, however many code units that is.
    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int Previous() => Array.FindLast(StringInfo.ParseCombiningCharacters(Text), start => start < Caret);
}
