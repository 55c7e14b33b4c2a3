/*
 * Turns the images of an atlas folder into one sheet while a bundle's files are still a map from
 * path to bytes. FindFolders yields the atlas names, and Pack takes one of them and edits the map
 * in place: the folder's files go out, and a sheet and a settings file come in. Settings are
 * checked as typed objects but carried along as raw nodes, to which Describe adds the places that
 * the layout chose.
 */
using System.Text.Json;
using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Assets;

/// <summary>Replaces each folder "Name.atlas" of images by one sheet, and settings that say what lies where.</summary>
internal static class AtlasPacker
{
    public const string SheetSuffix = ".atlas.png";

    /// <summary>
    /// The slash keeps the sheet itself from matching: "ui/icons.atlas/a.png" belongs to the atlas
    /// "ui/icons", but "ui/icons.atlas.png" to none.
    /// </summary>
    private const string FolderEnd = ".atlas/";

    /// <summary>The names of the atlases whose folders are among the files of a bundle.</summary>
    public static string[] FindFolders(IEnumerable<string> files) =>
    [
        .. files.Where(file => file.Contains(FolderEnd, StringComparison.Ordinal))
            .Select(file => file[..file.IndexOf(FolderEnd, StringComparison.Ordinal)])
            .Distinct(),
    ];

    public static void Pack(string bundle, string atlas, SortedDictionary<string, byte[]> files)
    {
        string folder = atlas + FolderEnd;
        // A copy, so that the files can be removed from the bundle while its keys are walked.
        var inside = files.Where(file => file.Key.StartsWith(folder, StringComparison.Ordinal)).ToDictionary();
        foreach (string file in inside.Keys)
            files.Remove(file);

        string settingsFile = atlas + SourceLayout.SettingsSuffix;
        files.Remove(settingsFile, out byte[]? ownSettings);
        ContentNode settings =
            ReadSettings<AtlasSettings>(ownSettings, $"{bundle}/{settingsFile}", nameof(AtlasSettings.Sprites));

        List<Picture> pictures = [];
        // The array fixes the list of images before the loop takes entries out of the dictionary.
        foreach (string file in inside.Keys.Where(IsPng).ToArray())
        {
            // Subfolders stay in the sprite's name: "ui/icons.atlas/small/a.png" becomes
            // "small/a".
            string name = Path.ChangeExtension(file, null);
            string spriteFile = name + SourceLayout.SettingsSuffix;
            inside.Remove(file, out byte[]? image);
            inside.Remove(spriteFile, out byte[]? spriteSettings);
            pictures.Add(new Picture(
                name[folder.Length..],
                ContentException.Blame($"{bundle}/{file}", () => ImageCodec.Decode(image)),
                ReadSettings<SpriteSettings>(spriteSettings, $"{bundle}/{spriteFile}", nameof(SpriteSettings.Rect))));
        }

        // Images and their settings are gone by now, so what is left is another kind of file, or
        // settings without an image.
        if (inside.Keys.FirstOrDefault() is { } stray)
            throw new ContentException($"{bundle}/{stray}: an atlas takes only PNG files and their import settings.");

        SheetLayout layout = SheetLayout.Arrange([.. pictures.Select(picture => picture.Pixels)])
            ?? throw new ContentException($"{bundle}/{folder}: its images do not fit on a sheet of {Bitmap.MaxSide}.");
        files[atlas + SheetSuffix] = ImageCodec.EncodePng(layout.Draw());
        files[settingsFile] = Describe(settings, pictures, layout);
    }

    private static bool IsPng(string file) => file.EndsWith(".png", StringComparison.OrdinalIgnoreCase);

    /// <summary>Checks settings here, where the complaint can still name the file that a person wrote.</summary>
    private static ContentNode ReadSettings<T>(byte[]? json, string file, string filledByPacker)
    {
        var node = ContentNode.Parse(json ?? "{}"u8, file);
        // Besides protecting the packer's value, this keeps the key free for With, which would
        // throw on a duplicate.
        if (node[filledByPacker] is { } given)
            throw given.Error("the packer works this out.");
        // Only the check matters here; the object is dropped and the node goes on to the output.
        ReadScope.Plain.Read<T>(node);
        return node;
    }

    private static byte[] Describe(ContentNode settings, List<Picture> pictures, SheetLayout layout)
    {
        Dictionary<string, object> sprites = [];
        // Places are matched to pictures by position, so both must keep the order in which Arrange
        // got the bitmaps.
        foreach ((Picture picture, (int x, int y)) in pictures.Zip(layout.Places))
        {
            int[] rect = [x, y, picture.Pixels.Width, picture.Pixels.Height];
            sprites[picture.Name] = With(picture.Settings, nameof(SpriteSettings.Rect), rect);
        }

        return JsonSerializer.SerializeToUtf8Bytes(With(settings, nameof(AtlasSettings.Sprites), sprites));
    }

    private static Dictionary<string, object> With(ContentNode settings, string key, object value) =>
        settings.Members.Select(member => (member.Key, (object)member.Node.Value)).Append((key, value)).ToDictionary();

    private sealed record Picture(string Name, Bitmap Pixels, ContentNode Settings);
}
