namespace Lorvane.Engine.Web;

/// <summary>How a <see cref="WebRequest"/> ended.</summary>
public enum WebOutcome
{
    /// <summary>It has not ended yet.</summary>
    Pending,
    /// <summary>A whole answer with a 2xx status came, and was kept.</summary>
    Success,

    /// <summary>No whole answer came: a bad address, missing file, lost connection, time-out or abort.</summary>
    NetworkError,

    /// <summary>The server answered with a status other than 2xx. Its text can still be read.</summary>
    HttpError,

    /// <summary>The body could not be written to its file, held in memory or decoded.</summary>
    DataError,
}
