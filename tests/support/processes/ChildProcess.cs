using System.Diagnostics;
using System.Globalization;

namespace Lorvane.TestSupport;

/// <summary>A real program whose output a test can wait for. Disposing it kills whatever is still running.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for the busiest machine: it only ever runs out when something hangs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly List<string> lines = [];
    private int openStreams = 2;

    /// <param name="environment">Variables to set; the program never inherits the display of the tests.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string inherited in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(inherited);
        // A child that is killed cannot remove the runtime's diagnostic pipes from the temporary folder; make none.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        Collect(process.StandardOutput);
        Collect(process.StandardError);
    }

    public int Id => process.Id;

    /// <summary>The most memory that the running program has held in RAM so far, in bytes.</summary>
    public long PeakResidentBytes => File.ReadLines($"/proc/{Id}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
        .Select(kilobytes => long.Parse(kilobytes, CultureInfo.InvariantCulture) << 10)
        .Single();

    /// <summary>Standard output and standard error so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public string Output => string.Join('\n', Lines);

    /// <summary>Returns the first line that contains <paramref name="text"/>, once there is one.</summary>
    public string WaitForLine(string text) => WaitForLine(line => line.Contains(text, StringComparison.Ordinal), text);

    public string WaitForLine(Predicate<string> isWanted, string description)
    {
        WaitUntil(() => lines.Exists(isWanted) || openStreams == 0);
        lock (lines)
            return lines.Find(isWanted) ?? throw new TimeoutException($"'{description}' never came:\n{Output}");
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end:\n{Output}");
        WaitUntil(() => openStreams == 0);
        return process.ExitCode;
    }

    public void ExpectExit(int code) =>
        Assert.True(WaitForExit() == code, $"Expected the exit code {code}, not {process.ExitCode}:\n{Output}");

    /// <param name="name">A name such as TERM or INT.</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {Id}"]);
        kill.ExpectExit(0);
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        lock (lines)
        {
            while (!condition() && waited.Elapsed < Patience)
                Monitor.Wait(lines, Patience);
        }
    }

    // A thread of its own, because tests that wait for each other's pool threads would starve.
    private void Collect(StreamReader stream) => new Thread(() =>
    {
        for (bool isOpen = true; isOpen;)
        {
            string? line = stream.ReadLine();
            isOpen = line is not null;
            lock (lines)
            {
                if (line is null)
                    openStreams--;
                else
                    lines.Add(line);
                Monitor.PulseAll(lines);
            }
        }
    })
    { IsBackground = true }.Start();
}
