using Lorvane.Engine.Assets;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;

namespace Lorvane.Engine.Host;

/// <summary>
/// Starts the engine, runs its frames and stops it again. There is one at a time in a process,
/// and the thread that made it is the main thread.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly Clock clock;
    private readonly Window window;
    private readonly Action<bool> focusChanged;
    private readonly QuitSignals? signals;
    private bool isStopped;

    /// <exception cref="StartupException">The machine or the options do not allow a start.</exception>
    public GameHost(HostOptions options)
    {
        MainThread.Claim();
        NativeHeap.KeepLargeBlocksApart();
        clock = options.Clock;
        focusChanged = SetFocus;
        try
        {
            Log.WrittenOnAnyThread += options.LogSink;
            Time.Start(clock);
            Application.Start(options.PackagePath, options.PersistentDataPath, options.Settings);
            Application.UrlOpener = options.UrlOpener;
            Application.ProductName = options.Title;
            WebView.Program = options.WebViewProgram;
            signals = options.QuitsOnSignals ? new QuitSignals() : null;
            Preferences.Load(Application.PersistentDataPath);
            Content.Start(AssetKinds.All);
            Sounds.Start(options.SoundOutput ?? (options.IsHeadless ? new ClockedOutput() : new DeviceOutput()));
            window = new Window(options.Title, options.Width, options.Height, options.IsHeadless);
            Gpu.Start(Window.GetGlFunction);
        }
        catch
        {
            LetGoOfProcess();
            throw;
        }
    }

    /// <summary>Runs frames at the target rate until something asks to quit, then stops the host.</summary>
    /// <returns>The exit code given to <see cref="Application.Quit"/>.</returns>
    public int Run()
    {
        var pacer = new FramePacer(clock);
        while (!Application.IsQuitRequested)
        {
            Step();
            pacer.WaitForNextFrame(Application.TargetFrameRate, Application.IsHurried);
        }

        Dispose();
        return Application.ExitCode;
    }

    /// <summary>Runs one frame at whatever time the clock shows, unless the game rests in the background.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(isStopped, this);
        window.PumpEvents(focusChanged);
        if (Application.HasFocus || Application.RunInBackground)
            Frame.Run(window);
    }

    /// <summary>Tells the game that it gained or lost the focus, as the window does.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (isStopped || hasFocus == Application.HasFocus)
            return;
        Application.HasFocus = hasFocus;
        Lifecycle.AnnounceFocus(hasFocus);
    }

    /// <summary>Announces the quit, destroys every object and leaves the process as it was before the start.</summary>
    public void Dispose()
    {
        if (isStopped)
            return;
        isStopped = true;

        Lifecycle.AnnounceQuit();
        Scenes.DestroyEverything();
        ProcessState.Reset();
        Content.Stop();
        Lifecycle.RemoveDestroyed();
        Preferences.Save();

        Gpu.Stop();
        window.Dispose();
        LetGoOfProcess();
    }

    private void LetGoOfProcess()
    {
        signals?.Dispose();
        Log.RemoveListeners();
        MainThread.Release();
    }
}
