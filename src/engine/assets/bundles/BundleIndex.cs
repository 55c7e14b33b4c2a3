using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lorvane.Engine.Assets;

/// <summary>The table of contents of a bundle, which is all that opening one reads.</summary>
internal sealed partial record BundleIndex(int Format, string Name, string[] Dependencies, AssetEntry[] Assets)
{
    public const int CurrentFormat = 1;

    /// <summary>Its name in the archive. Hidden files are never packed, so no source can have it.</summary>
    public const string FileName = ".index";

    public static BundleIndex Parse(byte[] json)
    {
        BundleIndex? index = JsonSerializer.Deserialize(json, Syntax.Default.BundleIndex);
        if (index is not { Format: CurrentFormat })
            throw new InvalidDataException($"It has the format {index?.Format}, and only {CurrentFormat} can be read.");
        if (index.Assets.Any(entry => entry is null || entry.Needs.Any(address => address is null)))
            throw new InvalidDataException("Its index has an empty entry.");
        return index;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Syntax.Default.BundleIndex);

    [JsonSerializable(typeof(BundleIndex))]
    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    private sealed partial class Syntax : JsonSerializerContext;
}
