using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.LuaHost;

/// <summary>The listeners of named events. A scene load drops those of every event that is not permanent.</summary>
[LuaExport]
public static class Messenger
{
    private static MessengerHelper? helper;

    static Messenger() => ProcessState.OnReset(() =>
    {
        eventTable.Clear();
        permanentMessages.Clear();
    });

    /// <summary>The listeners of each event, combined into one delegate.</summary>
    public static EventDictionary eventTable { get; } = new();

    /// <summary>The events whose listeners outlast scene loads.</summary>
    public static List<string> permanentMessages { get; } = [];

    /// <summary>Keeps the listeners of an event across scene loads.</summary>
    public static void MarkAsPermanent(string eventType)
    {
        if (!permanentMessages.Contains(eventType))
            permanentMessages.Add(eventType);
    }

    /// <summary>Drops the listeners of every event that is not permanent, as a scene load does.</summary>
    public static void Cleanup()
    {
        foreach (string eventType in eventTable.Keys.Except(permanentMessages).ToList())
            eventTable.Remove(eventType);
    }

    /// <summary>Removes all the listeners of one event.</summary>
    public static void RemovedUIMgrOnBroad(string eventType) => eventTable.Remove(eventType);

    /// <summary>Logs each event with the type of its listeners.</summary>
    public static void PrintEventTable()
    {
        Logger.Log("   === MESSENGER PrintEventTable ===");
        foreach (string eventType in eventTable.Keys)
            Logger.Log($"   {eventType}\t{eventTable.Find(eventType)!.Type}");
    }

    /// <summary>
    /// A function that a script passed as it is becomes a listener of the event's type: the one registered for it in
    /// <see cref="XLuaMessenger.MessageNameTypeMap"/>, else that of its present listeners, else any arguments.
    /// </summary>
    /// <remarks>The same function so gives the same delegate as <see cref="XLuaMessenger.CreateDelegate"/>.</remarks>
    internal static Delegate Typed(string eventType, Delegate listener, Type? present)
    {
        if (listener is not LuaCall || LuaFunction.Behind(listener) is not { } function)
            return listener;
        Type? type = XLuaMessenger.MessageNameTypeMap.GetValueOrDefault(eventType) ?? present;
        return type is null || type == typeof(LuaCall) ? listener : function.ToDelegate(type);
    }

    internal static void Add(string eventType, Delegate callback)
    {
        // A script gets no delegate for an event it has not registered, and should hear of that here.
        ArgumentNullException.ThrowIfNull(callback);
        callback = Typed(eventType, callback, eventTable.Find(eventType)?.Type);
        if (!helper.Exists())
            helper = new SceneObject(nameof(MessengerHelper)).AddComponent<MessengerHelper>();

        EventListeners listeners = eventTable.Open(eventType, callback.GetType());
        if (listeners.Type != callback.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. Current "
                + $"listeners have type {listeners.Type} and listener being added has type {callback.GetType()}");
        }

        listeners.Add(callback);
    }

    internal static void Remove(string eventType, Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (eventTable.Find(eventType) is not { } listeners)
            return;
        callback = Typed(eventType, callback, listeners.Type);
        if (listeners.Type != callback.GetType())
            throw new ListenerException($"The listeners of {eventType} have type {listeners.Type}.");

        listeners.Remove(callback);
        eventTable.Close(eventType, listeners);
    }

    /// <summary>A listener's type is not that of the event's other listeners.</summary>
    [LuaHidden]
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>A broadcast's arguments do not suit the event's listeners.</summary>
    [LuaHidden]
    public sealed class BroadcastException(string message) : Exception(message);
}
