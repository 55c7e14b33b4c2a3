using Lorvane.Engine.Audio;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Host;

/// <summary>Everything that a <see cref="GameHost"/> is started from.</summary>
public sealed record HostOptions
{
    /// <inheritdoc cref="Application.PackagePath"/>
    public required string PackagePath { get; init; }

    /// <inheritdoc cref="Application.PersistentDataPath"/>
    public required string PersistentDataPath { get; init; }

    public Settings Settings { get; init; } = new();

    public string Title { get; init; } = "Lorvane";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Whether to draw off screen, which needs no display.</summary>
    public bool IsHeadless { get; init; }

    /// <summary>Whether Ctrl+C and SIGTERM end <see cref="GameHost.Run"/> rather than the process.</summary>
    public bool QuitsOnSignals { get; init; }

    /// <summary>Where sound goes: by default to the sound device, or nowhere when the host is headless.</summary>
    public SoundOutput? SoundOutput { get; init; }

    public Clock Clock { get; init; } = new SystemClock();

    /// <summary>Where the log goes. It is called on whichever thread writes.</summary>
    public Action<LogEntry> LogSink { get; init; } = TerminalLog.Write;

    /// <summary>What opens the addresses that <see cref="Application.OpenUrl"/> has accepted.</summary>
    public Action<Uri> UrlOpener { get; init; } = SystemOpener.Open;

    /// <summary>
    /// An executable whose <c>Main</c> calls <see cref="Web.WebViewChild.RunIfAsked"/>.
    /// Without one, web views open their pages through <see cref="UrlOpener"/>.
    /// </summary>
    public string? WebViewProgram { get; init; }
}
