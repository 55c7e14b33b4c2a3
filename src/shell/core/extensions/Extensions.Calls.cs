/*
 * Calls delegates that may be null, and turns a failure into a log entry. The Execute overloads
 * skip a null delegate but let through whatever a real one throws. Try catches what its action
 * throws, formats it with GetExceptionTraceText and hands it to the log, then to the optional
 * handler.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

// Calling what may be missing or may fail.
public static partial class Extensions
{
    public static void Execute(this Action? act) => act?.Invoke();

    public static void Execute<T1>(this Action<T1>? act, T1 t1) => act?.Invoke(t1);

    public static void Execute<T1, T2>(this Action<T1, T2>? act, T1 t1, T2 t2) => act?.Invoke(t1, t2);

    public static void Execute<T1, T2, T3>(this Action<T1, T2, T3>? act, T1 t1, T2 t2, T3 t3) =>
        act?.Invoke(t1, t2, t3);

    public static void Execute<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? act, T1 t1, T2 t2, T3 t3, T4 t4) =>
        act?.Invoke(t1, t2, t3, t4);

    /// <summary>
    /// A null delegate gives the default, so with an int result the caller can't tell a missing
    /// delegate from one that returned 0.
    /// </summary>
    public static TResult? Execute<TResult>(this Func<TResult>? act) => act is null ? default : act();

    public static TResult? Execute<T1, TResult>(this Func<T1, TResult>? act, T1 t1) => act is null ? default : act(t1);

    public static TResult? Execute<T1, T2, TResult>(this Func<T1, T2, TResult>? act, T1 t1, T2 t2) =>
        act is null ? default : act(t1, t2);

    public static TResult? Execute<T1, T2, T3, TResult>(this Func<T1, T2, T3, TResult>? act, T1 t1, T2 t2, T3 t3) =>
        act is null ? default : act(t1, t2, t3);

    /// <summary>Runs an action and logs its failure, which <paramref name="onException"/> then hears of too.</summary>
    /// <param name="target">Plays no part.</param>
    public static void Try(object? target, Action? callMethod, Action<Exception>? onException = null)
    {
        try
        {
            callMethod?.Invoke();
        }
        catch (Exception error)
        {
            // Logged before the handler runs, since an exception from the handler isn't caught
            // here and would leave the first failure unrecorded.
            Log.Error(error.GetExceptionTraceText());
            onException?.Invoke(error);
        }
    }

    /// <summary>
    /// Inner exceptions are left out of the text.
    /// </summary>
    public static string GetExceptionTraceText(this Exception? exc) =>
        exc is null ? "" : $"{exc.Message}\n{exc.StackTrace}";
}
