using Lorvane.Engine.Maths;

namespace Ostrel.Common.UI;

/// <summary>Stores settings and tells whether that changed them. Rounding errors in vectors are no change.</summary>
internal static class Change
{
    private const float LeastSquaredDistance = 9.9999994e-11f;

    public static bool Differs(Vector2 a, Vector2 b) => Differs(a.AsVector4(), b.AsVector4());

    public static bool Store<T>(ref T setting, T value) =>
        StoreIf(!EqualityComparer<T>.Default.Equals(setting, value), ref setting, value);

    public static bool Store(ref Vector2 setting, Vector2 value) =>
        StoreIf(Differs(setting, value), ref setting, value);

    public static bool Store(ref Color setting, Color value) =>
        StoreIf(Differs(setting.ToVector(), value.ToVector()), ref setting, value);

    /// <summary>The colour that is already held counts as a change when it was edited since it was drawn.</summary>
    public static bool Store(ref OstrelArtText.FxColorData setting, OstrelArtText.FxColorData value) =>
        StoreIf(setting != value || value.dirty, ref setting, value);

    public static bool StoreIf<T>(bool differs, ref T setting, T value)
    {
        if (differs)
            setting = value;
        return differs;
    }

    private static bool Differs(Vector4 a, Vector4 b) => !(Vector4.DistanceSquared(a, b) < LeastSquaredDistance);
}
