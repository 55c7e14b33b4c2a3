using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Appends options to dropdowns.</summary>
[LuaExport]
public static class UIDropdownHelper
{
    public static void CustomAddOptions1(Dropdown dropdown, string[] options) => dropdown.AddOptions([.. options]);

    public static void CustomAddOptions2(Dropdown dropdown, LuaTable table) => dropdown.AddOptions(ValuesOf(table));

    public static void CustomAddOptionsTMP2(RichDropdown dropdown, LuaTable table) =>
        dropdown.AddOptions(ValuesOf(table));

    private static List<string> ValuesOf(LuaTable table) => table.Pairs<int, string>().ConvertAll(pair => pair.Value);
}
