using System.Diagnostics;
using Lorvane.TestSupport;
using static System.FormattableString;

namespace Lorvane.Bench;

/// <summary>
/// Runs cases in a worker that has a fresh temporary folder. Only another process can outlive a stack overflow,
/// a native crash or an endless loop, save the input and go on with the next case.
/// </summary>
internal sealed class Supervisor(string target, int seed)
{
    private const int MostFaults = 25;

    /// <summary>
    /// A player's process makes one GL context. One that makes thousands, a host after another, meets a crash or a
    /// hang in the drivers after 1,000 to 3,500 of them, with nothing else done; the members make a host every 125
    /// cases, so a worker runs at most this many before the next takes over.
    /// </summary>
    private const int MostCasesPerWorker = 50_000;
    private const long MostMemory = 2L << 30;
    private const string CacheFolder = "cache";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly string Findings = Path.Combine(Repository.Root, "artifacts", "fuzz");

    private readonly List<string> faults = [];

    /// <returns>A line for each fault, which has also been printed.</returns>
    public List<string> Run(int first, int end)
    {
        while (first < end && faults.Count < MostFaults)
            first = RunWorker(first, (int)Math.Min(end, (long)first + MostCasesPerWorker));
        return faults;
    }

    /// <returns>Why the worker had to be stopped or how it died; null when it finished.</returns>
    private static string? Watch(Process worker, Journal journal)
    {
        var still = Stopwatch.StartNew();
        for (int seen = journal.Number; !worker.WaitForExit(100); worker.Refresh())
        {
            if (journal.Number != seen)
            {
                seen = journal.Number;
                still.Restart();
            }

            // Starting takes longer than any case.
            bool hangs = still.Elapsed > (seen < 0 ? Patience * 6 : Patience);
            if (hangs || MemoryOf(worker) > MostMemory)
            {
                worker.Kill();
                worker.WaitForExit();
                return hangs ? "hangs" : "eats memory";
            }
        }

        return worker.ExitCode == 0 ? null : Invariant($"crashes with code {worker.ExitCode}");
    }

    private static long MemoryOf(Process worker)
    {
        try
        {
            return worker.WorkingSet64;
        }
        catch (InvalidOperationException)
        {
            // It ended just now.
            return 0;
        }
    }

    private static IEnumerable<string> StrayFiles(TempFolder folder) => Directory
        .EnumerateFiles(folder.Root, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder.Root, path))
        .Where(path => path.Split(Path.DirectorySeparatorChar)[0]
            is not (FuzzWorker.DataFolder or CacheFolder or Journal.FileName));

    /// <returns>The case to go on with.</returns>
    private int RunWorker(int first, int end)
    {
        using var folder = new TempFolder();
        using var journal = new Journal(folder.Root);
        journal.Write(-1, []);

        using Process worker = Start(folder, first, end);
        Task<string> errors = worker.StandardError.ReadToEndAsync();
        string? failure = Watch(worker, journal);
        if (journal.Number < 0)
            throw new InvalidOperationException($"The worker for '{target}' {failure} as it starts.\n{errors.Result}");

        foreach (string stray in StrayFiles(folder))
            Record(Invariant($"one of the cases {first} to {journal.Number} wrote {stray}"));
        if (failure is not null)
        {
            string saved = Path.Combine(Findings, $"{target}-{seed}-{journal.Number}");
            Directory.CreateDirectory(Findings);
            File.WriteAllBytes(saved + ".input", journal.ReadInput());
            File.WriteAllText(saved + ".log", $"{failure}\n{errors.Result}");
            Record($"{saved}.input {failure}");
        }

        return journal.Number + 1;
    }

    private Process Start(TempFolder folder, int first, int end)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!, [FuzzWorker.Option, target, $"{seed}", $"{first}", $"{end}"])
        {
            WorkingDirectory = folder.Root,
            RedirectStandardError = true,
        };

        // Every place that a program writes to unasked is moved to where it can be watched.
        string[] places = [FuzzWorker.FolderVariable, "HOME", "XDG_CONFIG_HOME", "XDG_DATA_HOME", "TMPDIR"];
        foreach (string name in places)
            start.Environment[name] = folder.Root;
        start.Environment["XDG_CACHE_HOME"] = folder[CacheFolder];
        start.Environment["DOTNET_EnableDiagnostics"] = "0";

        // On screens this small the software renderer's threads cost more than they save.
        start.Environment["LP_NUM_THREADS"] = "0";
        return Process.Start(start)!;
    }

    private void Record(string fault)
    {
        faults.Add(fault);
        Console.WriteLine($"  {target}: {fault}");
    }
}
