using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The second half of a load, which runs on the main thread and may refer to other assets.</summary>
internal delegate EngineObject AssetMaker(ReadScope scope);

/// <summary>
/// One type of asset: the files that it is made from, and how. The packer makes every asset once to check it,
/// so making one must need neither a host nor a GL context.
/// </summary>
public sealed class AssetKind
{
    /// <param name="decode">The first half of a load, which may run on any thread.</param>
    internal AssetKind(Type type, Func<AssetFile, AssetMaker> decode, params string[] suffixes) =>
        (Type, Decode, Suffixes) = (type, decode, suffixes);

    public Type Type { get; }

    public string Name => Type.Name;

    /// <summary>The endings of its source files, such as ".clip.json". The longest that fits a file wins.</summary>
    public IReadOnlyList<string> Suffixes { get; }

    internal Func<AssetFile, AssetMaker> Decode { get; }

    /// <summary>A kind whose file is the JSON of its serialised members. It may be <see cref="IValidated"/>.</summary>
    public static AssetKind Json<T>(string suffix)
        where T : EngineObject => FromJson(suffix, (node, scope) =>
    {
        var shape = Shape.Of(typeof(T));
        var asset = (T)shape.Create();
        shape.Read(asset, node, scope);
        return asset;
    });

    /// <summary>A kind that is made from a plain description with serialised members.</summary>
    public static AssetKind Json<TDescription, T>(string suffix, Func<TDescription, T> make)
        where T : EngineObject => FromJson(suffix, (node, scope) => make(scope.Read<TDescription>(node)));

    /// <summary>A kind that is made from a file's bytes, on the main thread. What that throws fails the load.</summary>
    public static AssetKind Binary<T>(Func<byte[], T> make, params string[] suffixes)
        where T : EngineObject => Binary(bytes => bytes, make, suffixes);

    /// <summary>A kind with slow work, <paramref name="decode"/>, that asynchronous loads give to a worker.</summary>
    public static AssetKind Binary<TDecoded, T>(
        Func<byte[], TDecoded> decode, Func<TDecoded, T> make, params string[] suffixes)
        where T : EngineObject => new(typeof(T), file =>
    {
        TDecoded decoded = decode(file.ReadBytes());
        return _ => make(decoded);
    }, suffixes);

    internal static AssetKind FromJson<T>(string suffix, Func<ContentNode, ReadScope, T> make)
        where T : EngineObject => new(typeof(T), file =>
    {
        ContentNode node = file.ReadJson();
        return scope => make(node, scope);
    }, suffix);
}
