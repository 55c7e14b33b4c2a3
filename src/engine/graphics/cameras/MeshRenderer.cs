namespace Lorvane.Engine.Graphics;

/// <summary>Draws a mesh that somebody else owns.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The mesh that it draws, or nil to draw nothing.</summary>
    [Serialized]
    public Mesh? Mesh { get; set; }

    public override Mesh? CurrentMesh => Mesh;
}
