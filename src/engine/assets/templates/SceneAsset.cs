using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The objects of a scene as content describes them; each load makes a fresh copy.</summary>
public sealed class SceneAsset : EngineObject
{
    private readonly SceneObject holder;

    /// <param name="holder">A detached object whose children are the scene's roots.</param>
    internal SceneAsset(SceneObject holder) => this.holder = holder;

    /// <summary>
    /// Makes a new copy of the scene's objects and loads it, beside the scenes that are loaded or in their place, by
    /// the mode.
    /// </summary>
    public LoadedScene Load(SceneLoadMode mode)
    {
        SceneObject copy = holder.CopyDetached();
        SceneObject[] roots = Array.ConvertAll(copy.Transform.Children.ToArray(), child => child.SceneObject);
        foreach (SceneObject root in roots)
            root.Transform.SetParent(null, keepWorldPlacement: false);
        copy.DestroyNow();
        return Scenes.Load(Name, mode, roots);
    }

    protected override void Release() => holder.DestroyNow();
}
