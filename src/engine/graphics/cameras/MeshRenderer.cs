namespace Lorvane.Engine.Graphics;

/// <summary>Draws a mesh that somebody else owns.</summary>
public sealed class MeshRenderer : Renderer
{
    [Serialized]
    public Mesh? Mesh { get; set; }

    public override Mesh? CurrentMesh => Mesh;
}
