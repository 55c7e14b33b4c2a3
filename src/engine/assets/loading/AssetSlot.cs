using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The place of one asset on a shelf. It makes the asset when asked, unless that is still alive.</summary>
internal sealed class AssetSlot(Shelf shelf, AssetEntry entry, AssetKind kind)
{
    private readonly AssetFile file = new(shelf, entry);
    private Task<AssetMaker>? decoding;

    public Shelf Shelf => shelf;

    public AssetLibrary Library => shelf.Library;

    public AssetEntry Entry => entry;

    public AssetKind Kind => kind;

    public string Name => entry.Name;

    public AssetAddress Address => new(shelf.Name, Name, kind.Name);

    public EngineObject? Asset { get; set; }

    /// <exception cref="ContentException">The asset, or one that it refers to, is faulty.</exception>
    public EngineObject Load()
    {
        if (Asset.Exists())
            return Asset;

        (Task<AssetMaker>? started, decoding) = (decoding, null);
        AssetMaker make = started?.GetAwaiter().GetResult() ?? Decode();
        EngineObject asset = Library.Make(this, () => ContentException.Blame(file, () => make(new ReadScope(this))));
        if (asset.Name is "")
            asset.Name = Path.GetFileName(Name);
        return Asset = asset;
    }

    /// <summary>Like <see cref="Load"/>, but a fault is logged and gives no asset.</summary>
    public EngineObject? TryLoad()
    {
        try
        {
            return Load();
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>Starts the half of the load that needs no main thread, unless that is under way.</summary>
    public Task DecodeAhead() => decoding ??= Task.Run(Decode);

    public void Unload()
    {
        Asset?.DestroyNow();
        Asset = null;
    }

    public override string ToString() => file.ToString();

    private AssetMaker Decode() => ContentException.Blame(file, () => kind.Decode(file));
}
