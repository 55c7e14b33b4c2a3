using System.Globalization;
using System.Runtime.InteropServices;

namespace Lorvane.TestSupport;

/// <summary>An X server of the test's own, with the means to use its windows as a person would.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1280x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualDisplay() => Name = ":" + server.WaitForLine(line => int.TryParse(line, out _), "the display number");

    public string Name { get; }

    /// <summary>The environment variable that sends a program's windows here.</summary>
    public (string, string) Variable => ("DISPLAY", Name);

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] command)
    {
        using var tool = new ChildProcess(
            "xdotool", command.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!), Variable);
        tool.ExpectExit(0);
        return tool.Output;
    }

    /// <summary>Returns the id of the window with a title, once it shows.</summary>
    /// <remarks>
    /// xdotool gives up when a window goes away while it looks at it, as the short-lived window does that a program
    /// opens to learn what its graphics can do; then it looks again.
    /// </remarks>
    public long WaitForWindow(string title)
    {
        for (int look = 1; ; look++)
        {
            using var tool = new ChildProcess(
                "xdotool", ["search", "--sync", "--onlyvisible", "--limit", "1", "--name", title], Variable);
            int exitCode = tool.WaitForExit();
            if (exitCode == 0)
                return long.Parse(tool.Output, CultureInfo.InvariantCulture);
            Assert.True(look < 10 && tool.Output.Contains("BadWindow", StringComparison.Ordinal), tool.Output);
        }
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(long window)
    {
        const int ClientMessage = 33;
        nint display = XOpenDisplay(Name);
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, [In] long[] message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
