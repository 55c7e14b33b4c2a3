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

var report = new Report(Console.Out);
foreach (IBenchmark benchmark in all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    Console.WriteLine(benchmark.Name);
    benchmark.Run(report);
}

return report.Misses == 0 ? 0 : 1;
