using System.Reflection;
using Lorvane.Engine;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Keeps the tools that find members by reflection to what the bindings would give a script anyway.</summary>
internal static class ScriptVisibility
{
    public static IEnumerable<MemberInfo> MembersOf(object target) =>
        target.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance).Where(IsVisible);

    private static bool IsVisible(MemberInfo member) =>
        (member.Module.Assembly == typeof(ScriptVisibility).Assembly
            || member.Module.Assembly == typeof(CompiledOnlyAttribute).Assembly)
        && !member.IsDefined(typeof(LuaHiddenAttribute))
        && !member.IsDefined(typeof(CompiledOnlyAttribute));
}
