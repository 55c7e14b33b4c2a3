/*
 * Declares the native functions and constants with which PageWindow builds and steers its window,
 * and with which WebViewChild runs the main loop and ends the process. Each import binds when it
 * is first called, so a missing library surfaces as a DllNotFoundException inside PageWindow.Open,
 * which WebViewChild turns into an Unavailable message. Native objects travel as plain nint, with
 * 0 for null, and native booleans as int, with 0 for false. Apart from g_idle_add and ExitNow, the
 * functions belong on the thread that called gtk_init_check.
 */
using System.Runtime.InteropServices;

namespace Lorvane.Engine.Web;

/// <summary>The calls into GTK 3 and WebKitGTK that a web view's process makes.</summary>
internal static unsafe partial class Gtk
{
    public const int TopLevel = 0;
    public const int Horizontal = 0;
    public const int Vertical = 1;
    /// <summary>
    /// The last stage that load-changed reports, after 0 for started, 1 for redirected and 2 for
    /// committed.
    /// </summary>
    public const int LoadFinished = 3;
    /// <summary>
    /// Flags from WebKit's set of data kinds: 1 for the memory cache plus 2 for the disk cache.
    /// Cookies is bit 8 of the same set.
    /// </summary>
    public const int Caches = 0b11;
    public const int Cookies = 1 << 8;

    private const string Toolkit = "libgtk-3.so.0";
    private const string Windowing = "libgdk-3.so.0";
    private const string WebKit = "libwebkit2gtk-4.1.so.0";

    /// <summary>Ends the process without running the libraries' exit handlers, which expect their own thread.</summary>
    [LibraryImport("libc", EntryPoint = "_exit")]
    public static partial void ExitNow(int code);

    [LibraryImport(Toolkit)]
    public static partial int gtk_init_check(nint argc, nint argv);

    /// <summary>
    /// Blocks its thread for as long as the window lives, and runs the signal handlers and idle
    /// callbacks on it.
    /// </summary>
    [LibraryImport(Toolkit)]
    public static partial void gtk_main();

    [LibraryImport(Toolkit)]
    public static partial nint gtk_window_new(int type);

    [LibraryImport(Toolkit, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void gtk_window_set_title(nint window, string title);

    [LibraryImport(Toolkit)]
    public static partial void gtk_window_set_decorated(nint window, int isDecorated);

    [LibraryImport(Toolkit)]
    public static partial void gtk_window_move(nint window, int x, int y);

    [LibraryImport(Toolkit)]
    public static partial void gtk_window_resize(nint window, int width, int height);

    [LibraryImport(Toolkit)]
    public static partial nint gtk_box_new(int orientation, int spacing);

    [LibraryImport(Toolkit)]
    public static partial void gtk_box_pack_start(nint box, nint child, int expand, int fill, uint padding);

    [LibraryImport(Toolkit)]
    public static partial void gtk_box_pack_end(nint box, nint child, int expand, int fill, uint padding);

    [LibraryImport(Toolkit, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint gtk_button_new_with_label(string label);

    [LibraryImport(Toolkit)]
    public static partial void gtk_container_add(nint container, nint child);

    [LibraryImport(Toolkit)]
    public static partial void gtk_widget_show_all(nint widget);

    [LibraryImport(Toolkit)]
    public static partial void gtk_widget_set_visible(nint widget, int isVisible);

    [LibraryImport(Toolkit)]
    public static partial void gtk_widget_realize(nint widget);

    [LibraryImport(Toolkit)]
    public static partial nint gtk_widget_get_window(nint widget);

    [LibraryImport(Toolkit)]
    public static partial int gtk_widget_get_scale_factor(nint widget);

    /// <summary>
    /// Has an effect only before gtk_init_check, which opens the display.
    /// </summary>
    [LibraryImport(Windowing, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void gdk_set_allowed_backends(string backends);

    [LibraryImport(Windowing)]
    public static partial nint gdk_display_get_default();

    [LibraryImport(Windowing)]
    public static partial nint gdk_x11_window_foreign_new_for_display(nint display, nint window);

    [LibraryImport(Windowing)]
    public static partial void gdk_window_set_transient_for(nint window, nint parent);

    /// <summary>
    /// May be called from any thread. The callback runs on the main loop's thread, and again and
    /// again until it returns 0.
    /// </summary>
    [LibraryImport("libglib-2.0.so.0")]
    public static partial uint g_idle_add(delegate* unmanaged<nint, int> callback, nint data);

    /// <summary>
    /// The handler is untyped because its signature depends on the signal, so the compiler cannot
    /// notice a handler with the wrong parameters.
    /// </summary>
    [LibraryImport("libgobject-2.0.so.0", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint g_signal_connect_data(
        nint source, string signal, void* handler, nint data, nint release, int flags);

    [LibraryImport(WebKit)]
    public static partial nint webkit_web_context_new_ephemeral();

    [LibraryImport(WebKit)]
    public static partial nint webkit_web_view_new_with_context(nint context);

    [LibraryImport(WebKit, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void webkit_web_view_load_html(nint view, string html, string baseUrl);

    /// <summary>
    /// Returned as a pointer because WebKit owns the string; a string return type would make the
    /// marshaller free it.
    /// </summary>
    [LibraryImport(WebKit)]
    public static partial nint webkit_web_view_get_uri(nint view);

    [LibraryImport(WebKit)]
    public static partial void webkit_web_view_go_back(nint view);

    [LibraryImport(WebKit)]
    public static partial void webkit_web_view_go_forward(nint view);

    [LibraryImport(WebKit)]
    public static partial nint webkit_web_view_get_website_data_manager(nint view);

    /// <summary>
    /// Returns at once and calls back from the main loop when the clearing is over. An age of 0
    /// covers data of any age.
    /// </summary>
    [LibraryImport(WebKit)]
    public static partial void webkit_website_data_manager_clear(
        nint manager, int kinds, long age, nint cancel, delegate* unmanaged<nint, nint, nint, void> done, nint data);
}
