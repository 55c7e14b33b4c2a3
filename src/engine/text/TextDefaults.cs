using System.Collections.ObjectModel;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>The assets that labels use where they name none of their own. Labels on screen follow a change.</summary>
public static class TextDefaults
{
    static TextDefaults() =>
        ProcessState.OnReset(() => (Font, FallbackFonts, Sprites, Styles) = (null, [], null, null));

    /// <summary>The default font; without one, labels use <see cref="SystemFont"/>.</summary>
    public static Font? Font { get => field.IfAlive(); set => Set(ref field, value); }

    /// <summary>The fonts that every font tries for a character that it lacks. Missing entries are skipped.</summary>
    public static IReadOnlyList<Font?> FallbackFonts
    {
        get;
        set => Set(ref field, Array.AsReadOnly<Font?>([.. value ?? []]));
    } = ReadOnlyCollection<Font?>.Empty;

    /// <summary>The sprites that a label's sprite tags name, when the label has none of its own.</summary>
    public static TextSprites? Sprites { get => field.IfAlive(); set => Set(ref field, value); }

    /// <summary>The styles that a label's style tags name, when the label has none of its own.</summary>
    public static StyleSheet? Styles { get => field.IfAlive(); set => Set(ref field, value); }

    /// <summary>The machine's sans-serif.</summary>
    public static Font SystemFont => field = field.IfAlive() ?? Font.FromSystem(SystemFonts.SansSerif);

    /// <summary>Counts the changes, for caches that depend on the defaults.</summary>
    internal static int Version { get; private set; }

    internal static Font FontOr(Font? wanted) => wanted.IfAlive() ?? Font ?? SystemFont;

    private static void Set<T>(ref T setting, T value)
    {
        setting = value;
        Version++;
    }
}
