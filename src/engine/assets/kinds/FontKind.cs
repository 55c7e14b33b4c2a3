using Lorvane.Engine.Text;

namespace Lorvane.Engine.Assets;

/// <summary>The kind of asset that is a font file, or a description that gives a font its fallbacks.</summary>
internal static class FontKind
{
    public static AssetKind Of(string descriptionSuffix, params string[] fileSuffixes) => new(typeof(Font), file =>
    {
        if (!file.ToString().EndsWith(descriptionSuffix, StringComparison.OrdinalIgnoreCase))
        {
            var font = Font.Load(file.ReadBytes(), Path.GetFileName(file.ToString()));
            return _ => font;
        }

        ContentNode node = file.ReadJson();
        return scope => scope.Read<Description>(node).Make();
    }, [descriptionSuffix, .. fileSuffixes]);

    private sealed class Description
    {
        [Serialized]
        public Font? Source { get; set; }

        /// <summary>The installed family that is used where there is no source.</summary>
        [Serialized]
        public string Family { get; set; } = "";

        [Serialized]
        public Font?[] Fallbacks { get; set; } = [];

        public Font Make()
        {
            Font font = Source?.Derive() ?? Font.FromSystem(Family);
            font.Fallbacks = Fallbacks;
            return font;
        }
    }
}
