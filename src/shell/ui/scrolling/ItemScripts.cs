using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.UI;

/// <summary>How the items of scroll views get their Lua tables and hear which row they show.</summary>
internal static class ItemScripts
{
    /// <returns>Null when the script fails, which is logged.</returns>
    public static LuaTable? Attach(LuaBridgeBehaviour? owner, string moduleName, SceneObject item)
    {
        LuaTable? table = null;
        Guard.Run(() =>
        {
            XLuaManager scripts = XLuaManager.Instance;
            using LuaFunction attach = scripts.GetGlobalFunction("AddComponent")
                ?? throw new InvalidOperationException($"'{item.Name}' needs the global function AddComponent.");
            table = attach.Apply(owner?.luaInstance, scripts.Require(moduleName), item).FirstOrDefault() as LuaTable;
        });
        return table;
    }

    /// <summary>Takes indices from 0 and passes them on from 1. A faulty row is logged, and the view goes on.</summary>
    public static void SetDataIndex(LuaTable? item, int index, int? selected = null) => Guard.Run(
        static (table, row) =>
        {
            using LuaFunction? function = table?.Get<object>("SetDataIndex") as LuaFunction;
            if (row.selected is { } chosen)
                function?.Call(table, row.index + 1, chosen + 1);
            else
                function?.Call(table, row.index + 1);
        },
        item,
        (index, selected));
}
