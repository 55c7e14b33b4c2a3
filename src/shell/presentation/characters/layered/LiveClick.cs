using Lorvane.Engine;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Presentation;

/// <summary>Calls the script's <c>TouchLive(table, drawable)</c> when the pointer is released over a model.</summary>
[LuaExport]
public sealed class LiveClick : Behaviour
{
    internal const int MaxHits = 4;

    /// <summary>Finds the drawables of the model under the pointer.</summary>
    [Serialized]
    public LayeredRaycaster? Raycaster;

    /// <summary>The camera through which the pointer looks at the model.</summary>
    [Serialized]
    public Camera? uicamera;

    /// <summary>
    /// The bridge whose table's <c>TouchLive</c> is called with the front drawable's name when a press is released over
    /// the model.
    /// </summary>
    [Serialized]
    public LuaBridgeBehaviour? lua;

    /// <summary>The hits of the last release, front first; only the first few are kept.</summary>
    public LayeredHit[] Results { get; set; } = new LayeredHit[MaxHits];

    /// <summary>The name of the front drawable under the pointer, if that was released in this frame.</summary>
    internal static string? ReleasedOver(LayeredRaycaster? raycaster, Camera? camera, LayeredHit[] hits) =>
        Input.WasButtonReleased(0) && raycaster.Exists() && camera.Exists()
        && raycaster.Raycast(camera.ScreenPointToRay(Input.PointerPosition), hits) > 0
            ? hits[0].Drawable
            : null;

    protected override void Update()
    {
        if (ReleasedOver(Raycaster, uicamera, Results) is { } drawable && lua.Exists())
            lua.callLuaWithArgs("TouchLive", lua.luaInstance, drawable);
    }
}
