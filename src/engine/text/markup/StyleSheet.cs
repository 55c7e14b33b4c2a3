using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>Names for pieces of markup, which a text uses as <c>&lt;style=Name&gt;…&lt;/style&gt;</c>.</summary>
public sealed class StyleSheet : EngineObject
{
    /// <summary>Fill this before a label uses the sheet. Names match in any case.</summary>
    [Serialized]
    public Dictionary<string, TextStyle?> Styles { get; } = new(StringComparer.OrdinalIgnoreCase);

    internal TextStyle? Find(ReadOnlySpan<char> name) =>
        Styles.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out TextStyle? style) ? style : null;
}
