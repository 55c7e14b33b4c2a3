/*
 * Pairs each basic value type with a codec that is only a reading function. Entry takes the type
 * from what the function returns and wraps the function in Plain. Some readers are open to other
 * code too, so that a vector, for example, follows the same rules wherever it is written.
 */
using System.Globalization;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Assets;

/// <summary>How numbers, texts, vectors and colours are written in content.</summary>
internal static class ValueCodecs
{
    /// <summary>
    /// Builds new codecs at each access, so a caller should keep the result.
    /// </summary>
    public static KeyValuePair<Type, Codec?>[] All =>
    [
        Entry(node => node.Flag),
        Entry(node => node.Text),
        Entry(node => node.Text is [char only] ? only : throw node.Expected("one character")),
        Entry(node => node.Number),
        Entry(ReadDouble),
        Entry(ReadWhole<byte>),
        Entry(ReadWhole<short>),
        Entry(ReadWhole<ushort>),
        Entry(ReadWhole<int>),
        Entry(ReadWhole<uint>),
        Entry(ReadWhole<long>),
        Entry(ReadWhole<ulong>),
        Entry(ReadVector2),
        Entry(node => ReadVector3(node)),
        Entry(node => new Vector4(node.Numbers(4))),
        Entry(ReadRotation),
        Entry(ReadRect),
        Entry(ReadColor),
    ];

    /// <summary>
    /// Parses the raw JSON text instead of converting a float, so large 64-bit values keep every
    /// digit. Fractions, exponents and overflow fail: for a byte, 300, 1.0 and 1e2 are all refused
    /// with "a whole number from 0 to 255".
    /// </summary>
    public static T ReadWhole<T>(ContentNode node)
        where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        node.IsNumber && T.TryParse(node.Value.GetRawText(), CultureInfo.InvariantCulture, out T? number)
            ? number
            : throw node.Expected($"a whole number from {T.MinValue} to {T.MaxValue}");

    public static Vector2 ReadVector2(ContentNode node) => new(node.Numbers(2));

    /// <param name="z">The third number, where only two are written.</param>
    public static Vector3 ReadVector3(ContentNode node, float z = 0) => new([.. node.Numbers(2, 3), z]);

    /// <summary>Three angles in degrees, or one that turns in the plane of the screen.</summary>
    public static Quaternion ReadRotation(ContentNode node) =>
        Euler.ToRotation(node.IsNumber ? new Vector3(0, 0, node.Number) : new Vector3(node.Numbers(3)));

    /// <summary>A hexadecimal text, or the channels as numbers, which may then exceed 1.</summary>
    public static Color ReadColor(ContentNode node) =>
        node.IsList ? Color.FromVector(new Vector4([.. node.Numbers(3, 4), 1]))
        : node.IsText && Color.TryParse(node.Text, out Color color) ? color
        : throw node.Expected("a colour like \"#RRGGBB\" or \"#RRGGBBAA\"");

    /// <summary>
    /// The finite check refuses a number too large for a double, such as 1e999, instead of letting
    /// infinity through.
    /// </summary>
    private static double ReadDouble(ContentNode node) =>
        node.IsNumber && node.Value.TryGetDouble(out double number) && double.IsFinite(number)
            ? number
            : throw node.Expected("a number");

    private static Rect ReadRect(ContentNode node)
    {
        float[] numbers = node.Numbers(4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// T is inferred from the lambda or method, so changing what a reader returns also changes the
    /// type it is registered for.
    /// </summary>
    private static KeyValuePair<Type, Codec?> Entry<T>(Func<ContentNode, T> read) => new(typeof(T), new Plain<T>(read));

    /// <summary>
    /// Ignores the target and the scope: the value is replaced as a whole, and cannot hold
    /// references.
    /// </summary>
    private sealed class Plain<T>(Func<ContentNode, T> read) : Codec<T>
    {
        public override T Read(ContentNode node, T? target, ReadScope scope) => read(node);
    }
}
