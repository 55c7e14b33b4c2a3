/*
 * Shows a line as a scene object that lives until the end of the frame. Show creates it and starts
 * the routine that destroys it, and its mesh goes with it. Draw rebuilds that mesh as a thin quad
 * turned towards the current camera, then lets the base class submit it.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>A hairline in the world for one frame, drawn only when the setting <c>debugLines</c> is "true".</summary>
public sealed class DebugLine : Renderer
{
    private readonly Mesh mesh = new() { Name = nameof(DebugLine) };
    private (Vector3 From, Vector3 To, Color Color) line;

    public override Mesh? CurrentMesh => mesh;

    /// <summary>
    /// Culling asks for this before the first Draw, while the mesh is still empty, so it comes from
    /// the end points.
    /// </summary>
    protected override Bounds LocalBounds => new(Vector3.Min(line.From, line.To), Vector3.Max(line.From, line.To));

    public static void Show(Vector3 from, Vector3 to, Color color)
    {
        if (Application.Settings["debugLines"] != "true")
            return;
        DebugLine shown = new SceneObject(nameof(DebugLine)).AddComponent<DebugLine>();
        (shown.line, shown.Material) = ((from, to, color), Material.Default);
        shown.StartRoutine(shown.EndWithFrame());
    }

    protected override void Draw(Camera camera)
    {
        var across = Vector3.Normalize(Vector3.Cross(line.To - line.From, camera.Transform.Forward));
        mesh.Clear();
        mesh.AddQuad(Corner(line.From, -1), Corner(line.From, 1), Corner(line.To, 1), Corner(line.To, -1));
        base.Draw(camera);

        Vertex Corner(Vector3 end, float side)
        {
            // World height of one pixel at this end's depth. A half height of 5 over 1000 pixels
            // gives 0.01, and the two sides make the quad 0.02 wide.
            float pixel = 2 * camera.HalfSizeAt(camera.WorldToScreenPoint(end).Z).Y / camera.PixelSize.Y;
            return new Vertex(end + (across * side * pixel), line.Color, default);
        }
    }

    protected override void Destroyed() => mesh.Destroy();

    private IEnumerator<Wait> EndWithFrame()
    {
        yield return Wait.EndOfFrame;
        SceneObject.Destroy();
    }
}
