/*
 * Looks up the number of each shader property by its name once, when the class is initialised, for
 * the code that fills the two shared materials. DrawGlyphs and SetFill use it for the mesh shader,
 * DrawEffects, Blurs and Spread for the effects shader. A name must match the shader's own
 * spelling.
 */
using Lorvane.Engine.Graphics;

namespace Ostrel.Common.UI;

/// <summary>The properties of the two art-text shaders.</summary>
internal static class Ids
{
    /// <summary>
    /// The text's bounds in the mesh's coordinates, set on both materials; RegionText has the same
    /// size but starts at the picture's padding.
    /// </summary>
    public static readonly int TextRegion = PropertyIds.Of("_TextRegion");
    public static readonly int PerCharPattern = PropertyIds.Of("_PerCharPattern");
    public static readonly int PatternTex = PropertyIds.Of("_PatternTex");
    public static readonly int Trapezoid = PropertyIds.Of("_Trapezoid");
    public static readonly int Size = PropertyIds.Of("_Size");
    public static readonly int RegionText = PropertyIds.Of("_RegionText");
    public static readonly int Offsets = PropertyIds.Of("_Offsets");
    public static readonly int Offsets1Count = PropertyIds.Of("_Offsets1Count");
    public static readonly int Offsets2Count = PropertyIds.Of("_Offsets2Count");
    public static readonly int SpreadRounds = PropertyIds.Of("_SpreadRounds");
    public static readonly int BlurColorMask = PropertyIds.Of("_BlurColorMask");
    public static readonly int BlurDir = PropertyIds.Of("_BlurDir");
    public static readonly int ColorSelect = PropertyIds.Of("_ColorSelect");
    public static readonly int FxBlend = PropertyIds.Of("_FxBlend");
    public static readonly int GlowBlend = PropertyIds.Of("_GlowBlend");
    public static readonly int TextTex = PropertyIds.Of("_TextTex");

    /// <summary>
    /// The prefix alone tells the sets apart: this one yields "_Tex", the next "_OutlineTex".
    /// </summary>
    public static readonly ColorSet Fill = new("_");
    public static readonly ColorSet Outline = new("_Outline");
    public static readonly ColorSet Outer = new("_Outer");
    public static readonly ColorSet Inner = new("_Inner");
    public static readonly ColorSet Glow = new("_Glow");
}
