using System.Runtime.InteropServices;
using Lorvane.Engine.Device;

namespace Lorvane.Engine.Host;

/// <summary>Turns Ctrl+C and SIGTERM into an orderly quit. A second signal ends a process that hangs.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle);
    private readonly PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle);

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    private static void Handle(PosixSignalContext signal)
    {
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }
}
