using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Keeps the world positions of its rectangle's corners up to date.</summary>
[LuaExport]
public sealed class GetUguiRectWPos : Behaviour
{
    private RectTransform? rt;

    /// <summary>Bottom left, top left, top right and bottom right.</summary>
    public Vector3[] vectices { get; } = new Vector3[4];

    protected override void Started() => rt = SceneObject.RectTransform;

    protected override void LateUpdate() => rt?.GetWorldCorners().CopyTo(vectices, 0);
}
