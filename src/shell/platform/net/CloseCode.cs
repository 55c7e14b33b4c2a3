namespace Lorvane.Shell.Platform;

/// <summary>Why a connection ended, as <see cref="NetworkBase.OnClosed"/> tells the scripts.</summary>
internal enum CloseCode
{
    CannotSend = -1,
    SendFailed = -2,

    /// <summary>The server did not answer, refused or hung up.</summary>
    NoServer = -3,
    Failed = -4,
    Deliberate = -5,
}
