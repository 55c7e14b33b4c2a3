using Lorvane.Engine.Animation;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Presentation;

/// <summary>Calls <c>TimeLineStop(player)</c> on its object's bridge when a timeline below it stops.</summary>
[LuaExport]
public sealed class SpinePlayableDirectorCallback : TimelineStopRelay
{
    private protected override object?[] Arguments(LuaBridgeBehaviour bridge, TimelinePlayer player) => [player];
}
