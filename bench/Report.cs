using static System.FormattableString;

namespace Lorvane.Bench;

/// <summary>Prints each measured figure beside its target and counts the misses.</summary>
internal sealed class Report(TextWriter output)
{
    public int Misses { get; private set; }

    public void AtMost(string what, double value, double limit, string unit = "x") =>
        Judge(what, value, unit, Invariant($"<= {limit:0.##}"), value <= limit);

    public void AtLeast(string what, double value, double limit, string unit = "x") =>
        Judge(what, value, unit, Invariant($">= {limit:0.##}"), value >= limit);

    /// <summary>Prints a figure that has no target of its own, such as one side of a ratio.</summary>
    public void Note(string what, double value, string unit) => output.WriteLine(Figure(what, value, unit).TrimEnd());

    private void Judge(string what, double value, string unit, string target, bool met)
    {
        if (!met)
            Misses++;
        output.WriteLine($"{Figure(what, value, unit)} {target,-9} {(met ? "ok" : "MISSED")}");
    }

    private static string Figure(string what, double value, string unit) =>
        Invariant($"  {what,-64} {value,10:0.##} {unit,-6}");
}
