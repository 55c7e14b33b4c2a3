using System.Globalization;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Lorvane.Engine.Scene;
using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.LuaHost;

/// <summary>The scripts' side of <see cref="Messenger"/>: typed listeners and broadcasts.</summary>
[LuaExport]
public static class XLuaMessenger
{
    /// <summary>The delegate type of each event, which the scripts register before they listen to it.</summary>
    public static Dictionary<string, Type> MessageNameTypeMap = [];

    static XLuaMessenger() => ProcessState.OnReset(() => MessageNameTypeMap = []);

    /// <summary>
    /// The script's function as a delegate of the event's registered type; null, with an error logged, for an event
    /// that is not registered.
    /// </summary>
    public static Delegate? CreateDelegate(string eventType, LuaFunction luaFunction)
    {
        if (MessageNameTypeMap.TryGetValue(eventType, out Type? type))
            return luaFunction.ToDelegate(type);
        Logger.LogError("You should register eventType : {0} first!", eventType);
        return null;
    }

    /// <summary>Adds a listener of the event; its type must be that of the event's other listeners.</summary>
    public static void AddListener(string eventType, Delegate callback) => Messenger.Add(eventType, callback);

    /// <summary>Removes a listener of the event.</summary>
    public static void RemoveListener(string eventType, Delegate callback) => Messenger.Remove(eventType, callback);

    /// <summary>Calls the event's listeners without arguments.</summary>
    public static void Broadcast(string eventType) => Send(eventType, []);

    /// <summary>Calls the event's listeners with an argument, converted to their parameter's type.</summary>
    public static void Broadcast(string eventType, object? arg1) => Send(eventType, [arg1]);

    /// <summary>Calls the event's listeners with two arguments, converted to their parameters' types.</summary>
    public static void Broadcast(string eventType, object? arg1, object? arg2) => Send(eventType, [arg1, arg2]);

    /// <summary>Calls the event's listeners with three arguments, converted to their parameters' types.</summary>
    public static void Broadcast(string eventType, object? arg1, object? arg2, object? arg3) =>
        Send(eventType, [arg1, arg2, arg3]);

    /// <summary>Converts a script's value to a listener's parameter type. A fraction is cut off for an int.</summary>
    public static object? CastType(Type targetType, object? value)
    {
        try
        {
            return value switch
            {
                _ when targetType.IsInstanceOfType(value) => value,
                double number when targetType == typeof(int) => checked((int)number),
                long number when targetType.IsEnum => Enum.ToObject(targetType, number),
                _ => Convert.ChangeType(value, targetType, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            Logger.LogError(
                "Unknow cast type : {0}, valueObj type : {1} : {2}", targetType, value?.GetType(), error.Message);
            throw;
        }
    }

    private static void Send(string eventType, object?[] arguments)
    {
        if (Messenger.eventTable.Find(eventType) is not { } registered)
            return;

        object? first = arguments.FirstOrDefault();
        Delegate listeners = registered.Combined;
        ParameterInfo[] parameters = registered.Type.GetMethod(nameof(Action.Invoke))!.GetParameters();
        // Listeners that take any arguments, as a function passed as it is does, get them all as they are.
        int named = parameters.Length - 1;
        if (named >= 0 && parameters[named].IsDefined(typeof(ParamArrayAttribute)) && arguments.Length >= named)
            arguments = [.. arguments[..named], arguments[named..]];
        for (int i = 0; i < Math.Min(arguments.Length, parameters.Length); i++)
            arguments[i] = CastType(parameters[i].ParameterType, arguments[i]);

        try
        {
            listeners.DynamicInvoke(arguments);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } listenersOwn)
        {
            ExceptionDispatchInfo.Throw(listenersOwn);
        }
        catch (Exception error) when (error is ArgumentException or TargetParameterCountException)
        {
            Logger.LogError("arg1 = {0}, typeof(arg1) = {1}:{2}", first, first?.GetType(), error.Message);
            throw new Messenger.BroadcastException(
                $"The arguments of {eventType} do not suit its listeners, which have type {listeners.GetType()}.");
        }
    }
}
