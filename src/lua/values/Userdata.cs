using System.Runtime.CompilerServices;
using static Lorvane.Lua.Native;

namespace Lorvane.Lua;

/// <summary>Our userdata: a mark, the kind of content, then an object's slot or a struct's bytes.</summary>
internal static unsafe class Userdata
{
    public const int ObjectKind = 0;

    /// <summary>An object's content: its slot, then whether a method has been looked up on it.</summary>
    public const int ObjectSize = 2 * sizeof(int);

    // Odd, so that it differs from the aligned pointer that the standard library's own userdata start with.
    private const int Mark = 0x4C72_7601;

    // The mark and the kind of an object, read as one.
    private const long ObjectHeader = (long)ObjectKind << 32 | Mark;

    private static readonly Lock Gate = new();
    private static Func<nint, object>?[] boxers = [null];

    /// <summary>Numbers a struct type for the whole process.</summary>
    public static int AddKind(Func<nint, object> box)
    {
        lock (Gate)
        {
            boxers = [.. boxers, box];
            return boxers.Length - 1;
        }
    }

    /// <summary>Pushes a new userdata and returns the room for its content.</summary>
    public static void* Push(LuaStack stack, int kind, int size)
    {
        var header = (Header*)lua_newuserdatauv(stack.L, (nuint)(sizeof(Header) + size), 0);
        *header = new Header(Mark, kind);
        return header + 1;
    }

    /// <summary>The content of a userdata of the given kind; null for any other value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void* Data(LuaStack stack, int index, int kind)
    {
        Header* header = HeaderAt(stack, index);
        return header is not null && header->Kind == kind ? header + 1 : null;
    }

    /// <summary>The object, or a box of the struct, that a slot holds; null for any other value.</summary>
    public static object? Box(LuaStack stack, int index)
    {
        Header* header = HeaderAt(stack, index);
        if (header is null)
            return null;
        return header->Kind == ObjectKind
            ? stack.State.Objects[*(int*)(header + 1)]
            : boxers[header->Kind]!((nint)(header + 1));
    }

    /// <summary>The slot of the object in a slot, or 0; one call into Lua where <see cref="Data"/> takes two.</summary>
    /// <remarks>
    /// Lua answers a light userdata with its address, which only C code can make: the JSON null, which is 0, and the
    /// addresses of live values that the debug library hands out, all of them at least 16 bytes long. Reading 12 bytes
    /// is therefore safe, and what they hold is only ever used as a checked index.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int ObjectSlot(LuaStack stack, int index)
    {
        var header = (Header*)lua_touserdata(stack.L, index);
        return header is not null && *(long*)header == ObjectHeader ? *(int*)(header + 1) : 0;
    }

    /// <summary>Whether a method was looked up on the object in a slot before; marks it as having had one.</summary>
    public static bool HadMethod(LuaStack stack, int index)
    {
        var content = (int*)Data(stack, index, ObjectKind);
        if (content is null)
            return false;
        bool had = content[1] != 0;
        content[1] = 1;
        return had;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Header* HeaderAt(LuaStack stack, int index)
    {
        if (stack.TypeAt(index) != LuaType.Userdata)
            return null;
        var header = (Header*)lua_touserdata(stack.L, index);
        return header->Mark == Mark ? header : null;
    }

    private readonly record struct Header(int Mark, int Kind);
}
