/*
 * Lays out styled characters with a pen that moves relative to an origin, and adds a quad for each
 * glyph to one reused mesh. A character that the font cannot supply goes into the caller's list
 * instead, and then no mesh is returned. RequestCharsFromFont takes such a list and asks the font
 * for its characters, grouped by size and style. Mesh and groups are static, so a result holds
 * only until the next layout, and calls must not overlap.
 */
using System.Runtime.InteropServices;
using System.Text;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Text;
using Lorvane.Shell.UI;

namespace Ostrel.Common.UI;

// Turns styled characters into a mesh of glyphs.
public static partial class TextToRenderTexture
{
    private static readonly List<CharData> s_temp_invalids = new(64);
    /// <summary>
    /// Keyed by CharData.GetKey, from which size and style are read back. The builders stay here,
    /// emptied, for the next request.
    /// </summary>
    private static readonly Dictionary<int, StringBuilder> s_temp_chars = [];
    private static Mesh? s_temp_mesh;

    /// <returns>The shared mesh; null when glyphs are missing, all of which are then in the list.</returns>
    internal static Mesh? TryGetTextMesh(
        Font font,
        float lineHeight,
        List<CharInfo> content,
        eTextColorType colorType,
        float charGradientAngle,
        List<CharData> invalids)
    {
        Mesh mesh = s_temp_mesh ??= new Mesh { Name = "[TextToRenderTexture] temp mesh" };
        mesh.Clear();
        invalids.Clear();
        Vector2 direction = colorType == eTextColorType.GradientPerChar ? Angles.Direction(charGradientAngle) : default;
        Vector2 pen = default, origin = default;

        ReadOnlySpan<CharInfo> infos = CollectionsMarshal.AsSpan(content);
        for (int i = 0; i < infos.Length; i++)
        {
            if (infos[i].chr == '\n')
            {
                // X 0 is the current origin's, which a locate may have moved.
                pen = new Vector2(0, pen.Y - lineHeight);
                continue;
            }

            // Two units make one glyph. The second speaks for both, as a tag that follows has acted on that one.
            bool isPair = i + 1 < infos.Length && char.IsSurrogatePair(infos[i].chr, infos[i + 1].chr);
            // Operands run from left to right, so from here on i stands on the second unit, and
            // the first is at i - 1.
            int character = isPair ? char.ConvertToUtf32(infos[i].chr, infos[++i].chr) : infos[i].chr;
            ref readonly CharInfo info = ref infos[i];
            if (!font.TryGetGlyph(character, info.size, info.style, out Glyph glyph))
            {
                if (isPair)
                    invalids.Add(new CharData(infos[i - 1].chr, info.size, info.style));
                invalids.Add(new CharData(info.chr, info.size, info.style));
                continue;
            }

            pen.X += info.border.X + info.cspace;
            GlyphQuad.Add(mesh, info, glyph, origin + pen, direction);
            // A locate acts after its glyph: with origin (0, 0), pen (30, -20) and a relative pos
            // of (5, 0), the origin becomes (35, -20) and the pen (0, 0).
            pen.X += info.border.Y + (info.scale.X * glyph.Advance);
            if (info.locate != CharInfo.Locate.None)
                (origin, pen) = (info.locate == CharInfo.Locate.StartAt ? info.pos : origin + pen + info.pos, default);
        }

        return invalids.Count == 0 ? mesh : null;
    }

    private static void RequestCharsFromFont(Font font, List<CharData> invalids)
    {
        foreach (CharData missing in invalids)
        {
            ref StringBuilder? group = ref CollectionsMarshal.GetValueRefOrAddDefault(
                s_temp_chars, missing.GetKey(), out _);
            (group ??= new StringBuilder()).Append(missing.chr);
        }

        foreach ((int key, StringBuilder group) in s_temp_chars)
        {
            // Groups left over from earlier requests are empty unless this list added to them.
            if (group.Length == 0)
                continue;
            string characters = group.ToString();
            group.Clear();
            CharData.GetSizeAndStyle(key, out int size, out FontStyle style);
            font.RequestCharacters(characters, size, style);
        }
    }
}
