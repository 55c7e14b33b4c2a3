/*
 * Drives an Animator over a small graph of three states, one host step at a time, and reads the
 * result from the value of a Dial.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Animation;

public class AnimatorTests : HostedTest
{
    private readonly Dial dial;
    private readonly Animator animator;

    /// <summary>
    /// The dial is set to 2 before the animator is added. Idle has no clip, so 2 is the value it
    /// returns to.
    /// </summary>
    public AnimatorTests()
    {
        dial = new SceneObject().AddComponent<Dial>();
        dial.Value = 2;
        animator = dial.SceneObject.AddComponent<Animator>();
        animator.Graph = new AnimatorGraph
        {
            Parameters = [new() { Name = "hit", IsTrigger = true }, new() { Name = "life", Value = 3 }],
            States =
            [
                new() { Name = "Idle", Transitions = [new() { To = "Hit", When = [new() { Parameter = "hit" }] }] },
                new() { Name = "Hit", Clip = Dial.Clip(10, 10), Transitions = [new() { To = "Idle", Fade = 1 }] },
                new() { Name = "Down", Clip = Dial.Clip(0, 100, seconds: 2) },
            ],
            FromAnyState =
            [
                new() { To = "Down", When = [new() { Parameter = "life", Is = AnimatorCondition.Comparison.Below }] },
            ],
        };
    }

    [Fact]
    public void Transitions_follow_triggers_time_and_numbers_and_fade_back_to_rest()
    {
        animator.SetFlag("hit");
        Host.Step();
        // Taking the transition uses up the trigger.
        Assert.Equal(("Hit", 10, false), (animator.CurrentState, dial.Value, animator.GetFlag("hit")));

        // These steps end halfway through the one-second fade from 10 to 2, at (10 + 2) / 2 = 6.
        // Another half second completes it.
        Host.Step(3, 0.5f);
        Assert.Equal(("Idle", 6), (animator.CurrentState, dial.Value));
        Host.Step(1, 0.5f);
        Assert.Equal(2, dial.Value);

        animator.SetNumber("life", 0);
        Host.Step(4, 1);
        // The first step enters Down and the other three play 3 s of its 2 s clip, hence 1.5. The
        // value stays at the clip's end.
        Assert.Equal(("Down", 1.5f, 100), (animator.CurrentState, animator.NormalizedTime, dial.Value));
    }

    [Fact]
    public void At_speed_0_a_state_is_a_pose_until_the_animator_is_disabled()
    {
        animator.Speed = 0;
        animator.Play(Animator.StateId("Down"), 0.25f);
        // A quarter of the way from 0 to 100, applied by Play itself without a step.
        Assert.Equal(25, dial.Value);

        animator.Play("Missing");
        Host.RunFor(1);
        Assert.Equal(25, dial.Value);
        Assert.Contains("no state 'Missing'", Assert.Single(Host.Log.Messages));

        // Switching the object off and on starts the graph again at Idle and gives up the pose,
        // even at speed 0.
        dial.SceneObject.SetActive(false);
        dial.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal(("Idle", 2), (animator.CurrentState, dial.Value));
    }
}
