namespace Lorvane.Engine.Assets;

/// <summary>
/// A plain class or struct is a JSON object of its serialised members.
/// Where the declared class is abstract, the key "type" names the subclass.
/// </summary>
internal sealed class ObjectCodec<T> : Codec<T>
{
    private const string TypeKey = "type";

    private readonly Shape declared = Shape.Of(typeof(T));

    public override bool CanFill => typeof(T) is { IsClass: true, IsAbstract: false };

    public override T Read(ContentNode node, T? target, ReadScope scope)
    {
        bool isChosen = typeof(T).IsAbstract;
        object value = isChosen ? Shape.Of(ChooseSubclass(node.Require(TypeKey))).Create()
            : IsUnset(target) ? declared.Create()
            : target!;
        Shape.Of(value.GetType()).Read(value, node, scope, isChosen ? TypeKey : null);
        return (T)value;
    }

    public override T? Copy(T? source, T? target, CopyMap map)
    {
        if (source is null)
            return default;

        object from = source;
        Shape shape = from.GetType() == typeof(T) ? declared : Shape.Of(from.GetType());
        object to = typeof(T).IsValueType ? source : target ?? shape.Create();
        shape.Copy(from, to, map);
        return (T)to;
    }

    // A zeroed struct has not had its initialisers, so it starts afresh like a missing instance.
    private static bool IsUnset(T? target) => EqualityComparer<T>.Default.Equals(target, default);

    private static Type ChooseSubclass(ContentNode name)
    {
        Type[] subclasses = ComponentTypes.SubclassesOf(typeof(T));
        return Array.Find(subclasses, type => type.Name == name.Text)
            ?? throw name.NotOneOf(subclasses.Select(type => type.Name));
    }
}
