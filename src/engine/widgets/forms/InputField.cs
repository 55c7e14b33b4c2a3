namespace Lorvane.Engine.Widgets;

/// <summary>The input field that always shows its text exactly as it was typed.</summary>
public class InputField : InputFieldBase
{
    /// <summary>The label that shows what has been typed, if any.</summary>
    [Serialized]
    public Text? Label { get; set => Set(ref field, value); }

    private protected override Label? TextLabel => Label;

    private protected override bool ShowsMarkup => false;
}

/// <summary>The input field whose tags take effect while it is not being edited.</summary>
public class RichInputField : InputFieldBase
{
    /// <summary>The rich label that shows what has been typed, if any.</summary>
    [Serialized]
    public RichLabel? Label { get; set => Set(ref field, value); }

    /// <summary>Whether the label shows the text's tags as formatting while it is not edited; true at start.</summary>
    [Serialized]
    public bool ReadsTags { get; set => Set(ref field, value); } = true;

    private protected override Label? TextLabel => Label;

    private protected override bool ShowsMarkup => ReadsTags;
}
