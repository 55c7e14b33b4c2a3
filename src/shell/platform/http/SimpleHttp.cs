/*
 * Builds a web request from an HttpInfo and runs it on a temporary scene object that lasts until
 * the callback has been run.
 */
using Lorvane.Engine.Scene;
using Lorvane.Engine.Web;

namespace Lorvane.Shell.Platform;

/// <summary>Sends one request from an object of its own, which goes when the answer has come.</summary>
public sealed class SimpleHttp : Behaviour
{
    public static void Send(HttpInfo info)
    {
        // A GET ignores both bodies; otherwise byteData wins over formData, and with neither an
        // empty form is posted.
        WebRequest request = info switch
        {
            { type: HttpType.GET } => WebRequest.Get(info.url),
            { byteData: { } body } => WebRequest.Post(info.url, body, "application/octet-stream"),
            _ => WebRequest.PostForm(info.url, info.formData ?? []),
        };
        request.Timeout = info.timeOut;

        var carrier = new SceneObject(nameof(SimpleHttp));
        // The routine ends with its component, so losing the carrier in a scene change would lose
        // the callback.
        Scenes.KeepAcrossLoads(carrier);
        carrier.AddComponent<SimpleHttp>().StartRequest(request, finished =>
        {
            Guard.Run(info.callback, finished.Succeeded ? finished.Text : null);
            carrier.Destroy();
        });
    }
}
