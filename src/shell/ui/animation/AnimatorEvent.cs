using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Passes the events of its object's clips on to a script.</summary>
[LuaExport]
public sealed class AnimatorEvent : Behaviour, IMessageReceiver
{
    /// <summary>
    /// Called with the argument of each animation event named "Event", and of each <see cref="Event"/> call.
    /// </summary>
    public Action<string>? eventName { get; set; }

    /// <summary>Calls <see cref="eventName"/> with the text, as an animation event does.</summary>
    public void Event(string _eventName) => eventName?.Invoke(_eventName);

    bool IMessageReceiver.Receive(string message, string argument)
    {
        if (message != nameof(Event))
            return false;
        Event(argument);
        return true;
    }
}
