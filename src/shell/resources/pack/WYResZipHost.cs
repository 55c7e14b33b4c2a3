using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

/// <summary>A lasting component on which the pack's routines can run when the caller has none of its own.</summary>
public sealed class WYResZipHost : Behaviour
{
    public static WYResZipHost Instance => field = field.IfAlive() ?? Create();

    private static WYResZipHost Create()
    {
        var carrier = new SceneObject("[WYResZipHost]");
        Scenes.KeepAcrossLoads(carrier);
        return carrier.AddComponent<WYResZipHost>();
    }
}
