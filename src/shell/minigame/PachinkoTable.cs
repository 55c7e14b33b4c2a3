/*
 * Writes launches as Lua source and reads that layout back line by line, without running any Lua.
 * Format and ParseRow must agree on the column order: angle, hole, double mark, bounciness,
 * friction, speed, material name. The material name is written but not read back.
 */
using System.Globalization;
using static Lorvane.Shell.Minigame.PachinkoManager;

namespace Lorvane.Shell.Minigame;

/// <summary>The text of the data table: a Lua chunk with one line for each proven launch.</summary>
internal static class PachinkoTable
{
    /// <summary>
    /// The leading space tells a row from the opening line of the chunk, which Parse has to skip.
    /// </summary>
    private const string RowStart = " {";

    public static string Format(IEnumerable<PachinkoBallItem> rows) =>
        string.Join(Environment.NewLine, ["local data={", .. rows.Select(FormatRow), "}", "return data", ""]);

    /// <exception cref="FormatException">A row is faulty; the message gives its line.</exception>
    public static List<PachinkoBallItem> Parse(IEnumerable<string> lines) =>
    [
        .. lines.Index()
            .Where(line => line.Item.StartsWith(RowStart, StringComparison.Ordinal))
            .Select(line => ParseRow(line.Item)
                ?? throw new FormatException($"line {line.Index + 1} does not begin with six numbers.")),
    ];

    /// <summary>
    /// The index is the row's place in the sequence, counted from 0, so reordering the rows renames
    /// their materials. A row may read {-55,1,0,0.2,0.7,1000,"pmat_0"}, after its leading space.
    /// </summary>
    private static string FormatRow(PachinkoBallItem row, int index) => RowStart + string.Join(
        ',',
        Plain(row.AngleZ),
        Plain(row.DropHoleId),
        row.IsCrossDouble ? "1" : "0",
        Plain(row.bounciness),
        Plain(row.friction),
        Plain(row.addRandomForceFactor),
        $"\"{PachinkoBallItem.GetMatName(index)}\"") + "},";

    /// <summary>The shortest text that reads back to the same number, without an exponent.</summary>
    private static string Plain(float value) =>
        decimal.Parse(value.ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture)
            .ToString(CultureInfo.InvariantCulture);

    private static PachinkoBallItem? ParseRow(string line)
    {
        var row = new PachinkoBallItem();
        // Peels the row from the outside in: the comma after the closing brace has to go before
        // that brace can be trimmed.
        string[] fields = line.Trim().Trim(',').Trim('{').Trim('}').Split(',');
        // This runs before the length check, so it must tolerate a short row. Any text but 1
        // counts as not crossed.
        row.IsCrossDouble = fields.ElementAtOrDefault(2) == "1";
        return fields.Length >= 6
            && TryParse(fields[0], out row.AngleZ)
            && int.TryParse(fields[1], CultureInfo.InvariantCulture, out row.DropHoleId)
            && TryParse(fields[3], out row.bounciness)
            && TryParse(fields[4], out row.friction)
            && TryParse(fields[5], out row.addRandomForceFactor)
                ? row
                : null;
    }

    /// <summary>
    /// Parsing alone would accept NaN and Infinity, which are no usable launch values, so
    /// finiteness is checked as well.
    /// </summary>
    private static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
