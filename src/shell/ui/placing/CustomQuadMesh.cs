using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Gives the mesh renderer of its object a quad that covers a rectangle of the interface.</summary>
[LuaExport]
[Requires(typeof(MeshRenderer))]
public sealed class CustomQuadMesh : Behaviour
{
    private readonly Vector3[] lastVectices = new Vector3[4];
    private Mesh? mesh;

    /// <summary>The rectangle whose four corners the quad covers, followed in every frame.</summary>
    [Serialized]
    public GetUguiRectWPos? wposCom { get; set; }

    protected override void LateUpdate()
    {
        if (!wposCom.Exists() || wposCom.vectices.AsSpan().SequenceEqual(lastVectices))
            return;

        wposCom.vectices.CopyTo(lastVectices, 0);
        Transform.Position = wposCom.Transform.Position;
        if (mesh is null)
        {
            mesh = new Mesh { Name = nameof(CustomQuadMesh) };
            GetComponent<MeshRenderer>()?.Mesh = mesh;
        }

        mesh.Clear();
        mesh.AddQuad(Corner(0, 0, 0), Corner(1, 0, 1), Corner(2, 1, 1), Corner(3, 1, 0));
    }

    protected override void Destroyed() => mesh?.Destroy();

    // A mesh is drawn from its object's place, which the world corners already include.
    private Vertex Corner(int index, float u, float v) =>
        new(Transform.InverseTransformPoint(lastVectices[index]), Color.White, new Vector2(u, v));
}
