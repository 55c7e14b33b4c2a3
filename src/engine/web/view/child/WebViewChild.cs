using System.Globalization;

namespace Lorvane.Engine.Web;

/// <summary>The entry point of a web view's process, which is the game's executable started again.</summary>
public static class WebViewChild
{
    internal const string Argument = "--web-view-child";

    /// <summary>To be called first in <c>Main</c>.</summary>
    /// <returns>The exit code when the process was started as a web view, and otherwise null at once.</returns>
    public static int? RunIfAsked(string[] args)
    {
        if (args is not [Argument, string parent] || !long.TryParse(parent, CultureInfo.InvariantCulture, out long id))
            return null;

        try
        {
            PageWindow.Open(id);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or StartupException)
        {
            Tell(new ViewMessage(ViewVerb.Unavailable, Text: error is StartupException
                ? error.Message
                : "WebKitGTK 4.1 is not installed (on Debian: libwebkit2gtk-4.1-0)."));
            return 1;
        }

        Tell(new ViewMessage(ViewVerb.Ready));
        new Thread(Listen) { IsBackground = true }.Start();
        Gtk.gtk_main();
        return 0;
    }

    internal static void Tell(ViewMessage message) => Console.Out.WriteLine(message.ToLine());

    private static void Listen()
    {
        while (Console.In.ReadLine() is { } line)
        {
            if (ViewMessage.Parse(line) is { } order)
                PageWindow.Post(order);
        }

        // The pipe closes however the game ends. The window's thread may be busy or hung, so it is not asked.
        Gtk.ExitNow(0);
    }
}
