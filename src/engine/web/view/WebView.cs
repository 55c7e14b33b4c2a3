using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Web;

/// <summary>
/// A web page above the game, drawn by a child process with a profile that is never stored.
/// Where that process cannot run, the page opens in the system's browser instead.
/// </summary>
public sealed class WebView : Behaviour
{
    private ViewProcess? process;
    private ViewLayout? sentLayout;
    private OneTimePage? browserPage;
    private ViewMessage? page;
    private bool usesBrowser = Program is null;

    /// <summary>Raised with the address of each page that has finished loading.</summary>
    public event Action<string>? PageFinished;

    /// <summary>Asked when the user or the page wants to close. Unless it says no, the view is destroyed.</summary>
    public Func<WebView, bool>? ShouldClose { get; set; }

    /// <summary>The part of the screen that the view covers, unless it covers all of it.</summary>
    public Rect Frame { get; set; } = new(Vector2.Zero, Screen.Size);

    /// <summary>Whether the view covers the whole screen rather than <see cref="Frame"/>.</summary>
    public bool IsFullScreen { get; set; }

    /// <summary>Whether the page has a bar above it with buttons to go back, go forward and close.</summary>
    public bool HasToolbar { get; set; }

    /// <summary>Whether the view is on the screen.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The executable that becomes the child process; see <see cref="WebViewChild"/>.</summary>
    internal static string? Program { get; set; }

    /// <summary>Puts the view on the screen.</summary>
    public void Show()
    {
        IsShown = true;
        Send(new ViewMessage(ViewVerb.Show));
    }

    /// <summary>Takes the view off the screen, keeping its page.</summary>
    public void Hide()
    {
        IsShown = false;
        process?.Send(new ViewMessage(ViewVerb.Hide));
    }

    /// <summary>Shows a page made of the text <paramref name="html"/>.</summary>
    /// <param name="baseUrl">The address that the page counts as coming from.</param>
    public void LoadHtml(string html, string baseUrl) => Send(page = new ViewMessage(ViewVerb.Load, baseUrl, html));

    /// <summary>Takes effect before whatever is loaded next.</summary>
    public void ClearCache() => process?.Send(new ViewMessage(ViewVerb.ClearCache));

    /// <inheritdoc cref="ClearCache"/>
    public void ClearCookies() => process?.Send(new ViewMessage(ViewVerb.ClearCookies));

    protected override void Update()
    {
        SendLayout();
        while (IsAlive && process?.Receive() is { } message)
            Handle(message);

        if (browserPage is { WasFetched: true } fetched)
        {
            browserPage = null;
            Guard.Raise(PageFinished, fetched.Address);
        }
    }

    protected override void Destroyed()
    {
        process?.Dispose();
        browserPage?.Dispose();
    }

    private void Send(ViewMessage message)
    {
        if (!IsAlive)
            return;

        if (usesBrowser)
        {
            OpenInBrowser();
            return;
        }

        process ??= new ViewProcess(Program!, DesktopWindow.X11Id);
        SendLayout();
        process.Send(message);
    }

    /// <summary>Keeps the view in its place when the frame changes or the game's window moves.</summary>
    private void SendLayout()
    {
        if (process is null)
            return;

        Rect area = IsFullScreen ? new Rect(Vector2.Zero, Screen.Size) : Frame;
        Vector2 corner = DesktopWindow.TopLeft + new Vector2(area.X, Screen.Height - area.Top);
        var layout = new ViewLayout((int)corner.X, (int)corner.Y, (int)area.Width, (int)area.Height, HasToolbar);
        if (layout != sentLayout)
            process.Send(new ViewMessage(ViewVerb.Place, Layout: sentLayout = layout));
    }

    private void Handle(ViewMessage message)
    {
        switch (message.Verb)
        {
            case ViewVerb.PageFinished:
                Guard.Raise(PageFinished, message.Url);
                break;
            case ViewVerb.CloseWanted:
                AskToClose();
                break;
            case ViewVerb.Unavailable:
                Log.Warning($"There is no web view, so the system's browser is used: {message.Text}");
                ForgetProcess();
                usesBrowser = true;
                OpenInBrowser();
                break;
            case ViewVerb.Ended:
                Log.Warning("The web view ended unexpectedly.");
                ForgetProcess();
                IsShown = false;
                AskToClose();
                break;
        }
    }

    private void ForgetProcess()
    {
        process?.Dispose();
        (process, sentLayout) = (null, null);
    }

    private void AskToClose()
    {
        bool mayClose = true;
        Guard.Run(() => mayClose = ShouldClose?.Invoke(this) ?? true);
        if (mayClose)
            Destroy();
    }

    private void OpenInBrowser()
    {
        if (!IsShown || page is null)
            return;

        browserPage?.Dispose();
        browserPage = new OneTimePage(page.Text, page.Url);
        page = null;
        Application.OpenUrl(browserPage.Address);
    }
}
