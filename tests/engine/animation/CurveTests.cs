/*
 * Pins the numbers that eases, curves and gradients give, with no host or scene needed.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Tests.Animation;

public class CurveTests
{
    [Fact]
    public void Every_ease_leads_from_0_to_1_without_a_jump()
    {
        // Step is left out because it jumps by design. The others are sampled at 1001 points, and
        // neighbours 0.001 apart must differ by less than 0.01.
        foreach (Ease ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f))];
            Assert.True(values.Zip(values[1..]).All(p => float.Abs(p.First - p.Second) < 0.01f), $"{ease} jumps.");
        }

        Assert.Equal((0.25f, 0.875f), (Ease.QuadIn.Apply(0.5f), Ease.CubicOut.Apply(0.5f)));
    }

    [Fact]
    public void Curves_and_gradients_blend_between_keys_and_hold_outside_them()
    {
        // At 2.9 the Step key still holds 20, and at 3 the later of the two keys wins, giving 40.
        var curve = new Curve(new(1, 10), new(2, 20, Ease.Step), new(3, 30), new(3, 40));
        Assert.Equal([10, 15, 20, 20, 40, 40], new[] { 0, 1.5f, 2, 2.9f, 3, 9 }.Select(curve.Evaluate));

        var gradient = new Gradient
        {
            ColorKeys = [new(0, Color.Red), new(1, Color.Blue)],
            AlphaKeys = [new(0.5f, 1), new(1, 0)],
        };
        // Colour and alpha are keyed apart: at 0.75 the colour is three quarters of the way to
        // blue, the alpha halfway from 1 to 0.
        Assert.Equal(new Color(0.25f, 0, 0.75f, 0.5f), gradient.Evaluate(0.75f));
        Assert.Equal((0, Color.White), (new Curve().Evaluate(1), new Gradient().Evaluate(1)));
    }
}
