using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The asynchronous load of a scene from a bundle.</summary>
public sealed class SceneLoading : AssetLoading
{
    private readonly string bundle;
    private readonly string name;
    private readonly SceneLoadMode mode;

    internal SceneLoading(Shelf shelf, string name, SceneLoadMode mode)
        : base(shelf.Find(name, typeof(SceneAsset))) => (bundle, this.name, this.mode) = (shelf.Name, name, mode);

    /// <summary>The scene once the load is done; null when it failed, which is logged.</summary>
    public LoadedScene? Scene { get; private set; }

    private protected override void Finish()
    {
        base.Finish();
        Scene = (Asset as SceneAsset)?.Load(mode) ?? throw new ContentException($"{bundle}: it has no scene '{name}'.");
    }
}
