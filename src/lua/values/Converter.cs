using System.Collections;
using System.Collections.Concurrent;

namespace Lorvane.Lua;

/// <summary>Carries the values of one .NET type to and from the stack. Nil is its callers' business.</summary>
internal abstract class Converter
{
    /// <summary>The cost of a value that cannot be converted; small enough to be summed.</summary>
    public const int Impossible = 1 << 20;

    private static readonly ConcurrentDictionary<Type, Converter> Known = new();

    public static Converter For(Type type) => Known.GetOrAdd(type, Create);

    /// <summary>How far the value is from this type: 0 for a perfect match. The cheapest overload wins.</summary>
    public abstract int Cost(LuaStack stack, int index);

    /// <summary>Whether a lone <c>params</c> argument is the whole array and not one item of this type.</summary>
    public abstract bool IsPacked(LuaStack stack, int index);

    public abstract object? ReadBoxed(LuaStack stack, int index);

    public abstract Array ReadRest(LuaStack stack, int first);

    public abstract void PushBoxed(LuaStack stack, object value);

    /// <summary>The item type of a type that an array table converts to.</summary>
    public static Type? ItemType(Type type)
    {
        if (type.IsSZArray)
            return type.GetElementType();
        if (type == typeof(IEnumerable) || type == typeof(ICollection) || type == typeof(IList))
            return typeof(object);
        return type.GenericTypeArguments is [{ IsByRefLike: false } item]
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item : null;
    }

    /// <summary>The key and value types of a type that any table converts to.</summary>
    public static Type[]? EntryTypes(Type type)
    {
        if (type == typeof(Hashtable) || type == typeof(IDictionary))
            return [typeof(object), typeof(object)];
        return type.GenericTypeArguments is [{ IsByRefLike: false }, { IsByRefLike: false }] and var pair
            && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(pair)) ? pair : null;
    }

    private static Converter Create(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Make(typeof(EnumConverter<,>), type, type.GetEnumUnderlyingType()),
        TypeCode.Boolean => new BooleanConverter(),
        TypeCode.Char => new CharConverter(),
        TypeCode.String => new StringConverter(),
        >= TypeCode.SByte and <= TypeCode.UInt64 => Make(typeof(IntegerConverter<>), type),
        >= TypeCode.Single and <= TypeCode.Decimal => Make(typeof(NumberConverter<>), type),
        _ when type == typeof(object) => new AnyConverter(),
        _ when type == typeof(byte[]) => new BytesConverter(),
        _ when type == typeof(Type) => new TypeConverter(),
        _ when type == typeof(LuaTable) => new TableConverter(),
        _ when type == typeof(LuaFunction) => new FunctionConverter(),
        _ when Nullable.GetUnderlyingType(type) is { } inner => Make(typeof(NullableConverter<>), inner),
        _ when type.IsValueType => Make(typeof(StructConverter<>), type),
        _ when DelegateFactory.IsConcreteDelegate(type) || type == typeof(Delegate) || type == typeof(MulticastDelegate)
            => Make(typeof(DelegateConverter<>), type),
        _ when ItemType(type) is { } item => Make(typeof(ListConverter<,>), type, item),
        _ when EntryTypes(type) is [var key, var value] => Make(typeof(MapConverter<,,>), type, key, value),
        _ => Make(typeof(ObjectConverter<>), type),
    };

    private static Converter Make(Type definition, params Type[] arguments) =>
        (Converter)Activator.CreateInstance(definition.MakeGenericType(arguments))!;
}

/// <inheritdoc/>
internal abstract class Converter<T> : Converter
{
    // Read-only, so that the JIT knows the exact class and inlines its methods into the bindings.
    public static readonly Converter<T> Default = (Converter<T>)For(typeof(T));

    public abstract T Read(LuaStack stack, int index);

    public abstract void Push(LuaStack stack, T value);

    public sealed override bool IsPacked(LuaStack stack, int index) =>
        stack.State.Objects.At(stack, index) is T[]
        || (stack.TypeAt(index) == LuaType.Table && Cost(stack, index) >= Impossible);

    public sealed override object? ReadBoxed(LuaStack stack, int index) => Read(stack, index);

    public sealed override Array ReadRest(LuaStack stack, int first) => stack.Rest<T>(first);

    public sealed override void PushBoxed(LuaStack stack, object value) => Push(stack, (T)value);
}
