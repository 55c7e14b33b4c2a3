/*
 * Turns the name of a field or property into two compiled delegates that carry its value to and
 * from a Vector4. Find splits the path, takes the accessor from a shared cache or has Compile
 * build it by reflection, and adds the mask of channels. Compile goes back through Find for base
 * types and other casings, so these end at one shared instance. MemberSlot relies on that, since
 * it tells members apart by comparing accessors by reference.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>Reads and writes one member of a type as up to four numbers, its channels, without allocating.</summary>
internal sealed class MemberAccessor
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A single number fills all four elements, as MemberTrack.Sample does, so an unchanged value
    /// compares equal in MemberSlot.Write. Blends can land between whole values: 1.6 becomes the
    /// int 2, and a bool turns true at 0.5.
    /// </summary>
    private static readonly Dictionary<Type, Shape> Shapes = new[]
    {
        Shape.Of<float>("", value => new Vector4(value), v => v.X),
        Shape.Of<int>("", value => new Vector4(value), v => (int)float.Round(v.X)),
        Shape.Of<bool>("", value => new Vector4(value ? 1 : 0), v => v.X >= 0.5f),
        Shape.Of<Vector2>("X Y", value => value.AsVector4(), v => v.AsVector2()),
        Shape.Of<Vector3>("X Y Z", value => value.AsVector4(), v => v.AsVector3()),
        Shape.Of<Vector4>("X Y Z W", value => value, v => v),
        Shape.Of<Color>("R G B A", value => value.ToVector(), v => Color.FromVector(v)),
        Shape.Of<Rect>("X Y Width Height", r => new(r.X, r.Y, r.Width, r.Height), v => new(v.X, v.Y, v.Z, v.W)),
    }.ToDictionary(shape => shape.Type);

    /// <summary>
    /// Null is stored too, so a failed lookup is not reflected again. IsActive is entered by hand
    /// because it is written through SetActive.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MemberAccessor?> Known = new()
    {
        [(typeof(SceneObject), nameof(SceneObject.IsActive))] = new MemberAccessor(
            [],
            static target => new Vector4(((SceneObject)target).IsActive ? 1 : 0),
            static (target, value) => ((SceneObject)target).SetActive(value.X >= 0.5f)),
    };

    private readonly string[] channelNames;

    private MemberAccessor(string[] channelNames, Func<object, Vector4> get, Action<object, Vector4> set) =>
        (this.channelNames, Get, Set) = (channelNames, get, set);

    public Func<object, Vector4> Get { get; }

    public Action<object, Vector4> Set { get; }

    /// <summary>Whether the member is a view of a rotation, which may read back as other angles.</summary>
    public bool IsAngles { get; private init; }

    /// <summary>Finds "Member" or "Member.Channel", in any case. The channels meant are 1 and the others 0.</summary>
    public static (MemberAccessor Accessor, Vector4 Channels)? Find(Type type, string path)
    {
        string[] names = path.Split('.', 2);
        if (Known.GetOrAdd((type, names[0]), static key => Compile(key.Item1, key.Item2)) is not { } accessor)
            return null;
        if (names.Length == 1)
            return (accessor, Vector4.One);

        // "Color.a" finds index 3 and gives the mask (0, 0, 0, 1); a channel that the type lacks
        // gives null.
        int channel = Array.FindIndex(accessor.channelNames, name => Matches(name, names[1]));
        return channel < 0 ? null : (accessor, Vector4.Zero.WithElement(channel, 1));
    }

    private static bool Matches(string name, string wanted) => name.Equals(wanted, StringComparison.OrdinalIgnoreCase);

    private static MemberAccessor? Compile(Type type, string name)
    {
        // Each level is searched by itself, since reflection on a derived type leaves out the
        // private members of its bases. A match that is not writable does not end the search.
        if (type.GetMembers(Declared).FirstOrDefault(m => Matches(m.Name, name) && IsWritable(m)) is not { } member)
            return type.BaseType is { } parent ? Find(parent, name)?.Accessor : null;
        // Another casing is sent on to the declared name, so below here the name is exact, as the
        // IsAngles test needs.
        if (member.Name != name)
            return Find(type, member.Name)?.Accessor;

        ParameterExpression target = Expression.Parameter(typeof(object));
        ParameterExpression value = Expression.Parameter(typeof(Vector4));
        MemberExpression access = Expression.MakeMemberAccess(Expression.Convert(target, type), member);
        // The type must match exactly; an enum, for example, gives null.
        if (!Shapes.TryGetValue(access.Type, out Shape? shape))
            return null;

        Expression read = Expression.Invoke(shape.Pack, access);
        Expression write = Expression.Assign(access, Expression.Invoke(shape.Unpack, value));
        return new MemberAccessor(
            shape.Channels,
            Expression.Lambda<Func<object, Vector4>>(read, target).Compile(),
            Expression.Lambda<Action<object, Vector4>>(write, target, value).Compile())
        {
            IsAngles = name is nameof(Transform.LocalEulerAngles) or nameof(Transform.EulerAngles),
        };
    }

    /// <summary>
    /// A non-public field or setter counts only with the Serialized attribute; indexers and
    /// readonly fields never do.
    /// </summary>
    private static bool IsWritable(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => field.IsPublic || IsSerialized(field),
        PropertyInfo { CanRead: true, SetMethod: { } setter } property =>
            property.GetIndexParameters() is [] && (setter.IsPublic || IsSerialized(property)),
        _ => false,
    };

    private static bool IsSerialized(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute));

    private sealed record Shape(Type Type, string[] Channels, LambdaExpression Pack, LambdaExpression Unpack)
    {
        /// <summary>
        /// Channel names must follow the element order of the pack expression, because Find uses a
        /// name's index as the element's index.
        /// </summary>
        public static Shape Of<T>(
            string channels, Expression<Func<T, Vector4>> pack, Expression<Func<Vector4, T>> unpack) =>
            new(typeof(T), channels.Split(' ', StringSplitOptions.RemoveEmptyEntries), pack, unpack);
    }
}
