using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>A tree of objects that is in no scene and serves as the pattern for copies.</summary>
public sealed class Template : EngineObject
{
    /// <summary>Makes a template of a detached tree, which then belongs to it.</summary>
    public Template(SceneObject root)
    {
        if (root.Scene is not null || root.Transform.Parent is not null)
            throw new ArgumentException($"'{root.Name}' is not the top of a detached tree.", nameof(root));
        Root = root;
        Name = root.Name;
        UnusedAssets.Tie(root, this);
    }

    /// <summary>The pattern itself. Its components have their serialised members, but are never created.</summary>
    public SceneObject Root { get; }

    /// <inheritdoc cref="Copying.Instantiate(SceneObject, Transform?)"/>
    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    protected override void Release() => Root.DestroyNow();
}
