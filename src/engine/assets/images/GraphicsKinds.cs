/*
 * Defines how images, atlases and shaders become assets, each by a function that returns another.
 * The outer one reads and decodes the file and may run on any thread, while the inner one runs on
 * the main thread, where it may refer to other assets. A sprite shares its image file with a
 * texture and finds that texture by their common name.
 */
using System.Text;
using Lorvane.Engine.Graphics;

namespace Lorvane.Engine.Assets;

/// <summary>The kinds of asset that are made from images and shader files.</summary>
internal static class GraphicsKinds
{
    public static AssetKind Texture(params string[] suffixes) => new(typeof(ImageTexture), file =>
    {
        Bitmap pixels = ImageCodec.Decode(file.ReadBytes());
        ImageSettings settings = file.ReadSettings<ImageSettings>();
        return _ => new ImageTexture(pixels)
        {
            Filter = settings.Filter,
            Wrap = settings.Wrap,
            HasMipmaps = settings.HasMipmaps,
            KeepsPixels = false,
        };
    }, suffixes);

    /// <summary>The sprite that every image is besides, on the texture of the same name.</summary>
    public static AssetKind Sprite(params string[] suffixes) => new(typeof(Sprite), file =>
    {
        // The pixels are not decoded here, as the texture's own load does that.
        ImageSettings settings = file.ReadSettings<ImageSettings>();
        return scope =>
        {
            AssetSlot slot = scope.Slot;
            AssetSlot texture = slot.Shelf.Find(slot.Name, typeof(ImageTexture))
                ?? throw new InvalidDataException("The sprite has no texture.");
            // Going through Use rather than Load lets the packer note that the sprite needs its
            // texture.
            return settings.MakeSprite(Path.GetFileName(slot.Name), (Texture)slot.Library.Use(slot, texture));
        };
    }, suffixes);

    public static AssetKind Atlas(string suffix) => new(typeof(SpriteAtlas), file =>
    {
        Bitmap pixels = ImageCodec.Decode(file.ReadBytes());
        AtlasSettings settings = file.ReadSettings<AtlasSettings>();
        return scope =>
        {
            var texture = new ImageTexture(pixels)
            {
                Name = scope.Slot.Name,
                Filter = settings.Filter,
                KeepsPixels = false,
            };
            IEnumerable<Sprite> sprites = settings.Sprites.Select(pair => pair.Value.MakeSprite(pair.Key, texture));
            var atlas = new SpriteAtlas(texture, sprites) { IsLate = settings.IsLate };
            UnusedAssets.Tie(texture, atlas);
            return atlas;
        };
    }, suffix);

    public static AssetKind Shader(string suffix) => new(typeof(Shader), file =>
    {
        try
        {
            // Made in the first half, so a fault in the source already shows while decoding.
            var shader = new Shader(Encoding.UTF8.GetString(file.ReadBytes()), file.ToString());
            // Such a message already names the file and is passed on as it stands. Without that
            // prefix the exception goes on unchanged.
            return _ => shader;
        }
        catch (InvalidDataException error) when (error.Message.StartsWith(file.ToString(), StringComparison.Ordinal))
        {
            throw new ContentException(error.Message);
        }
    }, suffix);
}
