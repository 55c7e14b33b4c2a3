namespace Lorvane.Engine.Animation;

/// <summary>A number that changes over time. It stays at its first and last values outside its keys.</summary>
public class Curve : IValidated
{
    public Curve()
    {
    }

    public Curve(params CurveKey[] keys) => Keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The keys, in order of time.</summary>
    [Serialized]
    public List<CurveKey> Keys { get; set; } = [];

    /// <summary>The time of the last key.</summary>
    public float Duration => Keys is [.., var last] ? last.Time : 0;

    /// <summary>The value of the last key, which the curve keeps after it; 0 without keys.</summary>
    public float LastValue => Keys is [.., var last] ? last.Value : 0;

    /// <summary>
    /// A curve from <paramref name="from"/> at time 0 to <paramref name="to"/> at <paramref name="duration"/>, 1 when
    /// left out, eased by <paramref name="ease"/>, linear when left out.
    /// </summary>
    public static Curve Between(float from, float to, float duration = 1, Ease ease = Ease.Linear) =>
        new(new CurveKey(0, from, ease), new CurveKey(duration, to));

    /// <summary>The value at a time; 0 when there are no keys.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0;
        (CurveKey from, CurveKey to, float progress) = KeySearch.Around(Keys, time);
        return float.Lerp(from.Value, to.Value, from.Ease.Apply(progress));
    }

    [CompiledOnly]
    public virtual string? Validate() => KeySearch.IsInOrder(Keys) ? null : "Keys must be in order of time.";
}
