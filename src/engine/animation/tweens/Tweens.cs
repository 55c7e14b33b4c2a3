using System.Globalization;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>
/// Starts and kills tweens. One that is not given a start value takes what it finds when its delay is over.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => ProcessState.OnReset(Running.Clear);

    /// <summary>
    /// Moves a number from one value to another over seconds, handing each step to <paramref name="set"/>; <paramref
    /// name="target"/> is what <see cref="Kill"/> goes by.
    /// </summary>
    public static Tween Number(object? target, float from, float to, float duration, Action<float> set) =>
        Start(target, duration, amount => set(float.Lerp(from, to, amount)));

    /// <summary>Counts to a whole number, and calls <paramref name="set"/> first and whenever it changes.</summary>
    public static Tween Count(object? target, int from, int to, float duration, Action<int> set)
    {
        int? shown = null;
        return Start(target, duration, amount =>
        {
            int value = (int)Math.Round(double.Lerp(from, to, amount));
            if (value == shown)
                return;
            shown = value;
            set(value);
        });
    }

    /// <summary>
    /// Moves a vector from one value to another over seconds, handing each step to <paramref name="set"/>.
    /// </summary>
    public static Tween Vector(object? target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        Start(target, duration, amount => set(Vector3.Lerp(from, to, amount)));

    /// <summary>
    /// Moves a colour from one value to another over seconds, handing each step to <paramref name="set"/>.
    /// </summary>
    public static Tween Tint(object? target, Color from, Color to, float duration, Action<Color> set) =>
        Start(target, duration, amount => set(Color.Lerp(from, to, amount)));

    /// <summary>Types a text, never cutting a character that is made of several code units.</summary>
    public static Tween Text(object? target, string text, float duration, Action<string> set)
    {
        int[] cuts = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        int last = cuts.Length - 1;
        return Count(target, 0, last, duration, count => set(text[..cuts[Math.Clamp(count, 0, last)]]));
    }

    /// <summary>Changes a number of a component, such as "Alpha", or one channel, such as "Color.A".</summary>
    /// <exception cref="ArgumentException">The component has no such member.</exception>
    public static Tween Member(Component target, string member, float to, float duration) =>
        Drive(target, member, new Vector4(to), duration);

    /// <inheritdoc cref="Member(Component, string, float, float)"/>
    public static Tween Member(Component target, string member, Color to, float duration) =>
        Drive(target, member, to.ToVector(), duration);

    /// <summary>Moves the object to a place in the world.</summary>
    public static Tween Move(Transform target, Vector3 to, float duration) =>
        Drive(target, nameof(target.Position), to.AsVector4(), duration);

    /// <summary>Moves the object to a place in its parent's space.</summary>
    public static Tween MoveLocal(Transform target, Vector3 to, float duration) =>
        Drive(target, nameof(target.LocalPosition), to.AsVector4(), duration);

    /// <summary>Moves a rectangle's pivot to a place relative to its anchors.</summary>
    public static Tween MoveAnchored(RectTransform target, Vector2 to, float duration) =>
        Drive(target, nameof(target.AnchoredPosition), to.AsVector4(), duration);

    /// <summary>Changes the object's local scale.</summary>
    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        Drive(target, nameof(target.LocalScale), to.AsVector4(), duration);

    /// <summary>Whether any tween of the target is running.</summary>
    public static bool IsTweening(object? target) =>
        Running.Exists(tween => tween.IsActive && Equals(tween.Target, target));

    /// <summary>Ends every tween of a target where it is, without completing it.</summary>
    public static void Kill(object? target)
    {
        foreach (Tween tween in Running)
        {
            if (target is not null && target.Equals(tween.Target))
                tween.Kill();
        }
    }

    internal static void Advance()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => !tween.IsActive);
    }

    private static Tween Drive(Component target, string member, Vector4 to, float duration)
    {
        (MemberAccessor accessor, Vector4 channels) = MemberAccessor.Find(target.GetType(), member)
            ?? throw new ArgumentException($"{target} has no member '{member}' that can be animated.");
        var slot = new MemberSlot(target, accessor);
        Vector4? from = null;
        return Start(target, duration, amount =>
        {
            from ??= slot.Read();
            slot.Write(Vector4.Lerp(from.Value, to, amount), channels);
        });
    }

    private static Tween Start(object? target, float duration, Action<float> show)
    {
        var tween = new Tween(target, duration, show);
        Running.Add(tween);
        return tween;
    }
}
