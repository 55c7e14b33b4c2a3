using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace VantorEngine;

/// <summary>Slots in which scripts may keep developers' commands. The shell calls none of them.</summary>
[LuaExport]
public sealed class GMTool : MonoSingleton<GMTool>
{
    public LuaFunction? openGm;
    public LuaFunction? copyPlayerId;
    public LuaFunction? mission;
    public LuaFunction? allHero;
    public LuaFunction? startDebug;
}
