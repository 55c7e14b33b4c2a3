/*
 * Checks when routines resume and how they end. The routines are iterators started on one owner
 * probe, and they write to the journal either the frame number, through Note, or the running of a
 * finally block, through Guarded. StartRoutine runs up to the first yield at once, and later parts
 * run as Host.Step moves the frames on or as an ending unwinds them.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Scene;

public class RoutineTests : HostedTest
{
    private readonly List<string> journal = [];
    private readonly Probe owner;

    /// <summary>
    /// The owner gets a list of its own, so its lifecycle moments stay out of the journal of the
    /// routines.
    /// </summary>
    public RoutineTests() => owner = Probe.Make("owner", []);

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        Time.Scale = 0.5f;
        owner.StartRoutine(Steps());
        Host.Step(30);

        // At half scale a 0.02 s frame adds 0.01 s, so 0.1 s scaled takes ten frames, 1 to 11, and
        // 0.1 s real takes five, 11 to 16. EndOfFrame ends within the same frame, and the waits
        // for a started routine and for an empty one take two frames together.
        Assert.Equal(
            "start 0, frame 1, end 1, scaled 11, real 16, nested 17, other 19, until 25", string.Join(", ", journal));

        IEnumerator<Wait> Steps()
        {
            Note("start");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(0.1f);
            Note("scaled");
            yield return Wait.RealSeconds(0.1f);
            Note("real");
            yield return Wait.For(OneFrame());
            Note("nested");
            yield return Wait.For(owner.StartRoutine(OneFrame()));
            yield return Wait.For(Nothing());
            Note("other");
            yield return Wait.Until(() => Time.Frame == 25);
            Note("until");
        }

        static IEnumerator<Wait> Nothing()
        {
            yield break;
        }
    }

    [Fact]
    public void A_routine_started_in_an_update_goes_on_in_the_next_frame_even_when_its_owner_is_disabled()
    {
        Routine? routine = null;
        owner.At["Update"] = () => routine = owner.StartRoutine(OneFrame());

        Host.Step();
        Assert.False(routine!.IsDone);

        // Disabling the behaviour leaves its routine running, unlike deactivating its object,
        // which ends it.
        owner.IsEnabled = false;
        Assert.False(routine.IsDone);
        Host.Step();
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("destroy from inside")]
    [InlineData("throw")]
    [InlineData("quit")]
    public void However_a_routine_ends_its_finally_blocks_run_innermost_first(string how)
    {
        Routine routine = owner.StartRoutine(Guarded("outer", Wait.For(Guarded("inner", Wait.For(Body())))));
        Action end = how switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => owner.SceneObject.SetActive(false),
            "destroy" => owner.Destroy,
            "quit" => Host.Game.Dispose,
            _ => () => Host.Step(),
        };

        end();

        Assert.True(routine.IsDone);
        // The missing "went on" shows that an ended routine runs its finally blocks but not the
        // code after its yield.
        Assert.Equal(["inner", "outer"], journal);
        Host.Log.ExpectErrors(how == "throw" ? ["broken"] : []);

        IEnumerator<Wait> Body()
        {
            yield return Wait.Frame;
            if (how == "throw")
                throw new InvalidOperationException("broken");
            owner.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void An_inactive_object_cannot_start_a_routine()
    {
        owner.SceneObject.SetActive(false);

        // The routine comes back already done and its body is never entered, so not even the
        // finally block writes "ran". The refusal is logged with the owner's name.
        Assert.True(owner.StartRoutine(Guarded("ran", Wait.Frame)).IsDone);

        Assert.Empty(journal);
        Host.Log.ExpectErrors("owner");
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Guarded(string name, Wait wait)
    {
        try
        {
            yield return wait;
            journal.Add("went on");
        }
        finally
        {
            journal.Add(name);
        }
    }

    private void Note(string what) => journal.Add($"{what} {Time.Frame}");
}
