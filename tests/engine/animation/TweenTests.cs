/*
 * Checks when tweens read their start value, when they complete, and which of them end early. Each
 * test starts its tweens through Tweens, then advances Host, which moves them on frame by frame;
 * WhenDone callbacks and the target's members show the outcome.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Animation;

public class TweenTests : HostedTest
{
    private readonly Dial dial;

    public TweenTests() => dial = new SceneObject().AddComponent<Dial>();

    [Fact]
    public void A_delayed_tween_starts_from_what_it_then_finds_and_completes_once_on_time()
    {
        int done = 0;
        Tweens.Member(dial, "Color.A", 0, 0.2f).WithDelay(0.8f).WithEase(Ease.QuadIn).WhenDone(() => done++);
        Host.RunFor(0.5f);
        dial.Color = new Color(0, 1, 0, 0.8f);
        Host.RunFor(0.4f);
        // The tween reads its start value after the delay, so it begins at the 0.8 set meanwhile.
        // At 0.9 s it is halfway, QuadIn gives 0.25, and 0.8 * (1 - 0.25) = 0.6.
        Assert.Equal(0.6f, dial.Color.A, 1e-4f);

        Host.RunFor(0.1f);
        Assert.Equal((new Color(0, 1, 0, 0), 1), (dial.Color, done));
        Host.RunFor(0.1f);
        Assert.Equal((false, 1), (Tweens.IsTweening(dial), done));
    }

    [Fact]
    public void Tweens_that_are_killed_lose_their_target_or_fail_end_without_completing_and_spare_the_others()
    {
        var doomed = new SceneObject();
        List<string> done = [];
        Tweens.Member(dial, "Value", 10, 1).WhenDone(() => done.Add("killed"));
        Tweens.Move(doomed.Transform, Vector3.One, 1).WhenDone(() => done.Add("destroyed"));
        Tweens.Number(null, 0, 1, 1, _ => throw new InvalidOperationException("bad")).WhenDone(() => done.Add("bad"));
        // Its target is the transform and not dial, so Kill(dial) passes it over, and unscaled
        // time lets it finish while Time.Scale is 0.
        Tweens.MoveLocal(dial.Transform, Vector3.One, 1).WithUnscaledTime().WhenDone(() => done.Add("spared"));

        Host.RunFor(0.5f);
        Tweens.Kill(dial);
        doomed.Destroy();
        Host.Step();
        Time.Scale = 0;
        Host.RunFor(0.5f);

        Assert.Equal(["spared"], done);
        // Kill leaves the value where it stood, halfway to 10, instead of jumping to the end.
        Assert.Equal(5, dial.Value, 1e-3f);
        Assert.Equal(Vector3.One, dial.Transform.LocalPosition);
        Host.Log.ExpectErrors("bad");
    }

    [Fact]
    public void Text_is_typed_in_whole_characters_each_shown_once()
    {
        List<string> shown = [];
        // The string has five UTF-16 units but three visible characters: the emoji is a surrogate
        // pair, and the accent joins the e before it. Cutting by unit would show broken halves.
        Tweens.Text(dial, "a😀e\u0301", 0.5f, shown.Add);
        Host.RunFor(1);
        Assert.Equal(["", "a", "a😀", "a😀e\u0301"], shown);
    }
}
