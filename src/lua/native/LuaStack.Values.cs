using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lorvane.Lua;

// Typed access, which is all that generated bindings use.
public readonly partial struct LuaStack
{
    /// <summary>Reads a value that must be there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>(int index) => Converter<T>.Default.Read(this, index);

    /// <summary>Reads a value that may be nil or left out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    [return: NotNullIfNotNull(nameof(fallback))]
    public T? Get<T>(int index, T? fallback) => IsNil(index) ? fallback : Get<T>(index);

    /// <summary>Reads the arguments from <paramref name="first"/> on, or the one array that stands for them.</summary>
    public T[] Rest<T>(int first)
    {
        int count = Math.Max(0, Top - first + 1);
        if (count == 1 && Converter<T>.Default.IsPacked(this, first))
            return Get<T[]>(first);

        var items = new T[count];
        for (int i = 0; i < count; i++)
            items[i] = default(T) is null ? Get<T>(first + i, default)! : Get<T>(first + i);
        return items;
    }

    /// <summary>The object whose member is being used, which must not have been removed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Self<T>() where T : class
    {
        T self = SelfOfType<T>();
        return State.Catalog.IsAlive(self) ? self : throw Removed();
    }

    /// <summary>
    /// The object whose member is being used, checked for its type alone: for types that no removed object can
    /// have, or whose caller checks the rest itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T SelfOfType<T>() where T : class =>
        ObjectTable.Self(this) is T self ? self : throw NotSelf(this, typeof(T));

    // Static and out of line, so that the stack of a member that calls it is never taken by address.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static LuaException NotSelf(LuaStack stack, Type expected) => stack.Mismatch(1, TypeNames.Of(expected));

    /// <summary>The struct whose member is being used, in place, so that changes reach the script's value.</summary>
    public ref T SelfValue<T>() where T : struct => ref StructConverter<T>.InPlace(this, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push<T>(T value)
    {
        if (value is null)
            PushNil();
        else
            Converter<T>.Default.Push(this, value);
    }

    /// <summary>Pushes a callback's only result.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Return<T>(T value)
    {
        Push(value);
        return 1;
    }

    /// <summary>The error to throw when a slot does not hold what was <paramref name="expected"/>.</summary>
    public LuaException Mismatch(int index, string expected) =>
        new BadValueException(Absolute(index), $"{expected} expected, got {Describe(index)}");

    /// <summary>What a slot holds, in the words of an error message.</summary>
    public string Describe(int index) => TypeAt(index) switch
    {
        LuaType.None => "no value",
        LuaType.Text => "string",
        LuaType.LightUserdata => "userdata",
        LuaType.Userdata when Userdata.Box(this, index) is { } value => State.Catalog.Bind(value.GetType()).Name,
        LuaType other => other.ToString().ToLowerInvariant(),
    };

    /// <summary>The error of a member used on an object that has been removed.</summary>
    public static LuaException Removed() => new("the object has been removed");
}
