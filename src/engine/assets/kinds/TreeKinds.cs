namespace Lorvane.Engine.Assets;

/// <summary>The kinds of asset that are trees of objects.</summary>
internal static class TreeKinds
{
    public static AssetKind Template(string suffix) =>
        AssetKind.FromJson(suffix, (node, scope) => new Template(TreeReader.Read(node, scope)));

    public static AssetKind Scene(string suffix) => AssetKind.FromJson(suffix, (node, scope) =>
    {
        node.AllowOnly("children");
        return new SceneAsset(TreeReader.Read(node, scope));
    });
}
