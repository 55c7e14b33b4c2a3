namespace Lorvane.Engine.Web;

/// <summary>What a <see cref="ViewMessage"/> orders or reports.</summary>
internal enum ViewVerb
{
    // To the child process.
    Place,
    Show,
    Hide,
    Load,
    ClearCache,
    ClearCookies,

    // From it, or about it.
    Ready,
    PageFinished,
    CloseWanted,
    Unavailable,
    Ended,
}
