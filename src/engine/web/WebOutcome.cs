namespace Lorvane.Engine.Web;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebOutcome
{
    Pending,
    Success,

    /// <summary>No whole answer came: a bad address, missing file, lost connection, time-out or abort.</summary>
    NetworkError,

    /// <summary>The server answered with a status other than 2xx. Its text can still be read.</summary>
    HttpError,

    /// <summary>The body could not be written to its file, held in memory or decoded.</summary>
    DataError,
}
