namespace Lorvane.Shell.Platform;

/// <summary>
/// A change of the connection that waits to be told to the scripts on the main thread, after the first
/// <paramref name="After"/> packets that were ever received.
/// </summary>
internal readonly record struct NetworkEvt(
    object Sender, int Code, string Message, Action<object, int, string> Callback, long After);
