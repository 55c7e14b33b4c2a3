using Lorvane.Engine.Animation;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Calls <c>TimeLineStop(table, player)</c> on its object's bridge when a timeline below it stops.</summary>
[LuaExport]
public sealed class LuaPlayDirectorCallback : TimelineStopRelay
{
    private protected override object?[] Arguments(LuaBridgeBehaviour bridge, TimelinePlayer player) =>
        [bridge.luaInstance, player];
}
