using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>Names for pieces of markup, which a text uses as <c>&lt;style=Name&gt;…&lt;/style&gt;</c>.</summary>
public sealed class StyleSheet : EngineObject
{
    private readonly Dictionary<string, (string Open, string Close)> styles = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds or replaces a style, given by the markup that its opening and closing tags stand for.</summary>
    public void Set(string name, string open, string close) => styles[name] = (open, close);

    internal bool TryGet(ReadOnlySpan<char> name, out (string Open, string Close) style) =>
        styles.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out style);
}
