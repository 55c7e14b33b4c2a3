using System.Text;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.Core;
using Lorvane.Shell.LuaHost;
using VantorEngine;

namespace Lorvane.Shell.UI;

/// <summary>Reports characters that a label's font lacks.</summary>
[LuaExport]
public sealed class TMPLackCharListener : Behaviour
{
    /// <summary>The path of an object from the screen or list item that it belongs to, or else from the top.</summary>
    public static string GetSubNodeName(Transform t) => t.Parent switch
    {
        null => t.Name,
        var parent when parent.GetComponent<VantorLuaUIComponent>() is not null => $"{parent.Name}/{t.Name}",
        var parent => $"{GetSubNodeName(parent)}/{t.Name}",
    };

    /// <summary>
    /// Logs as an error the characters that a rich label's fonts lack, with the label's path and font, after calling
    /// the script's <c>CSGetLogTrace</c>. Anything but a label and a list of codes is an error.
    /// </summary>
    /// <param name="mis">The rich label, and the codes of the missing characters.</param>
    public static void TriggerLack(object?[] mis)
    {
        (RichLabel label, IEnumerable<int> codes) = mis switch
        {
            [RichLabel source, int[] array, ..] => (source, array),
            [RichLabel source, LuaTable table, ..] => (source, table.Pairs<int, int>().Select(pair => pair.Value)),
            _ => throw new ArgumentException("A rich label and a list of character codes are expected.", nameof(mis)),
        };

        string characters = string.Concat(codes.Where(Rune.IsValid).Select(char.ConvertFromUtf32));
        LuaUtil.CallLuaFunc(XLuaManager.Instance.GetGlobalFunction("CSGetLogTrace"));
        Logger.LogError(
            "缺失的字符:{0} 游戏对象名称:{1} 字体:{2}", characters, GetSubNodeName(label.Transform), label.ShownFont.Name);
    }
}
