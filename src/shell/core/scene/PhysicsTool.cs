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
    /// <summary>
    /// Casts along the line from <paramref name="beginPos"/> to <paramref name="endPos"/> on every layer. Gives whether
    /// something was hit, and the nearest hit or nil.
    /// </summary>
    public static bool Linecast(Vector3 beginPos, Vector3 endPos, out CastHit? hitInfo) =>
        (hitInfo = Casts.Line(beginPos, endPos)) is not null;

    /// <summary>
    /// Casts from the main camera through the pointer, up to <paramref name="distance"/> units, on the one layer
    /// numbered <paramref name="layer"/> (taken modulo 32). Gives the nearest hit, or nil for none or without a main
    /// camera. The distance is a whole number, as the scripts have always passed it; one with a fraction is an error.
    /// </summary>
    public static CastHit? RayCastLayer(int distance, int layer) => RayCastLayers(distance, 1 << layer);

    /// <summary>
    /// Casts as <see cref="RayCastLayer"/> does, with <paramref name="layer"/> a mask in which bit n stands for layer
    /// n.
    /// </summary>
    public static CastHit? RayCastLayers(int distance, int layer) =>
        Camera.Main?.ScreenPointToRay(Input.PointerPosition) is { } ray
            ? Casts.Ray(ray.Origin, ray.Direction, distance, layer)
            : null;

    /// <summary>
    /// Casts from <paramref name="origin"/> along <paramref name="drection"/>, of any length, up to
    /// <paramref name="distance"/> units, on the one layer numbered <paramref name="layer"/> (taken modulo 32). Gives
    /// the nearest hit or nil, and draws a red debug line to <c>origin + drection * distance</c> while the setting
    /// <c>debugLines</c> is on. The distance is a whole number; one with a fraction is an error.
    /// </summary>
    public static CastHit? LineCastLayer(Vector3 origin, Vector3 drection, int distance, int layer)
    {
        DebugLine.Show(origin, origin + (drection * distance), Color.Red);
        return LineCastLayers(origin, drection, distance, 1 << layer);
    }

    /// <summary>
    /// Casts as <see cref="LineCastLayer"/> does, with <paramref name="layer"/> a mask in which bit n stands for layer
    /// n, and draws no line.
    /// </summary>
    public static CastHit? LineCastLayers(Vector3 origin, Vector3 drection, int distance, int layer) =>
        Casts.Ray(origin, drection, distance, layer);
}
