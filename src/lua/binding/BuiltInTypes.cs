/*
 * Gives scripts a small, fixed set of members on object, Type, arrays, enums and delegates.
 * Exports pairs object and Type with the method that describes them and lists the primitives
 * without one, while the enum, delegate and array methods get their type from the caller. Members
 * are callbacks that read arguments by stack slot, with the object in slot 1 and the first
 * argument in slot 2, and return how many results they pushed.
 */
namespace Lorvane.Lua;

/// <summary>The hand-picked members of the .NET types that every catalog has.</summary>
internal static class BuiltInTypes
{
    // Scripts need these only to name them, as the item type of a list for instance.
    private static readonly Type[] Primitives =
    [
        typeof(bool), typeof(byte), typeof(short), typeof(int), typeof(uint), typeof(long), typeof(ulong),
        typeof(float), typeof(double), typeof(string),
    ];

    public static IEnumerable<LuaExport> Exports =>
    [
        new(typeof(object), "System.Object", DescribeObject),
        new(typeof(Type), "System.Type", DescribeType),
        .. Primitives.Select(type => new LuaExport(type, type.FullName!, null)),
    ];

    /// <summary>
    /// Each name is parsed and boxed once here, not at each read. Two names for one number stay two
    /// fields with equal values.
    /// </summary>
    public static void DescribeEnum(LuaMembers members, Type type)
    {
        foreach (string name in Enum.GetNames(type))
        {
            object value = Enum.Parse(type, name);
            members.StaticField(name, type, s => s.Return(value));
        }
    }

    /// <summary>Calling a delegate type turns a function into a delegate of that very type.</summary>
    public static void DescribeDelegate(LuaMembers members, Type type) => members.Constructor(
        [new("body", type)], [typeof(Delegate)], s => s.Return(Converter.For(type).ReadBoxed(s, 2)));

    /// <summary>
    /// Indexes run from 0 as in .NET, not from 1 as in Lua tables: in an array of three, 2 is the
    /// last and 3 throws.
    /// </summary>
    public static void DescribeArray<T>(LuaMembers members)
    {
        LuaParameter index = new("index", typeof(int));
        members.Field("Length", typeof(int), static s => s.Return(s.Self<T[]>().Length));
        members.Method(LuaMembers.IndexGetter, [index], [typeof(T)], static s =>
            s.Return(s.Self<T[]>()[s.Get<int>(2)]));
        members.Method(LuaMembers.IndexSetter, [index, new("value", typeof(T))], [], static s =>
        {
            // default(T) is null for string or int?, so nil can clear such an element; int has no
            // null, and is read without a fallback.
            s.Self<T[]>()[s.Get<int>(2)] = default(T) is null ? s.Get<T>(3, default)! : s.Get<T>(3);
            return 0;
        });
    }

    private static void DescribeObject(LuaMembers members)
    {
        members.Method("GetType", [], [typeof(Type)], static s => s.Return(s.Get<object>(1).GetType()));
        members.Method("ToString", [], [typeof(string)], static s => s.Return(s.Get<object>(1).ToString()));
        members.Method("GetHashCode", [], [typeof(int)], static s => s.Return(s.Get<object>(1).GetHashCode()));
        members.Method("Equals", [new("other", typeof(object), LuaArity.Optional)], [typeof(bool)], static s =>
            s.Return(s.Get<object>(1).Equals(s.Get<object>(2, null))));
    }

    // Enough to tell types apart, and no way into reflection.
    private static void DescribeType(LuaMembers members)
    {
        members.Field("Name", typeof(string), static s => s.Return(s.Self<Type>().Name));
        members.Field("FullName", typeof(string), static s => s.Return(s.Self<Type>().FullName));
        members.Field("BaseType", typeof(Type), static s => s.Return(s.Self<Type>().BaseType));
        members.Method("IsAssignableFrom", [new("other", typeof(Type))], [typeof(bool)], static s =>
            s.Return(s.Self<Type>().IsAssignableFrom(s.Get<Type>(2))));
        // A missing value or nil arrives as null, which is an instance of no type, so the answer
        // is false.
        members.Method("IsInstanceOfType", [new("value", typeof(object), LuaArity.Optional)], [typeof(bool)],
            static s => s.Return(s.Self<Type>().IsInstanceOfType(s.Get<object>(2, null))));
    }
}
