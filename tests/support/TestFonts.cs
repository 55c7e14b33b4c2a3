using SkiaSharp;

namespace Lorvane.TestSupport;

/// <summary>Font files for tests, taken from the fonts that the set-up installs.</summary>
public static class TestFonts
{
    /// <summary>A TTF file that has neither Japanese nor Chinese.</summary>
    public static byte[] Latin => field ??= Read("DejaVu Sans");

    private static byte[] Read(string family)
    {
        using SKStreamAsset stream = SKTypeface.FromFamilyName(family).OpenStream();
        using SKData data = SKData.Create(stream);
        return data.ToArray();
    }
}
