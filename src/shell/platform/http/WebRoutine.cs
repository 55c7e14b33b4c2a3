using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;

namespace Lorvane.Shell.Platform;

/// <summary>Runs a web request as a routine, so that it ends with the component that asked.</summary>
internal static class WebRoutine
{
    /// <param name="finished">Gets the request however it ended, in a later frame; it is released afterwards.</param>
    public static void StartRequest(this Behaviour owner, WebRequest request, Action<WebRequest> finished) =>
        owner.StartRoutine(Run(request, finished));

    private static IEnumerator<Wait> Run(WebRequest request, Action<WebRequest> finished)
    {
        using (request)
        {
            yield return Wait.For(request.IsDone ? request : request.Send());
            finished(request);
        }
    }
}
