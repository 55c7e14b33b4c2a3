using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.UI;

/// <summary>Provides the recycling view beside it with items that are Lua objects.</summary>
[LuaExport]
public abstract class RecyclingAdapter : Behaviour
{
    private const string NoView = "Could not found LoopListView2 Component";

    /// <summary>The name of the view's item template.</summary>
    [Serialized]
    public string prefabName { get; set; } = "";

    /// <summary>The module of the items' script.</summary>
    [Serialized]
    public string luaItemName { get; set; } = "";

    /// <summary>Holds the table that owns the items.</summary>
    [Serialized]
    public LuaBridgeBehaviour? parentLua { get; set; }

    /// <summary>Whether the view has been initialised by a first count.</summary>
    public bool isInit { get; set; }

    private protected int intiCount { get; set; }

    private protected abstract RecyclingView? FoundView { get; }

    /// <summary>Sets the count, and stays where the view is.</summary>
    public void InitViewNoRefresh(int count)
    {
        if (isInit)
            Required(FoundView).SetItemCount(count, resetPosition: false);
        else
            Initialize(count);
    }

    /// <summary>Tells every item in sight its row again.</summary>
    public void RefreshAllShownItem() => Required(FoundView).Refresh();

    protected override void Created()
    {
        if (FoundView is null)
            Log.Error(NoView);
    }

    private protected static T Required<T>(T? view) => view ?? throw new InvalidOperationException(NoView);

    /// <summary>Starts the view with the plain provider, and sets <see cref="isInit"/>.</summary>
    private protected abstract void Initialize(int count);

    private protected RecycledItem ItemFor(int dataIndex)
    {
        RecycledItem item = Required(FoundView).NewItem(prefabName);
        LuaLoopScrollItem? script = item.GetComponent<LuaLoopScrollItem>();
        if (script is null)
        {
            item.SceneObject.Destroy();
            throw new InvalidOperationException($"The item template '{prefabName}' needs a LuaLoopScrollItem.");
        }

        if (!item.IsInitialized)
        {
            item.IsInitialized = true;
            script.SetLua(ItemScripts.Attach(parentLua, luaItemName, item.SceneObject));
        }

        script.SetIndex(dataIndex);
        return item;
    }
}
