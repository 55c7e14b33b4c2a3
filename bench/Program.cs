using System.Diagnostics;
using Lorvane.Bench;

if (args is [FuzzWorker.Option, var target, .. var numbers])
    return FuzzWorker.Run(target, numbers);

IBenchmark[] all =
[
    .. typeof(IBenchmark).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
        .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
        .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal),
];

if (args.Except(all.Select(benchmark => benchmark.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine(
        $"No benchmark is called '{unknown}'. There are: {string.Join(", ", all.Select(b => b.Name))}.");
    return 2;
}

IBenchmark[] chosen = [.. all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name))];
if (chosen is [var only])
{
    var report = new Report(Console.Out);
    Console.WriteLine(only.Name);
    only.Run(report);
    return report.Misses == 0 ? 0 : 1;
}

// Each in a process of its own, so that none inherits what another left behind: its garbage, its threads, and code
// that the compiler shaped for another's work, which made the update pass read five times its cost after the effects.
int missed = 0;
foreach (IBenchmark benchmark in chosen)
{
    using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, benchmark.Name))!;
    process.WaitForExit();
    if (process.ExitCode is not (0 or 1))
        return process.ExitCode;
    missed += process.ExitCode;
}

return missed == 0 ? 0 : 1;
