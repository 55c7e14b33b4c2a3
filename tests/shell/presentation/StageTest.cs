/*
 * Makes world coordinates equal screen pixels: the eye stands at (100, 100) with a half height of
 * 100, so (0, 0) falls in the screen's corner and a test can read a pixel just where it put a box.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests;

/// <summary>A screen of 200 by 200 pixels, seen by the camera <c>eye</c> at one unit a pixel.</summary>
public abstract class StageTest : LuaTest
{
    protected StageTest()
        : base(options => options with { Width = 200, Height = 200 })
    {
        Eye = new SceneObject("Eye").AddComponent<Camera>();
        (Eye.IsOrthographic, Eye.OrthographicSize, Eye.Transform.Position) = (true, 100, new(100, 100, -10));
        SetGlobal("eye", Eye);
    }

    protected Camera Eye { get; }

    /// <summary>
    /// The area's Min becomes the position and its Size the scale, so the unit mesh grows from that
    /// corner, not from its middle.
    /// </summary>
    protected static MeshRenderer Box(Rect area, Color color)
    {
        MeshRenderer box = new SceneObject("Box").AddComponent<MeshRenderer>();
        (box.Mesh, box.Material) = (Mesh.UnitSquare, new Material(Shader.Default) { Color = color });
        (box.Transform.Position, box.Transform.LocalScale) = (new(area.Min, 0), new(area.Size, 1));
        return box;
    }
}
