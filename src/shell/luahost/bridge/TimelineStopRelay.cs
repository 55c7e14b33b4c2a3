/*
 * While enabled, hears the timelines found under its object and turns each stop into a script
 * call, with arguments that the subclass chooses.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Calls <c>TimeLineStop</c> on its object's bridge when a timeline below it stops.</summary>
[LuaExport]
public abstract class TimelineStopRelay : Behaviour
{
    private List<TimelinePlayer> director = [];
    private LuaBridgeBehaviour? lua;

    protected override void Enabled()
    {
        lua = GetComponent<LuaBridgeBehaviour>();
        // Inactive players count too, but one added later goes unheard until the next enabling.
        director = SceneObject.GetComponentsInChildren<TimelinePlayer>(includeInactive: true);
        director.ForEach(player => player.Stopped.AddListener(OnStopped));
    }

    /// <summary>
    /// Walks the list kept from enabling, so players since moved elsewhere are also released.
    /// </summary>
    protected override void Disabled() => director.ForEach(player => player.Stopped.RemoveListener(OnStopped));

    private protected abstract object?[] Arguments(LuaBridgeBehaviour bridge, TimelinePlayer player);

    private void OnStopped(TimelinePlayer player)
    {
        if (lua.Exists())
            lua.callLuaWithArgs("TimeLineStop", Arguments(lua, player));
    }
}
