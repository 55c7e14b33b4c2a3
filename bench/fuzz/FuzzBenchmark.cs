using System.Globalization;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>
/// Feeds hostile input to everything that reads from outside, and to every member that scripts can call.
/// <c>FUZZ_SEED</c> picks other inputs, <c>FUZZ_CASES</c> sets the number of cases a target, and <c>FUZZ_ONLY</c>
/// names the targets to run, between commas.
/// </summary>
internal sealed class FuzzBenchmark : IBenchmark
{
    /// <summary>
    /// How far apart the cases of two seeds begin. A seed and a case number make the same input whatever the number
    /// of cases, so a longer run of one seed goes on into the cases of the next.
    /// </summary>
    public const int CasesPerSeed = 100_000;

    private const int Workers = 4;

    public static OrderedDictionary<string, Func<TestHost, IFuzzTarget>> Targets { get; } = new()
    {
        ["manifest"] = _ => new ManifestTarget(),
        ["version-reply"] = _ => new VersionReplyTarget(),
        ["pack-lists"] = _ => new PackListTarget(),
        ["packets"] = _ => new PacketTarget(),
        ["pb"] = _ => new ProtobufTarget(),
        ["rapidjson"] = _ => new JsonTarget(),
        ["label-markup"] = host => new LabelMarkupTarget(host),
        ["art-markup"] = _ => new ArtMarkupTarget(),
        ["bundles"] = _ => new BundleTarget(),
        ["templates"] = host => new TemplateTarget(host),
        ["members"] = host => new MemberTarget(host),
    };

    public static int Cases { get; } = Setting("FUZZ_CASES", CasesPerSeed);

    public string Name => "fuzz";

    public void Run(Report report)
    {
        int seed = Setting("FUZZ_SEED", 1);
        foreach (string target in Environment.GetEnvironmentVariable("FUZZ_ONLY")?.Split(',') ?? [.. Targets.Keys])
        {
            List<string> faults =
            [
                .. Enumerable.Range(0, Workers).AsParallel().WithDegreeOfParallelism(Workers).SelectMany(share =>
                    new Supervisor(target, seed).Run(
                        (int)((long)Cases * share / Workers), (int)((long)Cases * (share + 1) / Workers))),
            ];
            report.AtMost($"{target}: crashes, hangs and stray files in {Cases} cases", faults.Count, 0, "");
        }
    }

    private static int Setting(string name, int otherwise) => Environment.GetEnvironmentVariable(name) is { } text
        ? int.Parse(text, CultureInfo.InvariantCulture)
        : otherwise;
}
