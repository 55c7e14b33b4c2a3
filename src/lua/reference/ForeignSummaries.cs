/*
 * Supplies fixed descriptions for .NET types and for members of the numeric ones, from tables
 * built once and then only read. `Of` looks a type up directly, while `OfMember` first checks that
 * the type is in the numeric set and then looks up the bare member name. One text therefore serves
 * each numeric type that has a member of that name, and its wording has to hold for them all. Both
 * give null where nothing is listed.
 */
using System.Numerics;

namespace Lorvane.Lua;

/// <summary>The descriptions of the .NET types that catalogs export, whose documentation is not at hand.</summary>
internal static class ForeignSummaries
{
    /// <summary>
    /// An unfinished sentence: an entry must go on with a verb and a full stop. For `bool` it ends
    /// "its values are Lua booleans."
    /// </summary>
    private const string Named =
        "Names the .NET type for `typeof`, as the item type of a list for instance; its values";

    /// <summary>
    /// Follows a comma inside an entry and has no full stop of its own, so the entry supplies it.
    /// `Quaternion` shows why: another sentence comes after it there.
    /// </summary>
    private const string Copied =
        "handled as a copy: changing one that a member gave changes nothing until it is assigned back";

    /// <summary>
    /// Keys are exact types, so a derived type does not find its base's text. Setting a key twice
    /// raises no error here; the later text silently wins. Keep each text on one line, since
    /// `ApiIndex` writes it into a single list item that ends at the line break.
    /// </summary>
    private static readonly Dictionary<Type, string> Known = new()
    {
        [typeof(object)] = "The base of every .NET object that scripts meet.",
        [typeof(bool)] = $"{Named} are Lua booleans.",
        [typeof(byte)] = $"{Named} are Lua integers from 0 to 255.",
        [typeof(short)] = $"{Named} are Lua integers of 16 bits.",
        [typeof(int)] = $"{Named} are Lua integers of 32 bits.",
        [typeof(uint)] = $"{Named} are Lua integers from 0 to 4294967295.",
        [typeof(long)] = $"{Named} are Lua integers.",
        [typeof(ulong)] = $"{Named} are Lua integers, which keep all 64 bits.",
        [typeof(float)] = $"{Named} are Lua numbers, kept to single precision.",
        [typeof(double)] = $"{Named} are Lua numbers.",
        [typeof(string)] = $"{Named} are Lua strings.",
        [typeof(Action)] = "A callback without arguments or results; a Lua function converts to one.",
        [typeof(DateTime)] = "A date and time, read through its fields.",
        [typeof(MemoryStream)] = "Bytes in memory that a writer fills; `ToArray` gives them as a Lua string.",
        [typeof(BinaryWriter)] = "Writes numbers and texts as bytes into a stream.",
        [typeof(Vector2)] = $"Two numbers, x and y, {Copied}.",
        [typeof(Vector3)] = $"Three numbers, x, y and z, {Copied}.",
        [typeof(Vector4)] = $"Four numbers, x, y, z and w, {Copied}.",
        [typeof(Quaternion)] = $"A rotation, {Copied}. `Euler` converts it to and from angles.",
        [typeof(Matrix4x4)] = $"A transform of 4 by 4 numbers, {Copied}.",
    };

    /// <summary>
    /// Keeps the name table away from other types that share its names: without this check,
    /// `Length` of a `string` would be described as if it were a vector's. A further numeric type
    /// needs an entry here for its members and one in `Known` for itself; neither table fills the
    /// other.
    /// </summary>
    private static readonly HashSet<Type> Numeric =
        [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Matrix4x4)];

    // By name, for each of the numeric types that has a member of that name.
    private static readonly Dictionary<string, string> NumericMembers = new()
    {
        ["X"] = "The x component.",
        ["Y"] = "The y component.",
        ["Z"] = "The z component.",
        ["W"] = "The w component.",
        ["Translation"] = "The move that the transform makes.",
        ["Zero"] = "Every component 0.",
        ["One"] = "Every component 1.",
        ["UnitX"] = "Length 1 along x.",
        ["UnitY"] = "Length 1 along y.",
        ["UnitZ"] = "Length 1 along z.",
        ["Identity"] = "The value that changes nothing: no rotation, or a transform that leaves every point be.",
        ["get_Item"] = "The component at an index from 0.",
        ["set_Item"] = "Sets the component at an index from 0.",
        ["Abs"] = "Each component made positive.",
        ["Clamp"] = "Each component kept between those of `min` and `max`.",
        ["Cross"] = "The vector at right angles to both, as long as the area of the parallelogram that they span.",
        ["Distance"] = "The distance between two points.",
        ["DistanceSquared"] = "The square of the distance between two points, which is quicker to find.",
        ["Dot"] = "The sum of the products of the components.",
        ["Length"] = "The length.",
        ["LengthSquared"] = "The square of the length, which is quicker to find.",
        ["Lerp"] = "The value a fraction `amount` of the way from the first to the second.",
        ["Slerp"] = "The rotation a fraction `amount` of the way from the first to the second, at an even speed.",
        ["Max"] = "The greater of each pair of components.",
        ["Min"] = "The lesser of each pair of components.",
        ["Normalize"] = "The same direction with a length of 1.",
        ["Reflect"] = "The direction that bounces off a surface with the given normal, which has length 1.",
        ["Transform"] = "The value transformed by a matrix, or rotated by a quaternion.",
        ["CreateFromAxisAngle"] = "The rotation by `angle` radians about `axis`, which has length 1.",
        ["CreateFromQuaternion"] = "The transform that rotates as the quaternion does.",
        ["CreateScale"] = "A transform that scales, about the origin unless a centre is given.",
        ["CreateTranslation"] = "A transform that moves every point by the same amount.",
        ["Decompose"] = "Whether the transform splits into a scale, a rotation and a move, which are further results.",
        ["Inverse"] = "The rotation that undoes this one.",
        ["Invert"] = "Whether the transform can be undone, and the one that undoes it as a further result.",
        ["Transpose"] = "The matrix with its rows and columns swapped.",
    };

    /// <summary>
    /// `ApiIndex.Add` asks here last, after the collection shape and `Summaries` have given
    /// nothing. A null result is not an error there: the type is still listed, just without the
    /// colon and description after its link.
    /// </summary>
    public static string? Of(Type type) => Known.GetValueOrDefault(type);

    /// <summary>The description of a member of one of the numeric types, by its name.</summary>
    public static string? OfMember(Type type, string name) =>
        Numeric.Contains(type) ? NumericMembers.GetValueOrDefault(name) : null;
}
