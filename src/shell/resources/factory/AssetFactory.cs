using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Lorvane.Engine;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Resources;

/// <summary>Pools of copies by template name. A copy finds its way back by that name, so it must keep it.</summary>
[LuaExport]
public sealed partial class AssetFactory : Component
{
    private const string Rule = "----------------";

    /// <summary>The name that the shared factory of a category goes by; empty for a private one.</summary>
    [Serialized]
    public string FactoryCategory = "";

    /// <summary>How many copies are made in advance of each template that is handed in.</summary>
    [Serialized]
    public int PrecreatingCount;

    /// <summary>Whether the factory moves under the object "AssetFactory" when it is registered.</summary>
    [Serialized]
    public bool IsPersistent;

    /// <summary>Whether the factory belongs to one object and is not shared by category.</summary>
    [Serialized]
    public bool IsPrivate;

    /// <summary>The packaged resource that a template is loaded from, with {0} for its name.</summary>
    [Serialized]
    public string PrefabCreatingFormat = "";

    /// <summary>When set, templates come from here instead.</summary>
    public FactoryCreatingDelegate? CreateMethod;

    /// <summary>Templates that the factory starts with. Creation empties the list.</summary>
    [Serialized]
    public List<FactoryItem> FactoryItemList = [];

    private readonly Dictionary<string, FactoryItem> _factoryItemPool = [];

    /// <summary>Finds the template of a name for a factory.</summary>
    /// <returns>A template, or an object to make copies of.</returns>
    public delegate EngineObject? FactoryCreatingDelegate(string name);

    /// <summary>
    /// Hands in a template under a name, unless the name has one already, and makes its copies in advance.
    /// </summary>
    /// <param name="prefab">A template, or an object to make copies of.</param>
    /// <param name="precreatingCount">Not used: <see cref="PrecreatingCount"/> decides.</param>
    public void AddPrefabItem(string name, EngineObject? prefab, int precreatingCount = 0)
    {
        if (!ContainesPrefab(name))
            Stock(new FactoryItem { Name = name, PrefabInstance = PatternOf(prefab) });
    }

    /// <summary>Whether the factory has a template of that name.</summary>
    public bool ContainesPrefab(string name) => _factoryItemPool.ContainsKey(name);

    /// <summary>Forgets a template. Its idle copies stay where they are.</summary>
    public void RemovePrefab(string name) => _factoryItemPool.Remove(name);

    /// <summary>Forgets every template. Their idle copies stay where they are.</summary>
    public void Clear() => _factoryItemPool.Clear();

    /// <summary>Forgets the names whose template was not found or is gone.</summary>
    public void ClearNull()
    {
        foreach ((string name, FactoryItem item) in _factoryItemPool)
        {
            if (!item.PrefabInstance.Exists())
                RemovePrefab(name);
        }
    }

    /// <summary>Logs each template's name with its idle copies.</summary>
    public void Print()
    {
        foreach ((string name, FactoryItem item) in _factoryItemPool)
        {
            Log.Info($"{name}{Rule}{item.PoolStack.Count}");
            foreach (SceneObject copy in item.PoolStack)
                Log.Info($"{name}{Rule}{copy}----------{copy.IsActiveInHierarchy}");
        }
    }

    /// <summary>An idle copy as it was put away, or else a new one. Null when there is no such template.</summary>
    public SceneObject? CreateInstance(string name)
    {
        if (!_factoryItemPool.TryGetValue(name, out FactoryItem? item))
            _factoryItemPool[name] = item = CreateFactoryItem(name);

        SceneObject? copy = item.Take();
        copy?.Name = name;
        return copy;
    }

    /// <summary>An active copy at the origin of <paramref name="transform"/>.</summary>
    public SceneObject? CreateAndAttach(string name, Transform? transform)
    {
        if (CreateInstance(name) is not { } copy)
            return null;
        copy.Transform.SetParent(transform);
        (copy.Transform.LocalScale, copy.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>A copy that fills <paramref name="transform"/>. It is not activated.</summary>
    public SceneObject? CreateAndStretch(string name, Transform? transform)
    {
        SceneObject? copy = CreateInstance(name);
        copy?.Transform.SetParent(transform, keepWorldPlacement: false);
        copy?.RectTransform?.Stretch();
        return copy;
    }

    /// <summary>Takes a copy back. An object whose name is not known here is destroyed.</summary>
    public void DestroyInstance(SceneObject? obj)
    {
        if (TakeBack(obj))
            PutAway(obj);
    }

    /// <summary>Takes a copy back by moving it out of sight, which leaves it active and under its parent.</summary>
    public void DestroyInstanceByMove(SceneObject? obj)
    {
        if (TakeBack(obj))
            obj.Transform.LocalPosition = Pool.OutOfSight;
    }

    /// <summary>Takes a copy back and tells its <see cref="INotifiedFactoryItem"/>.</summary>
    public void DestroyAndNotice(SceneObject? obj)
    {
        if (!TakeBack(obj))
            return;
        PutAway(obj);
        obj.GetComponent<INotifiedFactoryItem>()?.OnFactoryItemDestroy();
    }

    protected override void Created()
    {
        if (PrefabCreatingFormat is "")
            PrefabCreatingFormat = $"Factory/{FactoryCategory}/{{0}}";
        if (!IsPrivate)
            RegisterFactory();
        FactoryItemList.ForEach(Stock);
        FactoryItemList.Clear();
    }

    private static SceneObject? PatternOf(EngineObject? prefab) => prefab switch
    {
        null => null,
        Template template => template.Root,
        SceneObject pattern => pattern,
        _ => throw new ArgumentException($"{prefab} is neither a template nor a scene object."),
    };

    private FactoryItem CreateFactoryItem(string name) => new()
    {
        Name = name,
        PrefabInstance = PatternOf(CreateMethod is { } create
            ? create(name)
            : PackagedResources.Load<Template>(
                string.Format(CultureInfo.InvariantCulture, PrefabCreatingFormat, name))),
    };

    private void Stock(FactoryItem item)
    {
        for (int i = 0; i < PrecreatingCount && item.PrefabInstance.Exists(); i++)
        {
            SceneObject copy = item.PrefabInstance.Instantiate();
            PutAway(copy);
            item.Push(copy);
        }

        _factoryItemPool[item.Name] = item;
    }

    private bool TakeBack([NotNullWhen(true)] SceneObject? obj)
    {
        if (!obj.Exists())
            return false;
        if (_factoryItemPool.TryGetValue(obj.Name, out FactoryItem? item))
            return item.Push(obj);
        obj.Destroy();
        return false;
    }

    private void PutAway(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, keepWorldPlacement: false);
    }
}
