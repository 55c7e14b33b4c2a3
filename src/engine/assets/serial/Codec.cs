/*
 * Picks, caches and defines the codecs that turn JSON content into .NET values and copy those
 * values. A lookup goes through Find, which asks Choose about a type not yet in Known; Choose may
 * come back to Find for the type of an element. Codec<T> holds the typed Read and Copy, and its
 * boxed pair serves callers that know the type only at run time. Unless a codec overrides Copy,
 * the copy is the source itself.
 */
using System.Collections.Concurrent;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>Reads the values of one type from content, and copies them.</summary>
internal abstract class Codec
{
    /// <summary>
    /// Types seeded here never reach Choose. A null answer is cached too. Racing threads may both
    /// run Choose, but only one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Codec?> Known = new(ValueCodecs.All);

    /// <summary>Whether a member without a setter can be served by filling the instance that it holds.</summary>
    public virtual bool CanFill => false;

    /// <summary>The codec of a type, or null when content cannot describe its values.</summary>
    public static Codec? Find(Type type) => Known.GetOrAdd(type, Choose);

    public static Codec<T> Of<T>() =>
        (Codec<T>?)Find(typeof(T)) ?? throw new NotSupportedException($"Content cannot describe a {typeof(T)}.");

    public abstract object? ReadBoxed(ContentNode node, ReadScope scope);

    public abstract object? CopyBoxed(object? source, CopyMap map);

    private static Codec? Choose(Type type)
    {
        // Null for a type that is not generic, so the comparisons below fail before arguments[0]
        // is read.
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        Type[] arguments = type.GenericTypeArguments;

        if (type.IsEnum)
            return Make(typeof(EnumCodec<>), type);
        if (type.IsSZArray)
            return Containing(typeof(ArrayCodec<>), type.GetElementType()!);
        if (generic == typeof(Nullable<>))
            return Containing(typeof(NullableCodec<>), arguments[0]);
        if (generic == typeof(List<>) || generic == typeof(IReadOnlyList<>))
            return Containing(typeof(ListCodec<,>), type, arguments[0]);
        if ((generic == typeof(Dictionary<,>) || generic == typeof(IReadOnlyDictionary<,>))
            && arguments[0] == typeof(string))
        {
            return Containing(typeof(DictionaryCodec<,>), type, arguments[1]);
        }

        if (type.IsAssignableTo(typeof(EngineObject)) || (type.IsInterface && generic is null))
            return Make(typeof(ReferenceCodec<>), type);
        if (ListenerOf(type) is { } listener)
            return Make(typeof(SignalCodec<,>), type, listener);
        // A concrete type without serialised members gets no codec, and neither does a list or
        // array of it. An abstract type is accepted even with no members.
        return type.IsAbstract || Shape.Of(type).Members.Count > 0 ? Make(typeof(ObjectCodec<>), type) : null;
    }

    /// <summary>
    /// Climbs the base types to the first SignalBase&lt;&gt; and gives its type argument, or null
    /// when the chain runs out.
    /// </summary>
    private static Type? ListenerOf(Type? type) =>
        type is null ? null
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>) ? type.GenericTypeArguments[0]
        : ListenerOf(type.BaseType);

    /// <summary>
    /// The element type must come last: for a List&lt;Foo&gt; the arguments are List&lt;Foo&gt; and
    /// Foo, and Foo is looked up. Checking first gives null where the container's own call to Of
    /// would throw.
    /// </summary>
    private static Codec? Containing(Type codec, params Type[] arguments) =>
        Find(arguments[^1]) is null ? null : Make(codec, arguments);

    private static Codec Make(Type codec, params Type[] arguments) =>
        (Codec)Activator.CreateInstance(codec.MakeGenericType(arguments))!;
}

/// <inheritdoc/>
internal abstract class Codec<T> : Codec
{
    /// <param name="target">The instance to fill, or the default when a new value is wanted.</param>
    public abstract T Read(ContentNode node, T? target, ReadScope scope);

    /// <inheritdoc cref="Read"/>
    public virtual T? Copy(T? source, T? target, CopyMap map) => source;

    public sealed override object? ReadBoxed(ContentNode node, ReadScope scope) => Read(node, default, scope);

    public sealed override object? CopyBoxed(object? source, CopyMap map) => Copy((T?)source, default, map);
}
