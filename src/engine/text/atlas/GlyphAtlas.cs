using System.Diagnostics.CodeAnalysis;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Text;

/// <summary>
/// The one texture that holds the glyphs of all fonts and the inline sprites, so that all text draws in one batch.
/// When it is full it starts afresh, larger up to a limit, and whatever is still in use is drawn into it again.
/// </summary>
internal sealed class GlyphAtlas
{
    /// <summary>In how many steps a glyph can be placed between two pixels.</summary>
    public const int Phases = 4;

    public const int LargestTextSize = 512;

    public const int UsualSide = 2048;

    /// <summary>Reached only while the text in use needs more than <see cref="UsualSide"/> holds.</summary>
    public const int LargestSide = 4096;

    private const int FirstSide = 512;
    private const int SizeStepsPerPixel = 4;

    private static GlyphAtlas? shared;

    private readonly Dictionary<(int Face, ushort Index, FontStyle Faked, int Size, int Phase), Glyph> glyphs = [];
    private readonly Dictionary<(int Sprite, Vector2 Size), Glyph> sprites = [];
    private readonly List<Texture> retired = [];
    private ShelfPacker packer;
    private long clearedInFrame = int.MinValue;
    private bool hasWarned;

    static GlyphAtlas() => ProcessState.OnReset(() =>
    {
        EndFrame();
        shared?.Texture.Unload();
        shared = null;
    });

    private GlyphAtlas() => StartAfresh(FirstSide);

    public static GlyphAtlas Shared => shared ??= new GlyphAtlas();

    public ImageTexture Texture { get; private set; }

    /// <summary>Changes when a new texture replaces the old one, which lasts until the frame ends.</summary>
    public int Version { get; private set; }

    /// <summary>A place that is plain white, for lines and boxes.</summary>
    public Rect SolidUv { get; private set; }

    public static bool CanHold(int size) => size is > 0 and <= UsualSide / 2;

    /// <summary>Frees the textures that meshes built earlier in this frame may still have needed.</summary>
    public static void EndFrame()
    {
        shared?.retired.ForEach(static texture => texture.Remove());
        shared?.retired.Clear();
    }

    public bool TryFind(FontGlyph shape, float size, out Glyph glyph) =>
        glyphs.TryGetValue(KeyOf(shape, size, 0), out glyph);

    /// <param name="phase">How many steps right of a whole pixel the pen stands.</param>
    public Glyph Get(FontGlyph shape, float size, int phase)
    {
        var key = KeyOf(shape, size, phase);
        if (glyphs.TryGetValue(key, out Glyph glyph))
            return glyph;

        Stamp? stamp = GlyphRasterizer.Draw(shape, key.Size / (float)SizeStepsPerPixel, phase / (float)Phases);
        if (TryAdd(stamp, out glyph))
            glyphs[key] = glyph;
        return glyph;
    }

    public Glyph Get(Sprite sprite, Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(UsualSide / 2));
        if (!sprites.TryGetValue((sprite.Id, size), out Glyph glyph) && TryAdd(Stamp.Of(sprite, size), out glyph))
            sprites[(sprite.Id, size)] = glyph;
        return glyph;
    }

    private static (int, ushort, FontStyle, int Size, int) KeyOf(FontGlyph shape, float size, int phase) =>
        (shape.Face.Id, shape.Index, shape.Faked, (int)MathF.Round(size * SizeStepsPerPixel), phase);

    private bool TryAdd(Stamp? stamp, out Glyph glyph)
    {
        glyph = default;
        if (stamp is not { Pixels: var pixels })
            return true;

        // Each picture has a clear frame, so that filtering meets no neighbour.
        int x, y;
        while (!packer.TryPlace(pixels.Width + 2, pixels.Height + 2, out x, out y))
        {
            if (!TryMakeRoom())
                return false;
        }

        Texture.Pixels.Paste(pixels, x + 1, y + 1);
        Texture.MarkChanged(x + 1, y + 1, pixels.Width, pixels.Height);
        Vector2 corner = new(x + 1, y + 1), size = new(pixels.Width, pixels.Height);
        glyph = new Glyph(stamp.Bounds, new Rect(corner / packer.Size, size / packer.Size));
        return true;
    }

    private bool TryMakeRoom()
    {
        // Labels come back within a frame, so a texture that is full again by then holds nothing that can go.
        bool isAllInUse = Time.Frame - clearedInFrame <= 1;
        if (isAllInUse && packer.Size == LargestSide)
        {
            if (!hasWarned)
                Log.Warning("There is more text on screen than the glyph atlas holds; some characters are left out.");
            hasWarned = true;
            return false;
        }

        if (packer.Size >= UsualSide)
            clearedInFrame = Time.Frame;
        retired.Add(Texture);
        StartAfresh(Math.Min(packer.Size * 2, isAllInUse ? LargestSide : UsualSide));
        return true;
    }

    [MemberNotNull(nameof(packer), nameof(Texture))]
    private void StartAfresh(int side)
    {
        glyphs.Clear();
        sprites.Clear();
        packer = new ShelfPacker(side);
        Texture = new ImageTexture(side, side) { Name = "Glyphs", IsBuiltIn = true };
        Version++;

        var solid = new Bitmap(2, 2);
        solid.Fill(Color.White);
        TryAdd(new Stamp(solid, default), out Glyph white);
        SolidUv = new Rect(white.Uv.Center, Vector2.Zero);
    }
}
