namespace Lorvane.Engine.Animation;

/// <summary>The arithmetic of <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far a change has come at <paramref name="progress"/>: exactly 0 up to 0 and 1 from 1 on.</summary>
    public static float Apply(this Ease ease, float progress) => progress switch
    {
        >= 1 => 1,
        > 0 => Between(ease, progress),
        _ => 0,
    };

    private static float Between(Ease ease, float t) => ease switch
    {
        Ease.Step => 0,
        Ease.SineIn => Sine(t),
        Ease.SineOut => Out(Sine, t),
        Ease.SineInOut => InOut(Sine, t),
        Ease.QuadIn => Quad(t),
        Ease.QuadOut => Out(Quad, t),
        Ease.QuadInOut => InOut(Quad, t),
        Ease.CubicIn => Cubic(t),
        Ease.CubicOut => Out(Cubic, t),
        Ease.CubicInOut => InOut(Cubic, t),
        Ease.BackIn => Back(t),
        Ease.BackOut => Out(Back, t),
        Ease.BackInOut => InOut(Back, t),
        Ease.BounceIn => Bounce(t),
        Ease.BounceOut => Out(Bounce, t),
        Ease.BounceInOut => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    /// <summary>Draws back by a tenth before it sets off.</summary>
    private static float Back(float t) => t * t * ((2.7f * t) - 1.7f);

    /// <summary>A dropped ball played backwards: each hop takes half the time of the one before it.</summary>
    private static float Bounce(float t)
    {
        const float FallAndThreeHops = 1 + 1 + 0.5f + 0.25f;
        float fromPeak = (1 - t) * FallAndThreeHops;
        float reach = 1;
        for (; fromPeak > reach && reach > 0.125f; reach /= 2)
            fromPeak -= 1.5f * reach;
        return (reach * reach) - (fromPeak * fromPeak);
    }
}
