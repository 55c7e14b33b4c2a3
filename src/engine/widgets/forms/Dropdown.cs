namespace Lorvane.Engine.Widgets;

/// <summary>The dropdown that shows its choice in a plain label.</summary>
public class Dropdown : DropdownBase
{
    /// <summary>The label that shows the chosen item's text, if any.</summary>
    [Serialized]
    public Text? Caption { get; set; }

    private protected override Label? CaptionLabel => Caption;
}

/// <summary>The dropdown that shows its choice in a rich label, so that options may have sprites and styles.</summary>
public class RichDropdown : DropdownBase
{
    /// <summary>The rich label that shows the chosen item's text, if any.</summary>
    [Serialized]
    public RichLabel? Caption { get; set; }

    private protected override Label? CaptionLabel => Caption;
}
