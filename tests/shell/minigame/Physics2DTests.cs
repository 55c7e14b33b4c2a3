/*
 * Tests the 2D physics through scripts: contacts, resting bodies and box queries. The constructor
 * builds a scene shared by all tests, a wide floor with its top at y = 0 and a ball of radius 50
 * high above it. Tests then change that scene, let the host run and check positions or what `Ear`
 * heard.
 */
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Tests.Minigame;

public class Physics2DTests : LuaTest
{
    public Physics2DTests() => Run("""
        function place(name, y, ...)
          local thing = E.SceneObject(name, ...)
          thing.Transform.Position = E.Vector3(0, y, 0)
          return thing
        end
        floor = place("floor", -50, typeof(E.BoxCollider2D))
        floor.Transform.LocalScale = E.Vector3(10, 1, 1)
        ball = place("ball", 450, typeof(E.CircleCollider2D))
        body = ball:AddComponent(typeof(E.Body2D))
        """);

    [Fact]
    public void A_ball_falls_through_a_trigger_bounces_and_comes_to_rest_and_its_listener_hears_it_all()
    {
        Run("""
            place("gate", 300, typeof(E.BoxCollider2D)):GetComponent(typeof(E.BoxCollider2D)).IsTrigger = true
            local rubber = E.PhysicsMaterial2D()
            rubber.Bounciness = 0.4
            body.Material = rubber
            """);
        List<string> heard = Eval<SceneObject>("ball").AddComponent<Ear>().Heard;

        // By now the ball has bounced and is on its way up, above its resting height of 50.
        Host.RunFor(1.2f);
        Run("assert(body.Velocity.y > 0 and ball.Transform.Position.y > 60)");
        Host.RunFor(3);

        Run("near(ball.Transform.Position, E.Vector3(0, 50, 0), 2)");
        // `Stay` repeats while a contact lasts, so only first occurrences are compared. The
        // floor's `Stay` is left out of the order and checked as the last thing heard, which shows
        // that the ball rests.
        Assert.Equal(
            ["Enter gate", "Stay gate", "Exit gate", "Enter floor from below", "Exit floor from below"],
            heard.Distinct().Where(line => line != "Stay floor from below"));
        Assert.Equal("Stay floor from below", heard[^1]);
    }

    /// <summary>
    /// The first three take the floor away from the ball, by layer, by activity or by position; the
    /// last drives the ball past the floor's edge at x = 500. Its underside is at y = -100, so a
    /// ball below that has really left it.
    /// </summary>
    [Theory]
    [InlineData("ball.Layer = 4; E.Physics2D.IgnoreLayerCollision(4, 0)")]
    [InlineData("floor:SetActive(false)")]
    [InlineData("floor.Transform.Position = E.Vector3(900, -50, 0)")]
    [InlineData("body.Velocity = E.Vector2(3000, 0)")]
    public void A_resting_ball_falls_once_nothing_holds_it(string change)
    {
        Host.RunFor(3);

        Run(change);
        Host.RunFor(1);

        Run("assert(ball.Transform.Position.y < -100)");
    }

    /// <summary>
    /// The second query overlaps the ball's bounding square but not its circle: the nearest corner
    /// is 45 units off on both axes, about 64 from the centre. Moves, layer changes and even
    /// `Destroy` count at once, without a step in between.
    /// </summary>
    [Fact]
    public void A_box_query_tests_shapes_and_layers_as_they_are_now() => Run("""
        local function found(x, y, mask) return #E.Physics2D.OverlapBox(E.Vector2(x, y), E.Vector2(20, 20), mask) end
        eq(found(55, 450, -1), 1)
        eq(found(55, 505, -1), 0)
        eq(found(490, -50, -1), 1)
        ball.Layer = 4
        ball.Transform.Position = E.Vector3(0, 0, 0)
        eq(found(0, 0, -1), 2)
        eq(found(0, 0, 1 << 4), 1)
        ball:Destroy()
        eq(found(0, 0, 1 << 4), 0)
        """);

    private sealed class Ear : Behaviour, IContactListener2D
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// A normal that points almost straight up means that the other body is underneath.
        /// </summary>
        public void Collided(ContactPhase phase, Collision2D collision) =>
            Heard.Add($"{phase} {collision.Other.Name} from {(collision.Normal.Y > 0.9f ? "below" : "elsewhere")}");

        public void Triggered(ContactPhase phase, Collider2D other) => Heard.Add($"{phase} {other.Name}");
    }
}
