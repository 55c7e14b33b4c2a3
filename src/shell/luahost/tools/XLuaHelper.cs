using System.Reflection;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Makes the collections and delegate types that a script cannot name by itself.</summary>
[LuaExport]
public static class XLuaHelper
{
    private static readonly Type[] Actions =
        [typeof(Action), typeof(Action<>), typeof(Action<,>), typeof(Action<,,>), typeof(Action<,,,>)];

    private static readonly Type[] Callbacks =
        [typeof(Callback), typeof(Callback<>), typeof(Callback<,>), typeof(Callback<,,>)];

    /// <summary>The first component of that type, which is added when there is none.</summary>
    public static Component AddMissingComponent(SceneObject obj, Type type) => obj.GetOrAddComponent(type);

    /// <summary>A new array of that item type and length.</summary>
    public static object CreateArrayInstance(Type type, int length) => Array.CreateInstance(type, length);

    /// <summary>A new, empty list of that item type.</summary>
    public static object CreateListInstance(Type type) => Activator.CreateInstance(MakeGenericListType(type))!;

    /// <summary>A new, empty dictionary of those key and value types.</summary>
    public static object CreateDictionaryInstance(Type keyType, Type valueType) =>
        Activator.CreateInstance(MakeGenericDictionaryType(keyType, valueType))!;

    /// <summary>The list type of that item type.</summary>
    public static Type MakeGenericListType(Type itemType) => typeof(List<>).MakeGenericType(itemType);

    /// <summary>The dictionary type of those key and value types.</summary>
    public static Type MakeGenericDictionaryType(Type keyType, Type valueType) =>
        typeof(Dictionary<,>).MakeGenericType(keyType, valueType);

    /// <summary>The action type of up to four parameters.</summary>
    public static Type MakeGenericActionType(params Type[] paramTypes) => MakeDelegateType(Actions, paramTypes);

    /// <summary>The callback type of up to three parameters.</summary>
    public static Type MakeGenericCallbackType(params Type[] paramTypes) => MakeDelegateType(Callbacks, paramTypes);

    /// <summary>An action that calls the object's only method of that name.</summary>
    public static Delegate CreateActionDelegate(object target, string methodName) =>
        Bind(Actions, target, methodName, null);

    /// <summary>An action that calls the object's method of that name and those parameter types.</summary>
    public static Delegate CreateActionDelegate(object target, string methodName, params Type[] paramTypes) =>
        Bind(Actions, target, methodName, paramTypes);

    /// <summary>A callback that calls the object's only method of that name.</summary>
    public static Delegate CreateCallbackDelegate(object target, string methodName) =>
        Bind(Callbacks, target, methodName, null);

    /// <summary>A callback that calls the object's method of that name and those parameter types.</summary>
    public static Delegate CreateCallbackDelegate(object target, string methodName, params Type[] paramTypes) =>
        Bind(Callbacks, target, methodName, paramTypes);

    private static Type MakeDelegateType(Type[] family, Type[] paramTypes) => paramTypes.Length switch
    {
        0 => family[0],
        var count when count < family.Length => family[count].MakeGenericType(paramTypes),
        _ => throw new ArgumentException($"{family[0].Name} takes at most {family.Length - 1} parameters."),
    };

    private static Delegate Bind(Type[] family, object target, string methodName, Type[]? paramTypes)
    {
        MethodInfo[] matches =
        [
            .. ScriptVisibility.MembersOf(target).OfType<MethodInfo>().Where(method => method.Name == methodName
                && method.ReturnType == typeof(void)
                && (paramTypes is null || ParameterTypes(method).SequenceEqual(paramTypes))),
        ];
        return matches is [var match]
            ? match.CreateDelegate(MakeDelegateType(family, ParameterTypes(match)), target)
            : throw new ArgumentException(
                $"{target.GetType().Name} has {matches.Length} such methods '{methodName}' without a result, not one.");
    }

    private static Type[] ParameterTypes(MethodInfo method) =>
        Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
}
