/*
 * Turns an object into a flat list of rows, one level deep, each built by Describe. Dictionaries
 * are matched before other collections, because IDictionary is also an ICollection and would
 * otherwise be listed by index. Other objects are read by reflection.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Lets a script debugger look inside an object.</summary>
[LuaExport]
public static class LuaDebugTool
{
    /// <summary>The elements of a collection, or else the fields and properties that scripts can read.</summary>
    public static List<LuaValueInfo> getUserDataInfo(object? value) => value switch
    {
        null or string => [],
        IDictionary map => [.. map.Keys.Cast<object>().Select(key => Describe($"[{Show(key)}]", map[key]))],
        ICollection items => [.. items.Cast<object?>().Select((item, index) => Describe($"[{index}]", item))],
        _ =>
            [.. ScriptVisibility.MembersOf(value).Where(IsReadable)
                .Select(member => Describe(member.Name, Read(member, value)))],
    };

    /// <summary>
    /// Indexers are left out because Read passes no index arguments.
    /// </summary>
    private static bool IsReadable(MemberInfo member) => member is FieldInfo
        || (member is PropertyInfo { GetMethod.IsPublic: true } property && property.GetIndexParameters() is []);

    private static object? Read(MemberInfo member, object owner)
    {
        try
        {
            return member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        }
        catch (TargetInvocationException failure)
        {
            // Reflection wraps what a getter throws, so the inner message becomes the member's
            // value and the remaining members are still listed.
            return failure.InnerException?.Message;
        }
    }

    /// <summary>
    /// A struct counts as a value even when it has fields of its own.
    /// </summary>
    private static LuaValueInfo Describe(string name, object? value) => new()
    {
        name = name,
        valueType = value?.GetType().Name ?? "nil",
        valueStr = Show(value),
        isValue = value is null or string or ValueType,
    };

    /// <summary>
    /// The invariant culture gives 1.5 as "1.5" on every system.
    /// </summary>
    private static string Show(object? value) =>
        value is null ? "nil" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
