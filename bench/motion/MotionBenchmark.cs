using System.Numerics;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;

namespace Lorvane.Bench;

/// <summary>What running tweens and animators cost, and whether music outlasts a stall of the main thread.</summary>
internal sealed class MotionBenchmark : IBenchmark
{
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
            report.Note("1,000 tweens and 200 animators, a frame", (Measure.Seconds(Frame) - empty) * 1e6, "us");
            report.AtMost("allocated by them, a frame", Measure.Bytes(Frame), 0, "bytes");
            MusicStall.Measure(report, host, output, folder.FullName);

            void Frame()
            {
                clock.Advance(TimeSpan.FromMilliseconds(16));
                host.Step();
            }
        }

        folder.Delete(recursive: true);
    }

    private static void StartMotion()
    {
        const float Forever = 1e5f;
        for (int i = 0; i < 500; i++)
        {
            Transform moved = new SceneObject().Transform;
            Tweens.MoveLocal(moved, new Vector3(1e4f), Forever).WithEase(Ease.CubicOut);
            Tweens.Number(moved, 1, 1e4f, Forever, size => moved.LocalScale = new Vector3(size));
        }

        var graph = new AnimatorGraph { States = [State("There", next: "Back"), State("Back", next: "There")] };
        for (int i = 0; i < 200; i++)
            new SceneObject().AddComponent<Animator>().Graph = graph;
    }

    private static AnimatorState State(string name, string next)
    {
        string[] members = ["LocalPosition.X", "LocalEulerAngles.Z", "LocalScale"];
        List<CurveKey> keys = Curve.Between(1, 90, ease: Ease.SineInOut).Keys;
        return new AnimatorState
        {
            Name = name,
            Clip = new AnimationClip
            {
                Tracks = [.. members.Select(member => new MemberTrack { Member = member, Keys = keys })],
                Events = [new ClipEvent { Time = 0.5f }],
            },
            Transitions = [new AnimatorTransition { To = next, Fade = 0.3f }],
        };
    }
}
