namespace Lorvane.Engine.Animation;

/// <summary>A test of one parameter. Flags and triggers are 1 when set, so by default it asks for just that.</summary>
public sealed class AnimatorCondition
{
    [Serialized]
    public string Parameter { get; set; } = "";

    [Serialized]
    public Comparison Is { get; set; }

    [Serialized]
    public float Value { get; set; } = 1;

    /// <summary>How the parameter must stand to the value.</summary>
    public enum Comparison
    {
        Equal,
        Not,
        Above,
        Below,
    }

    internal bool Holds(float actual) => Is switch
    {
        Comparison.Not => actual != Value,
        Comparison.Above => actual > Value,
        Comparison.Below => actual < Value,
        _ => actual == Value,
    };
}
