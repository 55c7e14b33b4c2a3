using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Resources;

// The shared factories, one for each category.
public sealed partial class AssetFactory
{
    private const string FACTORY_ROOT_NAME = "AssetFactory";

    private static readonly Dictionary<string, AssetFactory> s_poolMap = [];
    private static Transform? s_root;

    static AssetFactory() => ProcessState.OnReset(s_poolMap.Clear);

    private static Transform Root => s_root = s_root.IfAlive() ?? new SceneObject(FACTORY_ROOT_NAME).Transform;

    /// <summary>The shared factory of a category, or null.</summary>
    public static AssetFactory? GetFactory(string category) => s_poolMap.GetValueOrDefault(category).IfAlive();

    /// <summary>The category's factory, which is made when there is none.</summary>
    public static AssetFactory CreateFactory(string category, int precreatingCount, bool isPersistent)
    {
        SceneObject home = Root.Find(category)?.SceneObject ?? new SceneObject(category);
        home.Transform.SetParent(Root);
        if ((GetFactory(category) ?? home.GetComponent<AssetFactory>()) is { } existing)
            return existing;

        AssetFactory factory = home.AddComponent<AssetFactory>();
        (factory.FactoryCategory, factory.PrecreatingCount, factory.IsPersistent) =
            (category, precreatingCount, isPersistent);
        factory.RegisterFactory();
        return factory;
    }

    /// <summary>Gives the object a factory of its own, which no category shares.</summary>
    public static AssetFactory CreatePrivateFactory(SceneObject gameObject, int precreatingCount)
    {
        AssetFactory factory = gameObject.AddComponent<AssetFactory>();
        (factory.PrecreatingCount, factory.IsPrivate) = (precreatingCount, true);
        return factory;
    }

    /// <summary>Destroys the shared factory of a category with its object.</summary>
    public static void DestroyFactory(string category) => GetFactory(category)?.SceneObject.Destroy();

    // By now the category may belong to a successor.
    protected override void Destroyed()
    {
        if (!IsPrivate && s_poolMap.GetValueOrDefault(FactoryCategory) == this)
            s_poolMap.Remove(FactoryCategory);
    }

    private void RegisterFactory()
    {
        if (FactoryCategory is "")
            return;

        Name = FactoryCategory;
        if (GetFactory(FactoryCategory) is not null)
            return;
        s_poolMap[FactoryCategory] = this;
        if (IsPersistent)
            Transform.SetParent(Root);
    }
}
