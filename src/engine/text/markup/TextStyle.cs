namespace Lorvane.Engine.Text;

/// <summary>The markup that the opening and the closing tag of a named style stand for.</summary>
public sealed class TextStyle(string open, string close)
{
    public TextStyle()
        : this("", "")
    {
    }

    [Serialized]
    public string Open { get; set; } = open;

    [Serialized]
    public string Close { get; set; } = close;
}
