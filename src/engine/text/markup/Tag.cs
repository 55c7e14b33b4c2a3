using System.Globalization;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Text;

/// <summary>One tag taken apart: <c>&lt;name&gt;</c>, <c>&lt;name key=value&gt;</c> or <c>&lt;/name&gt;</c>.</summary>
internal readonly ref struct Tag
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["gray"] = Color.Gray,
        ["grey"] = Color.Gray,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = new(1, 1, 0),
        ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
        ["orange"] = new(1, 0.5f, 0),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
    };

    /// <param name="inside">What stands between the angle brackets.</param>
    public Tag(ReadOnlySpan<char> inside)
    {
        IsClosing = inside.StartsWith('/');
        inside = inside[(IsClosing ? 1 : 0)..];

        int equals = inside.IndexOf('=');
        HasValue = equals >= 0;
        if (HasValue)
        {
            ReadOnlySpan<char> value = inside[(equals + 1)..].Trim();
            Value = value is ['"', .., '"'] or ['\'', .., '\''] ? value[1..^1] : value;
            inside = inside[..equals];
        }

        int space = inside.IndexOf(' ');
        Name = space < 0 ? inside : inside[..space];
        Key = space < 0 ? [] : inside[space..].Trim();
    }

    public bool IsClosing { get; }

    public bool HasValue { get; }

    public ReadOnlySpan<char> Name { get; }

    /// <summary>The word between the name and the equals sign, which most tags do without.</summary>
    public ReadOnlySpan<char> Key { get; }

    public ReadOnlySpan<char> Value { get; }

    /// <summary>The length of the tag at the start of a text, brackets included, or 0 where none is.</summary>
    public static int Measure(ReadOnlySpan<char> text)
    {
        if (text is not ['<', ..])
            return 0;
        int end = text[1..].IndexOfAny('<', '>', '\n') + 1;
        return text[end] == '>' ? end + 1 : 0;
    }

    public bool Is(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    public bool TryGetColor(out Color color) => Color.TryParse(Value, out color)
        || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(Value, out color);

    /// <summary>Reads 24, or relative to the label's size: +4, -4, 150% or 1.5em.</summary>
    public bool TryGetSize(float labelSize, out float size)
    {
        int unitLength = Value.EndsWith('%') ? 1 : Value.EndsWith("em") ? 2 : 0;
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        bool isNumber = float.TryParse(Value[..^unitLength], Plain, CultureInfo.InvariantCulture, out size);
        size = unitLength switch
        {
            1 => labelSize * size / 100,
            2 => labelSize * size,
            _ => Value is ['+' or '-', ..] ? labelSize + size : size,
        };
        return isNumber && size > 0 && float.IsFinite(size);
    }
}
