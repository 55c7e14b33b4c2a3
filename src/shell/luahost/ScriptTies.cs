using System.Reflection;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>
/// Takes the tables and functions of scripts away from a removed component. They usually refer back to it,
/// and as neither collector sees through the other, every closed screen would otherwise stay in both heaps.
/// </summary>
internal static class ScriptTies
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Ties = [];

    /// <param name="holder">A component that has been removed.</param>
    public static void Cut(object holder)
    {
        foreach (FieldInfo field in TiesOf(holder.GetType()))
        {
            switch (field.GetValue(holder))
            {
                case LuaReference:
                    field.SetValue(holder, null);
                    break;
                case Delegate listeners:
                    field.SetValue(holder, WithoutScripts(listeners));
                    break;
                case IListenerList signal:
                    signal.RemoveListeners(static listener => listener.Target is LuaFunction);
                    break;
            }
        }
    }

    private static Delegate? WithoutScripts(Delegate listeners) =>
        Delegate.Combine(Array.FindAll(listeners.GetInvocationList(), listener => listener.Target is not LuaFunction));

    private static FieldInfo[] TiesOf(Type? type)
    {
        if (type is null)
            return [];
        if (!Ties.TryGetValue(type, out FieldInfo[]? ties))
            Ties[type] = ties = [.. TiesOf(type.BaseType), .. type.GetFields(OwnFields).Where(CanTie)];
        return ties;
    }

    private static bool CanTie(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(LuaReference))
        || field.FieldType.IsAssignableTo(typeof(Delegate))
        || IsSignal(field.FieldType);

    private static bool IsSignal(Type? type) =>
        type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>)) || IsSignal(type.BaseType));
}
