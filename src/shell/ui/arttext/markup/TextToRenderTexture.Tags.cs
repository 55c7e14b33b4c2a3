/*
 * Applies one opening tag to a CharInfo for GetCharInfos. Tags for place and room edit the
 * character before them and are over at once. The rest go to Restyle, whose result becomes the
 * current style once the caller has pushed the old one for the closing tag to bring back. Names
 * match by exact case.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Ostrel.Common.UI;

// What each tag does. One that is unknown, or whose parameter does not parse, changes nothing.
public static partial class TextToRenderTexture
{
    /// <param name="pi">The character before the tag.</param>
    /// <param name="fontsize">The size that the text began with.</param>
    /// <param name="pair">True for a tag that lasts until it is closed, false for one that acts on pi.</param>
    private static CharInfo UpdateCharStyle(
        ref CharInfo pi, in CharInfo info, int fontsize, ReadOnlySpan<char> tag, ReadOnlySpan<char> para, out bool pair)
    {
        pair = false;
        switch (tag)
        {
            case "pos" or "locate" or "position":
                // An em here is the size the text began with, so from 20 "1em,0" is 20 pixels even
                // inside a size of 40.
                if (ParseVector2(para, fontsize, out Vector2 place))
                    (pi.locate, pi.pos) = (CharInfo.Locate.StartAt, place);
                return info;
            case "move":
                // Two move tags after one character add up: "2,0" and "3,0" leave pos at (5, 0).
                if (ParseVector2(para, fontsize, out Vector2 step))
                    (pi.locate, pi.pos) = (CharInfo.Locate.MoveBy, pi.pos + step);
                return info;
            case "space":
                if (ParseFloat(para, info.size, out float room))
                    pi.border.Y += room;
                return info;
            default:
                // Unknown names come here too and still open a pair, so their closing tag is also
                // taken out of the text.
                pair = true;
                return Restyle(info, tag, para);
        }
    }

    /// <summary>
    /// Returns a changed copy, so the style kept for the closing tag stays as it was. Relative
    /// sizes and em lengths build on the size in force at the tag: "+10%" nested in "+10%" turns 20
    /// into 22 and then 24. A plain colour resets the gradient angle, or an outer gradient would go
    /// on blending towards color2.
    /// </summary>
    private static CharInfo Restyle(in CharInfo info, ReadOnlySpan<char> tag, ReadOnlySpan<char> para) => tag switch
    {
        "n" => info with { style = FontStyle.Normal },
        "b" => info with { style = FontStyle.Bold },
        "i" => info with { style = FontStyle.Italic },
        "bi" or "ib" => info with { style = FontStyle.BoldItalic },
        "size" => info with { size = ParseSize(para, info.size) },
        "color" when ParseColor(para, out Color color) =>
            info with { colorOverrided = true, color1 = color, gradientAngle = CharInfo.NoGradient },
        "gradient" when ParseGradient(para, out Color from, out Color to, out float angle) =>
            info with { colorOverrided = true, color1 = from, color2 = to, gradientAngle = angle },
        "rot" or "rotate" or "rotation" when ParseDecimal(para, out float angle) => info with { rotation = angle },
        "scale" when ParseVector2(para, out Vector2 scale) => info with { scale = scale },
        "scale" when ParseDecimal(para, out float scale) => info with { scale = new Vector2(scale) },
        "incline" when ParseVector2(para, out Vector2 incline) => info with { incline = incline },
        "offset" when ParseVector2(para, info.size, out Vector2 offset) => info with { offset = offset },
        "border" when ParseVector2(para, info.size, out Vector2 border) => info with { border = border },
        "cspace" when ParseFloat(para, info.size, out float cspace) => info with { cspace = cspace },
        "voffset" when ParseFloat(para, info.size, out float voffset) => info with { voffset = voffset },
        _ => info,
    };
}
