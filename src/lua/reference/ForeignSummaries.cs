using System.Numerics;

namespace Lorvane.Lua;

/// <summary>The descriptions of the .NET types that catalogs export, whose documentation is not at hand.</summary>
internal static class ForeignSummaries
{
    private const string Named =
        "Names the .NET type for `typeof`, as the item type of a list for instance; its values";

    private const string Copied =
        "handled as a copy: changing one that a member gave changes nothing until it is assigned back";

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

    public static string? Of(Type type) => Known.GetValueOrDefault(type);
}
