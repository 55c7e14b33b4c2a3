/*
 * Measures how much longer a frame takes once tweens and animators run in a headless GameHost, and
 * holds that to ten times a plain loop making the same moves. Run times the frame while nothing
 * moves, lets StartMotion fill the scene, then times frame and loop in turns; the first timing has
 * to stay ahead of StartMotion, as it is subtracted. The same host, sound output and package
 * folder then serve MusicStall.
 */
using System.Numerics;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;

namespace Lorvane.Bench;

/// <summary>What running tweens and animators cost, and whether music outlasts a stall of the main thread.</summary>
internal sealed class MotionBenchmark : IBenchmark
{
    /// <summary>
    /// Each of these objects carries two tweens, which makes the 1,000 that the report's text
    /// names.
    /// </summary>
    private const int Moved = 500;
    private const int Animated = 200;
    /// <summary>
    /// At 16 ms a frame a tween would need 6.25 million frames to end, so the load stays the same
    /// throughout the timing.
    /// </summary>
    private const float Forever = 1e5f;
    private const int Rounds = 3;

    /// <summary>
    /// ByHand writes these same three members in code, so a change here has to be made there too.
    /// </summary>
    private static readonly string[] Members = ["LocalPosition.X", "LocalEulerAngles.Z", "LocalScale"];
    private static readonly Curve Swing = Curve.Between(1, 90, ease: Ease.SineInOut);

    public string Name => "motion";

    public void Run(Report report)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("lorvane-bench-");
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        var output = new DeviceOutput();
        var options = new HostOptions
        {
            PackagePath = folder.FullName,
            PersistentDataPath = folder.FullName,
            IsHeadless = true,
            Width = 16,
            Height = 16,
            Clock = clock,
            SoundOutput = output,
        };
        using (var host = new GameHost(options))
        {
            double empty = Measure.Seconds(Frame);
            StartMotion();
            Action byHand = ByHand();
            // The results come in the order of the actions: the frame at 0, the loop at 1.
            double[] seconds = Measure.SecondsInTurns(Rounds, Frame, byHand);
            double motion = seconds[0] - empty;
            report.Note("1,000 tweens and 200 animators, a frame", motion * 1e6, "us");
            report.Note("the same moves by a plain loop", seconds[1] * 1e6, "us");
            report.AtMost("tweens and animators, against the plain loop", motion / seconds[1], 10);
            report.AtMost("allocated by them, a frame", Measure.Bytes(Frame), 0, "bytes");
            MusicStall.Measure(report, host, output, folder.FullName);

            void Frame()
            {
                // The manual clock moves only here, by the same 16 ms that ByHand adds to its own
                // time.
                clock.Advance(TimeSpan.FromMilliseconds(16));
                host.Step();
            }
        }

        // The using block has disposed the host by now, which had this folder for its package and
        // its data.
        folder.Delete(recursive: true);
    }

    private static void StartMotion()
    {
        for (int i = 0; i < Moved; i++)
        {
            Transform moved = new SceneObject().Transform;
            Tweens.MoveLocal(moved, new Vector3(1e4f), Forever).WithEase(Ease.CubicOut);
            Tweens.Number(moved, 1, 1e4f, Forever, size => moved.LocalScale = new Vector3(size));
        }

        // The two states lead to each other, so an animator never comes to rest, and all the
        // animators share the one graph.
        var graph = new AnimatorGraph { States = [State("There", next: "Back"), State("Back", next: "There")] };
        for (int i = 0; i < Animated; i++)
            new SceneObject().AddComponent<Animator>().Graph = graph;
    }

    /// <summary>
    /// What the tweens and the animators do, written out for objects of its own: the yardstick of their cost,
    /// which leaves out only the bookkeeping, the fades and the events.
    /// </summary>
    private static Action ByHand()
    {
        Transform[] moved = [.. Enumerable.Range(0, Moved).Select(_ => new SceneObject().Transform)];
        Transform[] animated = [.. Enumerable.Range(0, Animated).Select(_ => new SceneObject().Transform)];
        float time = 0;
        return () =>
        {
            // The time is kept between calls, so each call writes new values just as each frame
            // does.
            time += 0.016f;
            float amount = time / Forever;
            foreach (Transform transform in moved)
            {
                // Only the position is eased; the scale takes the amount as it is, like the Number
                // tween, which is given no ease.
                transform.LocalPosition = Vector3.Lerp(Vector3.Zero, new Vector3(1e4f), Ease.CubicOut.Apply(amount));
                transform.LocalScale = new Vector3(float.Lerp(1, 1e4f, amount));
            }

            // The remainder repeats the swing each second, so 2.25 s reads it at 0.25, and one
            // value serves all the objects.
            float value = Swing.Evaluate(time % 1);
            foreach (Transform transform in animated)
            {
                transform.LocalPosition = transform.LocalPosition with { X = value };
                transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = value };
                transform.LocalScale = new Vector3(value);
            }
        };
    }

    private static AnimatorState State(string name, string next)
    {
        List<CurveKey> keys = Swing.Keys;
        return new AnimatorState
        {
            Name = name,
            Clip = new AnimationClip
            {
                Tracks = [.. Members.Select(member => new MemberTrack { Member = member, Keys = keys })],
                Events = [new ClipEvent { Time = 0.5f }],
            },
            Transitions = [new AnimatorTransition { To = next, Fade = 0.3f }],
        };
    }
}
