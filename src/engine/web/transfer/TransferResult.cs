namespace Lorvane.Engine.Web;

/// <summary>The end of a transfer, with its body when all of that arrived.</summary>
internal sealed record TransferResult(WebOutcome Outcome, string? Error = null, BodySink? Body = null)
{
    /// <summary>Whether the body could not be written because the disk is full.</summary>
    public bool IsDiskFull { get; init; }

    public static TransferResult Aborted { get; } = new(WebOutcome.NetworkError, "The request was aborted.");

    public static TransferResult TimedOut { get; } = new(WebOutcome.NetworkError, "The request timed out.");
}
