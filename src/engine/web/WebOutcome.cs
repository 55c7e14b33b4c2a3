namespace Lorvane.Engine.Web;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebOutcome
{
    Pending,
    Success,

    /// <summary>No whole answer came: a bad address, a missing file, a lost connection, a time-out or an abort.</summary>
    NetworkError,

    /// <summary>The server answered with a status other than 2xx. Its text can still be read.</summary>
    HttpError,

    /// <summary>The body could not be written to its file, held in memory or decoded.</summary>
    DataError,
}
