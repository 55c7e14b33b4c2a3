namespace Lorvane.EndToEnd.Tests;

/// <summary>The sample, packed, served and played from an empty data folder, under real clicks and keys.</summary>
public sealed class SampleWalk : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualDisplay display = new();
    private readonly ChildProcess demo;
    private int questions;

    public SampleWalk() => demo = new ChildProcess(
        Repository.Program("Lorvane.Tools", "lorvane-tools"),
        [
            "demo", Path.Combine(Repository.Root, "sample"), "--out", folder["out"], "--data", folder["data"],
            "--player", Repository.Program("Lorvane.Player", "lorvane"),
            "--script", Path.Combine(Repository.Root, "tests", "e2e", "sample", "probe.lua"),
        ],
        display.Variable, ("SDL_AUDIO_DRIVER", "dummy"));

    private long Window => display.WaitForWindow("Lorvane");

    /// <summary>Waits until a Lua expression is neither nil nor false, and returns it. See probe.lua.</summary>
    public string Ask(string expression)
    {
        int number = ++questions;
        File.Move(folder.Write("questions/next", $"return {expression}"), folder[$"questions/{number}.lua"]);

        string answer = $"[answer {number}] ";
        string line = demo.WaitForLine(
            line => line.StartsWith(answer, StringComparison.Ordinal) || IsError(line), expression);
        Assert.False(IsError(line), $"While waiting for {expression}:\n{demo.Output}");
        return line[answer.Length..];
    }

    public void WaitForPage(string name) => Ask($"isShowing('{name}')");

    /// <summary>Clicks the middle of an object of the current page, once nothing covers it.</summary>
    public void Click(string name) =>
        display.Do(["mousemove", "--window", Window, .. Ask($"pointOf('{name}')").Split(' '), "click", 1]);

    public void Press(params string[] keys) => display.Do(["windowfocus", "--sync", Window, "key", .. keys]);

    public void Open(string page)
    {
        Click($"{page}Card");
        WaitForPage(page);
    }

    /// <summary>Closes the window, and fails on any error in the log, which is also where leaks are reported.</summary>
    public void Quit()
    {
        display.Close(Window);
        demo.ExpectExit(0);
        Assert.False(demo.Lines.Any(IsError), demo.Output);
    }

    public void Dispose()
    {
        demo.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    private static bool IsError(string line) => line.StartsWith("error: ", StringComparison.Ordinal);
}
