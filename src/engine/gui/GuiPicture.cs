/*
 * Records the boxes and texts of a frame, then turns them into one mesh when the overlay is drawn.
 * Lay makes a layout, Write places it and Fill adds a box; BuildMesh adds them in the order of
 * those calls. Items and pooled layouts stay in use until Clear.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Engine.Gui;

/// <summary>The boxes and texts of one frame, drawn as a single overlay.</summary>
internal sealed class GuiPicture : IOverlay
{
    private readonly List<(TextLayout? Text, Vector2 Corner, Color Color, Rect Clip)> items = [];
    private readonly List<TextLayout> layouts = [];
    private readonly List<TextQuad> quads = [];
    private readonly Mesh mesh = new() { Name = "GUI" };
    private readonly Material material = new(Shader.Default);
    private int layoutsInUse;

    public GuiPicture() => Rendering.Add(this);

    public int SortingOrder => int.MaxValue;

    public void Clear()
    {
        items.Clear();
        // Layouts are handed out again from the first, so a later Lay overwrites one kept from
        // before.
        layoutsInUse = 0;
    }

    /// <summary>Lays a text out below and right of the origin. The result holds for this frame.</summary>
    public TextLayout Lay(string? text, GuiStyle style)
    {
        if (layoutsInUse == layouts.Count)
            layouts.Add(new TextLayout());
        TextLayout layout = layouts[layoutsInUse++];
        layout.Build(text ?? "", new TextSettings(TextDefaults.SystemFont, style.FontSize), default);
        return layout;
    }

    public void Fill(Rect area, Color color) => items.Add((null, default, color, area));

    /// <param name="share">The share of the spare width that lies to the left of the text.</param>
    public void Write(TextLayout text, Rect area, float share, Color color, Rect clip)
    {
        // Y grows upwards, so this is the top left corner. A text 40 wide in an area 100 wide at X
        // 10, with a share of 0.5, starts at 10 + 60 * 0.5 = 40.
        var corner = new Vector2(area.X + ((area.Width - text.Size.X) * share), area.Center.Y + (text.Size.Y / 2));
        if (clip.Overlaps(new Rect(corner.X, corner.Y - text.Size.Y, text.Size.X, text.Size.Y)))
            items.Add((text, Vector2.Round(corner), color, clip));
    }

    public void DrawOverlay()
    {
        GlyphAtlas atlas = GlyphAtlas.Shared;
        // A change of the atlas during painting would leave earlier quads with outdated
        // coordinates, so the mesh is rebuilt until a whole pass leaves the version unchanged.
        for (int version = -1; version != atlas.Version;)
        {
            version = atlas.Version;
            BuildMesh(atlas);
        }

        material.MainTexture = atlas.Texture;
        Drawing.DrawMesh(mesh, Matrix4x4.Identity, material);
    }

    public void Release()
    {
        Rendering.Remove(this);
        mesh.DestroyNow();
    }

    private void BuildMesh(GlyphAtlas atlas)
    {
        mesh.Clear();
        foreach ((TextLayout? text, Vector2 corner, Color color, Rect clip) in items)
        {
            if (text is null)
            {
                mesh.AddRect(clip, atlas.SolidUv, color);
                continue;
            }

            new TextPainter(1, color).Paint(text, quads);
            foreach (TextQuad quad in quads)
            {
                Rect whole = new(quad.Area.Min + corner, quad.Area.Size), seen = whole.Intersect(clip);
                // The texture area is cut in proportion: a clip that takes 4 of 10 pixels off the
                // left moves the coordinates 4/10 of the way in.
                Vector2 uvPerPixel = quad.Uv.Size / whole.Size;
                var uv = new Rect(quad.Uv.Min + ((seen.Min - whole.Min) * uvPerPixel), seen.Size * uvPerPixel);
                mesh.AddRect(seen, uv, quad.Color);
            }
        }
    }
}
