using System.Numerics;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Presentation;

namespace Lorvane.Bench;

/// <summary>How posing and skinning grow with the crowd, and what a crowd on quads allocates, shaken or not.</summary>
internal sealed class CharactersBenchmark : IBenchmark
{
    private const int Bones = 40;
    private const int Rounds = 3;

    // Space held for a second and a half, which makes the springs' shaking violent, and ten seconds in all, in which
    // they calm down and say so: at sixty frames a second.
    private const int ShakeFrames = 90;
    private const int CycleFrames = 600;

    public string Name => "characters";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        var texture = new RenderTexture(8, 8);
        SkeletonAsset asset = Snake(new Sprite(texture));
        var crowd = new List<SkeletonRenderer>();

        while (crowd.Count < 200)
        {
            crowd.Add(new SceneObject().AddComponent<SkeletonRenderer>());
            (crowd[^1].Skeleton.Asset, crowd[^1].Skeleton.StartAnimation) = (asset, "wriggle");
        }

        // None, 50 and 200 of the crowd at work in turns, so that other work on the machine weighs on each alike.
        int[] counts = [0, 50, 200];
        double[] best = [.. counts.Select(_ => double.MaxValue)];
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < counts.Length; i++)
            {
                for (int r = 0; r < crowd.Count; r++)
                    crowd[r].SceneObject.SetActive(r < counts[i]);
                best[i] = Math.Min(best[i], Measure.Seconds(Frame));
            }
        }

        double few = (best[1] - best[0]) / 50, many = (best[2] - best[0]) / 200;
        report.Note("posing and skinning a skeleton of 40 bones, among 50", few * 1e6, "us");
        report.AtMost("the same among 200, against that", many / few, 1.25);

        crowd.ForEach(renderer => renderer.SceneObject.SetActive(true));
        crowd[50..].ForEach(renderer => renderer.SceneObject.Destroy());
        crowd = crowd[..50];
        crowd.ForEach(renderer => AddSpringsAndQuad(renderer.SceneObject));

        // The first shake pays for what happens once in a process: the first key held and let go, the springs'
        // first violent shake and first calm.
        void Shake()
        {
            Input.Post(InputEvent.KeyPress(Key.Space));
            for (int frame = 0; frame < ShakeFrames; frame++)
                host.Step();
            Input.Post(InputEvent.KeyRelease(Key.Space));
            for (int frame = ShakeFrames; frame < CycleFrames; frame++)
                host.Step();
        }

        // What the springs tell shows that each shake is violent and calms down again.
        int violent = 0, quiet = 0;
        var spring = crowd[0].GetComponent<AccelerationSpringSpineBone>()!;
        spring.OnViolentShake.AddListener(() => violent++);
        spring.OnQuiet.AddListener(() => quiet++);

        for (int frame = 0; frame < 60; frame++)
            host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Shake();
        report.Note("the first shake of the process, in all", GC.GetAllocatedBytesForCurrentThread() - before, "bytes");
        double shaken = Measure.Bytes(Shake, 4) / CycleFrames;
        report.Note("violent shakes that one spring told of", violent, "");
        report.Note("calms that it told of", quiet, "");
        report.AtMost("50 skeletons, 200 springs and quad images, a frame of shaking", shaken, 0, "bytes");

        report.AtMost("the same, a frame at rest", Measure.Bytes(host.Step, 50), 0, "bytes");
        texture.Destroy();

        // No camera asks for the meshes, so that drawing stays out of the figure.
        void Frame()
        {
            host.Step();
            crowd.ForEach(static renderer => _ = renderer.IsActiveAndEnabled ? renderer.CurrentMesh : null);
        }
    }

    private static void AddSpringsAndQuad(SceneObject owner)
    {
        for (int i = 1; i <= 4; i++)
            owner.AddComponent<AccelerationSpringSpineBone>().m_BoneName = $"{i * 8}";

        owner.SetActive(false);
        var image = owner.AddComponent<SkeletonRendererToQuadImage>();
        image.m_RenderTextureWidth = image.m_RenderTextureHeight = 64;
        image.m_TargetMeshRenderer = new SceneObject().AddComponent<MeshRenderer>();
        image.m_TargetMeshRenderer.Material = new Material(Shader.Default);
        owner.SetActive(true);
    }

    private static SkeletonAsset Snake(Sprite sprite)
    {
        var wriggle = new SkeletonAnimation { Name = "wriggle" };
        var asset = new SkeletonAsset { Animations = [wriggle] };
        for (int i = 0; i < Bones; i++)
        {
            (string name, string parent) = ($"{i}", i == 0 ? "" : $"{i - 1}");
            Dictionary<string, float> weights = new() { [name] = 1, [$"{(i + 1) % Bones}"] = 1 };
            var skin = new Attachment { Sprite = sprite, Grid = new(2), Weights = [.. Enumerable.Repeat(weights, 9)] };
            asset.Bones.Add(new BoneSetup { Name = name, Parent = parent, Position = new Vector2(8, 0) });
            asset.Slots.Add(new SlotSetup { Name = name, Bone = name, Attachments = [skin] });
            wriggle.Bones[name] = new BoneKeys { Rotation = Curve.Between(-5, 5, ease: Ease.SineInOut) };
        }

        return asset;
    }
}
