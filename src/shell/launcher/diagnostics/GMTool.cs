using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace VantorEngine;

/// <summary>Slots in which scripts may keep developers' commands. The shell calls none of them.</summary>
[LuaExport]
public sealed class GMTool : MonoSingleton<GMTool>
{
    /// <summary>For a function that opens the developers' command panel.</summary>
    public LuaFunction? openGm;
    /// <summary>For a function that copies the player's id.</summary>
    public LuaFunction? copyPlayerId;
    /// <summary>For a function that jumps to a mission.</summary>
    public LuaFunction? mission;
    /// <summary>For a function that grants every hero.</summary>
    public LuaFunction? allHero;
    /// <summary>For a function that starts a debugging session.</summary>
    public LuaFunction? startDebug;
}
