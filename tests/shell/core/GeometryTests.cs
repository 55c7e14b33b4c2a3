/*
 * Checks the rectangle fitting and the segment tests by properties that hold for any input, using
 * random shapes, and checks the fitting component through a script. The fitted sizes are judged by
 * Fill, which returns 1 when a turned rectangle just touches its box. The segment tests are judged
 * by sampling points along the line. Draw supplies the numbers for both.
 */
using Lorvane.Shell.Core;
using Lorvane.Shell.UI;

namespace Lorvane.Shell.Tests.Core;

public class GeometryTests : LuaTest
{
    /// <summary>
    /// The fixed seed gives the same shapes in each run, so a failure can be repeated.
    /// </summary>
    private readonly Random random = new(1);

    [Fact]
    public void A_fitted_rectangle_when_turned_lies_just_inside_or_just_around_its_area()
    {
        for (int degrees = 0; degrees < 3600; degrees += 5)
        {
            var area = new Vector2(Draw(20, 500), Draw(20, 500));
            (float angle, float ratio) = (float.DegreesToRadians(degrees), Draw(0.2f, 5));

            Vector2 inner = RestrictedRotatedRect.CalcInteriorSizeWithAspectRatio(area.X, area.Y, angle, ratio);
            Vector2 outer = RestrictedRotatedRect.CalcExteriorSizeWithAspectRatio(area.X, area.Y, angle, ratio);
            Near.Equal(new Vector2(ratio), new Vector2(inner.X / inner.Y, outer.X / outer.Y));
            // At 0 degrees an area of 100 by 50 with ratio 1 has the inner size 50 by 50, and Fill
            // takes the larger of 50/100 and 50/50, which is 1. Two corners are enough there, as
            // the other two mirror them.
            Assert.Equal(1, Fill(inner, degrees, area), 1e-3);
            // Turning the area backwards inside the outer rectangle is the same as turning the
            // outer one around the area, so one measure serves both directions.
            Assert.Equal(1, Fill(area, -degrees, outer), 1e-3);
            Assert.Equal(1, Fill(area, -degrees, RestrictedRotatedRect.CalcExteriorSize(area.X, area.Y, angle)), 1e-3);
            // The free fit may report that it has no answer; its size is checked only when it
            // returns true.
            if (RestrictedRotatedRect.CalcInteriorSize(area.X, area.Y, angle, out Vector2 free))
                Assert.Equal(1, Fill(free, degrees, area), 1e-3);
        }
    }

    [Fact]
    public void A_rectangle_is_fitted_again_when_it_turns_or_its_parent_changes()
    {
        Run("""
            parent = E.SceneObject("Parent", typeof(E.RectTransform)).Transform
            parent.Size = E.Vector2(200, 100)
            rect = E.SceneObject("Rect", typeof(E.RectTransform)).Transform
            rect:SetParent(parent)
            fit = rect.SceneObject:AddComponent(typeof(CS.RestrictedRotatedRect))
            fit.RestrictType = "Exterior"
            near(rect.Size, E.Vector2(200, 200))
            fit.FixedAspectRatio = false
            rect.LocalEulerAngles = E.Vector3(0, 0, 90)
            """);
        // Setting RestrictType fits at once, but a new angle or parent size is picked up in the
        // next frame.
        Host.Step();
        Run("""
            near(rect.Size, E.Vector2(100, 200), 0.01)
            fit.ControlType = "Scale"
            parent.Size = E.Vector2(300, 100)
            """);
        Host.Step();
        // Around 300 by 100, a rectangle turned by 90 degrees must be 100 wide and 300 high; a
        // size of 100 by 100 reaches that with scale 1 by 3. A size of zero gives nothing to
        // scale, so Flush keeps the last scale.
        Run("""
            near(rect.Size, E.Vector2(100, 100), 0.01)
            near(rect.LocalScale, E.Vector3(1, 3, 1))
            rect.Size = E.Vector2(0, 0)
            fit:Flush()
            near(rect.LocalScale, E.Vector3(1, 3, 1))
            """);
    }

    [Fact]
    public void A_segment_meets_a_rectangle_exactly_when_some_point_of_it_lies_inside()
    {
        for (int round = 0; round < 500; round++)
        {
            var rect = new Extensions.RectangleEx(Point(), Point());
            var line = new Extensions.Line(Point(), Point());
            bool meets = Extensions.IsLineIntersectRect(rect, line);

            // Sampling can miss a corner that is barely cut, but not in a rectangle that is a little larger.
            var roomy = new Extensions.RectangleEx(rect.MinX - 1, rect.MinY - 1, rect.MaxX + 1, rect.MaxY + 1);
            // A segment is at most 283 long, so 400 steps lie at most 0.71 apart and some sample
            // is within 0.36 of any meeting point, well inside the margin of 1. When no meeting is
            // reported, no sample may lie in the exact rectangle.
            Assert.Equal(meets, Enumerable.Range(0, 401).Any(step =>
                Extensions.PointInsideRectangle(Vector2.Lerp(line.p1, line.p2, step / 400f), meets ? roomy : rect)));
            Assert.Equal(meets, Extensions.LineConverttoRectangle(line, rect));
        }

        Vector2 Point() => new(Draw(-100, 100), Draw(-100, 100));
    }

    /// <summary>How much of a box the corners of a turned rectangle reach; 1 when they touch it from inside.</summary>
    private static float Fill(Vector2 size, float degrees, Vector2 box) =>
        ((Vector2[])[size, size with { X = -size.X }])
            .Select(corner => Vector2.Abs(Extensions.RotVector2(corner, degrees)) / box)
            .Max(reach => float.Max(reach.X, reach.Y));

    private float Draw(float min, float max) => float.Lerp(min, max, random.NextSingle());
}
