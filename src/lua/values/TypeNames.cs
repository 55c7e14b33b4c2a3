namespace Lorvane.Lua;

/// <summary>How names are spelt for scripts.</summary>
internal static class TypeNames
{
    /// <summary>A type's name without its namespace, such as <c>List&lt;Int32&gt;</c>.</summary>
    public static string Of(Type type) => type switch
    {
        { IsSZArray: true } => Of(type.GetElementType()!) + "[]",
        { IsConstructedGenericType: true } =>
            $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(Of))}>",
        _ => type.Name,
    };

    public static string LowerFirst(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
