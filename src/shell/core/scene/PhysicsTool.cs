using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Physics;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Casts in 3D that give the first hit or nothing, on one layer or on the layers of a mask.</summary>
[LuaExport]
public static class PhysicsTool
{
    public static bool Linecast(Vector3 beginPos, Vector3 endPos, out CastHit? hitInfo) =>
        (hitInfo = Casts.Line(beginPos, endPos)) is not null;

    public static CastHit? RayCastLayer(int distance, int layer) => RayCastLayers(distance, 1 << layer);

    /// <summary>Casts from the main camera through the pointer.</summary>
    public static CastHit? RayCastLayers(int distance, int layer) =>
        Camera.Main?.ScreenPointToRay(Input.PointerPosition) is { } ray
            ? Casts.Ray(ray.Origin, ray.Direction, distance, layer)
            : null;

    public static CastHit? LineCastLayer(Vector3 origin, Vector3 drection, int distance, int layer)
    {
        DebugLine.Show(origin, origin + (drection * distance), Color.Red);
        return LineCastLayers(origin, drection, distance, 1 << layer);
    }

    public static CastHit? LineCastLayers(Vector3 origin, Vector3 drection, int distance, int layer) =>
        Casts.Ray(origin, drection, distance, layer);
}
