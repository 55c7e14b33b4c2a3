/*
 * Builds a window with a toolbar above a web page, carries out the game's orders on it and reports
 * back what the page and the user do. Open must come first, on the thread that then runs gtk_main.
 * Post queues an order from the listening thread and wakes the main loop, where ObeyOrders takes
 * orders out in the sequence they arrived. News goes the other way through WebViewChild.Tell. All
 * fields but the queue are touched on the main loop's thread alone, so they need no lock.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static Lorvane.Engine.Web.Gtk;

namespace Lorvane.Engine.Web;

/// <summary>The one window of a web view's process. Other threads may only call <see cref="Post"/>.</summary>
internal static unsafe class PageWindow
{
    private static readonly ConcurrentQueue<ViewMessage> Orders = new();

    private static nint window;
    private static nint toolbar;
    private static nint view;
    /// <summary>
    /// True from the start of a clearing until Cleared runs; meanwhile orders pile up in the queue.
    /// </summary>
    private static bool isClearing;

    /// <param name="parent">The X11 window to stay above, or 0.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Open(long parent)
    {
        // An X11 id means nothing to another backend such as Wayland, so X11 is forced, and before
        // the display is opened.
        if (parent != 0)
            gdk_set_allowed_backends("x11");
        if (gtk_init_check(0, 0) == 0)
            throw new StartupException("there is no display.");

        // The context is ephemeral, so cookies and caches stay in memory and vanish with the
        // process.
        view = webkit_web_view_new_with_context(webkit_web_context_new_ephemeral());
        Connect(view, "load-changed", (delegate* unmanaged<nint, int, nint, void>)&LoadChanged);
        // Raised when a script closes the page. It passes the same arguments as a button's click,
        // so one handler serves both.
        Connect(view, "close", (delegate* unmanaged<nint, nint, void>)&CloseClicked);

        toolbar = gtk_box_new(Horizontal, 0);
        gtk_box_pack_start(toolbar, Button("←", &BackClicked), 0, 0, 0);
        gtk_box_pack_start(toolbar, Button("→", &ForwardClicked), 0, 0, 0);
        gtk_box_pack_end(toolbar, Button("×", &CloseClicked), 0, 0, 0);

        nint column = gtk_box_new(Vertical, 0);
        gtk_box_pack_start(column, toolbar, 0, 0, 0);
        // The page expands and fills, taking the height that the toolbar leaves.
        gtk_box_pack_start(column, view, 1, 1, 0);
        // Shows the contents but not the window, which stays hidden until a Show order.
        gtk_widget_show_all(column);

        window = gtk_window_new(TopLevel);
        gtk_window_set_title(window, "Web page");
        gtk_container_add(window, column);
        Connect(window, "delete-event", (delegate* unmanaged<nint, nint, nint, int>)&WindowClosing);
        if (parent != 0)
            StayAbove(parent);
    }

    public static void Post(ViewMessage order)
    {
        // Queued before the wake-up, since an idle callback that ran first would find nothing and
        // leave the order lying there.
        Orders.Enqueue(order);
        _ = g_idle_add(&Woken, 0);
    }

    private static void Connect(nint source, string signal, void* handler) =>
        g_signal_connect_data(source, signal, handler, 0, 0, 0);

    private static nint Button(string label, delegate* unmanaged<nint, nint, void> clicked)
    {
        nint button = gtk_button_new_with_label(label);
        Connect(button, "clicked", clicked);
        return button;
    }

    private static void StayAbove(long parent)
    {
        // Creates the underlying GDK window without showing it; until then there is nothing to
        // make transient.
        gtk_widget_realize(window);
        // The result is 0 when the game's window no longer exists, and the view then opens without
        // a parent.
        if (gdk_x11_window_foreign_new_for_display(gdk_display_get_default(), (nint)parent) is not 0 and nint game)
            gdk_window_set_transient_for(gtk_widget_get_window(window), game);
    }

    // Clearing ends later, and a page loaded in the meantime would still get the old cookies.
    private static void ObeyOrders()
    {
        // After ClearCookies and Load, the first pass sets isClearing and the loop stops with Load
        // still queued; Cleared then calls this again and the page loads.
        while (!isClearing && Orders.TryDequeue(out ViewMessage? order))
        {
            switch (order.Verb)
            {
                case ViewVerb.Place:
                    Place(order.Layout!);
                    break;
                case ViewVerb.Show or ViewVerb.Hide:
                    gtk_widget_set_visible(window, order.Verb == ViewVerb.Show ? 1 : 0);
                    break;
                case ViewVerb.Load:
                    webkit_web_view_load_html(view, order.Text, order.Url);
                    break;
                case ViewVerb.ClearCache or ViewVerb.ClearCookies:
                    isClearing = true;
                    int kinds = order.Verb == ViewVerb.ClearCache ? Caches : Cookies;
                    nint data = webkit_web_view_get_website_data_manager(view);
                    webkit_website_data_manager_clear(data, kinds, 0, 0, &Cleared, 0);
                    break;
            }
        }
    }

    private static void Place(ViewLayout layout)
    {
        // The layout is in device pixels, but GTK counts in scaled units: at scale 2, a width of
        // 1281 becomes 640. The lower limit of 1 is there because GTK refuses a size of 0.
        int scale = gtk_widget_get_scale_factor(window);
        gtk_window_move(window, layout.X / scale, layout.Y / scale);
        gtk_window_resize(window, Math.Max(1, layout.Width / scale), Math.Max(1, layout.Height / scale));

        // Without the toolbar's button, the desktop's title bar is the only way out.
        gtk_widget_set_visible(toolbar, layout.HasToolbar ? 1 : 0);
        gtk_window_set_decorated(window, layout.HasToolbar ? 0 : 1);
    }

    [UnmanagedCallersOnly]
    private static int Woken(nint data)
    {
        ObeyOrders();
        // Removes the idle callback, as each Post adds its own. One run may empty the queue for
        // several posts, and the later runs then find nothing to do.
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void Cleared(nint source, nint result, nint data)
    {
        // The result is not read, so the waiting orders go on even when clearing failed. The flag
        // must drop first, or ObeyOrders would return at once.
        isClearing = false;
        ObeyOrders();
    }

    [UnmanagedCallersOnly]
    private static void LoadChanged(nint source, int stage, nint data)
    {
        if (stage == LoadFinished)
            WebViewChild.Tell(new(ViewVerb.PageFinished, Marshal.PtrToStringUTF8(webkit_web_view_get_uri(view)) ?? ""));
    }

    [UnmanagedCallersOnly]
    private static void BackClicked(nint source, nint data) => webkit_web_view_go_back(view);

    [UnmanagedCallersOnly]
    private static void ForwardClicked(nint source, nint data) => webkit_web_view_go_forward(view);

    /// <summary>
    /// Only passes the wish on. The window stays as it is until the game ends this process or sends
    /// another order.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void CloseClicked(nint source, nint data) => WebViewChild.Tell(new(ViewVerb.CloseWanted));

    /// <returns>1, which keeps the window open: the game decides.</returns>
    [UnmanagedCallersOnly]
    private static int WindowClosing(nint source, nint cause, nint data)
    {
        WebViewChild.Tell(new(ViewVerb.CloseWanted));
        return 1;
    }
}
