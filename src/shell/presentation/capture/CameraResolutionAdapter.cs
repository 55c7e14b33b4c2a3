using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Sizes an orthographic camera so that it shows at least 1080 by 1920 units on any screen.</summary>
[LuaExport]
public sealed class CameraResolutionAdapter : Behaviour
{
    private const float HalfHeight = 960;
    private const float DesignAspect = 9f / 16;

    private Camera? cam;

    protected override void Created()
    {
        cam = GetComponent<Camera>();
        Update();
    }

    protected override void Update()
    {
        float aspect = (float)Screen.Width / Screen.Height;
        cam.IfAlive()?.OrthographicSize = aspect >= DesignAspect ? HalfHeight : HalfHeight / (aspect / DesignAspect);
    }
}
