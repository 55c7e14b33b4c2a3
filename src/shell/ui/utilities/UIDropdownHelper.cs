using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Appends options to dropdowns.</summary>
[LuaExport]
public static class UIDropdownHelper
{
    /// <summary>Adds the texts at the end of the dropdown's options.</summary>
    public static void CustomAddOptions1(Dropdown dropdown, string[] options) => dropdown.AddOptions([.. options]);

    /// <summary>Adds the texts of an array table, in order, at the end of the dropdown's options.</summary>
    public static void CustomAddOptions2(Dropdown dropdown, LuaTable table) => dropdown.AddOptions(ValuesOf(table));

    /// <summary>Adds the texts of an array table, in order, at the end of the rich dropdown's options.</summary>
    public static void CustomAddOptionsTMP2(RichDropdown dropdown, LuaTable table) =>
        dropdown.AddOptions(ValuesOf(table));

    private static List<string> ValuesOf(LuaTable table) => table.Pairs<int, string>().ConvertAll(pair => pair.Value);
}
