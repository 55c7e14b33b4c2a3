using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>Builds the mesh of one label, and knows when that mesh has gone out of date.</summary>
internal sealed class TextMesher
{
    private (int Layout, int Atlas, float Scale, Color Color) built;

    public RasterScale Scale { get; } = new();

    public bool IsStale(TextLayout layout, Color color) => built != StateOf(layout, color);

    /// <summary>Appends the text to a mesh, and returns the texture to draw it with.</summary>
    public Texture Fill(Mesh mesh, TextLayout layout, Color color)
    {
        using var quads = new ScratchList<TextQuad>();
        new TextPainter(Scale.Value, color).Paint(layout, quads.Items);
        foreach (TextQuad quad in quads)
            mesh.AddRect(quad.Area, quad.Uv, quad.Color);

        built = StateOf(layout, color);
        return GlyphAtlas.Shared.Texture;
    }

    private (int, int, float, Color) StateOf(TextLayout layout, Color color) =>
        (layout.Version, GlyphAtlas.Shared.Version, Scale.Value, color);
}
