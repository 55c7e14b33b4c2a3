using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Device;

/// <summary>
/// Switches typing on and off. While it is on, the window reports <see cref="InputKind.TextTyped"/> and
/// <see cref="InputKind.TextComposed"/>, and an input method may keep keys for itself.
/// </summary>
[CompiledOnly]
public static class TextInput
{
    private static object? owner;

    static TextInput() => ProcessState.OnReset(() => (owner, Area) = (null, null));

    /// <summary>The part of the screen that is being typed into, or null while typing is off.</summary>
    public static Rect? Area { get; private set; }

    /// <summary>Starts typing for a field, or moves the place beside which an input method shows its choices.</summary>
    public static void Start(object field, Rect screenArea) => (owner, Area) = (field, screenArea);

    /// <summary>Stops typing, unless another field has started it since.</summary>
    public static void Stop(object field)
    {
        if (owner == field)
            (owner, Area) = (null, null);
    }
}
