using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// One line of text that the user edits while the field is selected. A long text slides its label sideways,
/// so the label belongs under a mask.
/// </summary>
public abstract class InputFieldBase : Selectable, IDragHandler, ITypingHandler
{
    private readonly TextEditor editor = new();
    private TextCaret? caret;

    /// <summary>The text; a change raises <see cref="OnValueChanged"/>.</summary>
    [Serialized]
    public string Text
    {
        get => editor.Text;
        set
        {
            string before = Text;
            SetValueSilently(value);
            Announce(before);
        }
    }

    /// <summary>Seen only while the field is empty.</summary>
    [Serialized]
    public Graphic? Placeholder { get; set => Set(ref field, value); }

    /// <summary>The most characters that the user can enter; 0 for any number.</summary>
    [Serialized]
    public int CharacterLimit { get => editor.CharacterLimit; set => editor.CharacterLimit = value; }

    /// <summary>The colour behind selected text.</summary>
    [Serialized]
    public Color SelectionColor { get; set; } = new(0.35f, 0.6f, 1, 0.4f);

    /// <summary>Raised with the text whenever it changes.</summary>
    [Serialized]
    public Signal<string> OnValueChanged { get; set; } = new();

    /// <summary>Raised whenever the field loses the keyboard.</summary>
    [Serialized]
    public Signal<string> OnEndEdit { get; set; } = new();

    /// <summary>Raised by Return, after <see cref="OnEndEdit"/>.</summary>
    [Serialized]
    public Signal<string> OnSubmit { get; set; } = new();

    /// <summary>Whether the field has a caret and takes what is typed.</summary>
    public bool IsEditing => caret is not null;

    private protected abstract Label? TextLabel { get; }

    private protected abstract bool ShowsMarkup { get; }

    /// <summary>Sets the text, with line breaks as spaces, without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueSilently(string? value)
    {
        if (value == Text)
            return;
        editor.Text = value?.ReplaceLineEndings(" ") ?? "";
        editor.MoveCaret(Text.Length);
        Show();
    }

    public override void OnSelect()
    {
        base.OnSelect();
        BeginEditing();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        EndEditing();
    }

    public override void OnPointerDown(PointerEvent data)
    {
        base.OnPointerDown(data);
        if (data.IsPrimary)
            BeginEditing();
        PointCaret(data, selects: Input.IsKeyHeld(Key.LeftShift) || Input.IsKeyHeld(Key.RightShift));
    }

    public virtual void OnDragPossible(PointerEvent data) => data.DragThreshold = 0;

    public virtual void OnDrag(PointerEvent data) => PointCaret(data, selects: true);

    [CompiledOnly]
    public override void OnKey(Key key)
    {
        if (!IsEditing || editor.Composition.Length > 0 || key is not (Key.Return or Key.KeypadEnter or Key.Escape))
        {
            Edit(InputEvent.KeyPress(key));
            return;
        }

        EventSystem.Selected = null;
        if (key != Key.Escape)
            OnSubmit.Invoke(Text);
    }

    void ITypingHandler.OnTyping(InputEvent input) => Edit(input);

    protected override void Created() => Show();

    protected override void LateUpdate()
    {
        if (!IsEditing)
            return;

        if (CanInteract && caret.Exists())
            FollowCaret(caret);
        else
            EventSystem.Selected = null;
    }

    protected override void Disabled()
    {
        EndEditing();
        base.Disabled();
    }

    protected override void SettingChanged()
    {
        base.SettingChanged();
        Show();
    }

    private void BeginEditing()
    {
        if (IsEditing || !CanInteract || TextLabel.IfAlive() is not { } label)
            return;
        caret = TextCaret.Over(label, SelectionColor);
        editor.MoveCaret(Text.Length);
        Show();
    }

    private void EndEditing()
    {
        if (caret is null)
            return;

        caret.Dismiss();
        caret = null;
        TextInput.Stop(this);

        // What an input method had got to is kept, as the user saw it in the field.
        string before = Text;
        if (editor.Composition.Length > 0)
            editor.Apply(InputEvent.Typed(editor.Composition));
        Show();
        Announce(before);
        OnEndEdit.Invoke(Text);
    }

    private void Edit(InputEvent input)
    {
        if (!IsEditing)
            return;
        string before = Text;
        editor.Apply(input);
        Show();
        Announce(before);
    }

    private void PointCaret(PointerEvent data, bool selects)
    {
        if (!IsEditing || !data.IsPrimary || editor.Composition.Length > 0 || TextLabel.IfAlive() is not { } label)
            return;
        Vector2 point = label.RectTransform.ScreenToLocal(data.Position, data.PressCamera);
        editor.MoveCaret(label.TextLayout.FindCaret(point), selects);
    }

    private void FollowCaret(TextCaret shown)
    {
        shown.Follow(editor);
        TextInput.Start(this, shown.ScreenArea);
    }

    private void Announce(string before)
    {
        if (IsCreated && Text != before)
            OnValueChanged.Invoke(Text);
    }

    private void Show()
    {
        if (!IsCreated)
            return;

        string shown = editor.ShownText;
        Placeholder.IfAlive()?.IsEnabled = shown.Length == 0;
        if (TextLabel.IfAlive() is { } label)
            (label.Text, label.Wraps, label.ReadsTags) = (shown, false, ShowsMarkup && !IsEditing);
    }
}
