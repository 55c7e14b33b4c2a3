using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lorvane.Lua;

/// <summary>What an absent scalar reads as: a <c>long</c>, a <c>double</c>, a <c>bool</c> or bytes.</summary>
internal readonly partial struct DefaultValue(object value, bool isDeclared)
{
    /// <summary>Whether the declaration gave a default of its own that is a value of the field.</summary>
    public bool IsDeclared => isDeclared;

    /// <summary>
    /// Reads the text in which a descriptor gives a default. No text means the type's own, and so does a text that is
    /// not a value of the field: some compilers write one for every field that has options.
    /// </summary>
    public static DefaultValue Parse(FieldKind kind, EnumType? type, string? text)
    {
        try
        {
            return Read(kind, type, text ?? "");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return Read(kind, type, "");
        }
    }

    public bool TryGetInteger(out long whole)
    {
        whole = value is long number ? number : 0;
        return value is long;
    }

    private static DefaultValue Read(FieldKind kind, EnumType? type, string text) =>
        new(
            kind switch
            {
                FieldKind.String => Encoding.UTF8.GetBytes(text),
                FieldKind.Bytes => Encoding.Latin1.GetBytes(Escape().Replace(text, Unescape)),
                FieldKind.Bool => text.Length > 0 && bool.Parse(text),
                FieldKind.Double => ParseFloat(text),
                FieldKind.Float => (double)(float)ParseFloat(text),
                FieldKind.Enum when type is null => 0L,
                FieldKind.Enum when text.Length == 0 => (long)type.Default,
                FieldKind.Enum => (long)(type.NumberOf(text) ?? throw new FormatException()),
                _ => text.Length == 0 ? 0 : (long)Int128.Parse(text, CultureInfo.InvariantCulture),
            },
            text.Length > 0);

    public void Push(LuaStack stack)
    {
        if (value is long whole)
            stack.Push(whole);
        else if (value is double number)
            stack.Push(number);
        else if (value is bool truth)
            stack.Push(truth);
        else
            stack.PushBytes((byte[])value);
    }

    private static double ParseFloat(string text) => text switch
    {
        "" => 0,
        "inf" => double.PositiveInfinity,
        "-inf" => double.NegativeInfinity,
        _ => double.Parse(text, CultureInfo.InvariantCulture),
    };

    private static string Unescape(Match escape) => escape.Groups[1].Value switch
    {
        "n" => "\n",
        "r" => "\r",
        "t" => "\t",
        [>= '0' and <= '7', ..] octal => ((char)Convert.ToByte(octal, 8)).ToString(),
        string itself => itself,
    };

    [GeneratedRegex(@"\\([0-7]{1,3}|.)")]
    private static partial Regex Escape();
}
