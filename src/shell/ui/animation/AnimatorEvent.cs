using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Passes the events of its object's clips on to a script.</summary>
[LuaExport]
public sealed class AnimatorEvent : Behaviour, IMessageReceiver
{
    public Action<string>? eventName { get; set; }

    public void Event(string _eventName) => eventName?.Invoke(_eventName);

    bool IMessageReceiver.Receive(string message, string argument)
    {
        if (message != nameof(Event))
            return false;
        Event(argument);
        return true;
    }
}
