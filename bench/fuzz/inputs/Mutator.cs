/*
 * Samples are held as strings with one character per byte, so one set of string edits serves both
 * text and binary formats. Next picks a sample, passes it through Edit one to four times and turns
 * the characters back into bytes. The samples and their words stay as they were built, so a result
 * depends only on them and on the random source.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lorvane.Bench;

/// <summary>Damages good samples: byte by byte, and word by word so that much of the result still parses.</summary>
internal sealed partial class Mutator
{
    /// <summary>
    /// Applied only to the finished result; between edits the text may be longer, as 20,000 copies
    /// of 63 characters come to 1,260,000.
    /// </summary>
    private const int MaxLength = 1 << 18;

    /// <summary>
    /// Many sit at the edge of a type: 3e38 still fits a float and 1e39 does not, 1e999 is too big
    /// for a double, and the last is 2^64, one more than a ulong holds.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "-1", "1", "2", "0.5", "-0.0", "255", "65536", "1e9", "-1e9", "3e38", "1e39", "1e-40", "1e999",
        "2147483647", "-2147483648", "4294967296", "9223372036854775807", "18446744073709551616",
    ];

    private static readonly string[] Oddities =
    [
        "", "null", "true", "NaN", "Infinity", "[]", "{}", "[", "{", "(", "\"", "\\", "\\ud800", ",", "<", ">", "=",
        "%", "#", "-", "\t", "\n", "\r\n", "\0", "\uFEFF", "\u0301", "灯", "😀", "{0}", "\x7f\0\0\0",
    ];

    private static readonly char[] Extremes = ['\0', '\x7f', '\x80', '\xff'];

    // Latin-1 gives each byte one character, so that texts and binary formats are cut alike.
    private readonly string[] samples;
    /// <summary>
    /// Edit picks from this array, so the samples need at least one word between them.
    /// </summary>
    private readonly string[] words;

    public Mutator(params IEnumerable<byte[]> samples)
    {
        this.samples = [.. samples.Select(Encoding.Latin1.GetString)];
        words = [.. this.samples.SelectMany(sample => Word().Matches(sample), (_, word) => word.Value).Distinct()];
    }

    public Mutator(params IEnumerable<string> samples)
        : this(samples.Select(Encoding.UTF8.GetBytes))
    {
    }

    public byte[] Next(Random random)
    {
        string text = random.Pick(samples);
        // Few edits are likelier: one comes up in 25 of 48 cases, four in only 1 of 16.
        for (int edits = 1 + random.Next(1 + random.Next(4)); edits > 0; edits--)
            text = Edit(text, random);
        return Encoding.Latin1.GetBytes(text, 0, Math.Min(text.Length, MaxLength));
    }

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Word();

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// Takes the first match at or after the given place; with none left, the new text goes at the
    /// end.
    /// </summary>
    private static string Replace(string text, Regex what, int from, string with) =>
        what.Match(text, from) is { Success: true } found
            ? text.Remove(found.Index, found.Length).Insert(found.Index, with)
            : text + with;

    private string Edit(string text, Random random)
    {
        // The place may be the very end, which makes the length 0; the bit flip needs a character
        // there and so gives way to the number edit.
        int at = random.Next(text.Length + 1);
        int length = Math.Min(random.Next(1, 1 << random.Next(1, 7)), text.Length - at);
        // Goes through UTF-8 first, so that 灯 becomes three characters, one for each byte.
        string oddity = Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(random.Pick(Oddities)));
        string other = random.Pick(samples);
        return random.Next(16) switch
        {
            0 => text[..at],
            1 => text.Remove(at, length),
            2 => text[..at] + other[random.Next(other.Length)..],
            3 => text.Insert(at, oddity),
            4 => text.Insert(at, new StringBuilder().Insert(0, text.Substring(at, length), Repeats(random)).ToString()),
            5 or 6 when length > 0 => text.Remove(at, 1).Insert(at, $"{(char)(text[at] ^ (1 << random.Next(8)))}"),
            7 => text.Remove(at, Math.Min(length, 4)).Insert(at, new string(random.Pick(Extremes), 4)),
            8 => Replace(text, random.Next(2) == 0 ? Word() : Number(), at, oddity),
            9 or 10 => Replace(text, Word(), at, random.Pick(words)),
            _ => Replace(text, Number(), at, random.Pick(Numbers)),
        };
    }

    /// <summary>Mostly a few, but now and then enough to exhaust the stack of a parser that recurses.</summary>
    private static int Repeats(Random random) => random.Next(100) == 0 ? 20_000 : random.Next(1, 8);
}
