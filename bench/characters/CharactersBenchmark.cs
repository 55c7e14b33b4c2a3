using System.Numerics;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Presentation;

namespace Lorvane.Bench;

/// <summary>How posing and skinning grow with the crowd, and what a shaken crowd on quads allocates.</summary>
internal sealed class CharactersBenchmark : IBenchmark
{
    private const int Bones = 40;

    public string Name => "characters";

    public void Run(Report report)
    {
        using var host = new BenchHost();
        var texture = new RenderTexture(8, 8);
        SkeletonAsset asset = Snake(new Sprite(texture));
        var crowd = new List<SkeletonRenderer>();

        double empty = Measure.Seconds(Frame);
        double few = CostOfEach(50), many = CostOfEach(200);
        report.Note("posing and skinning a skeleton of 40 bones, among 50", few * 1e6, "us");
        report.AtMost("the same among 200, against that", many / few, 1.25);

        crowd[50..].ForEach(renderer => renderer.SceneObject.Destroy());
        crowd = crowd[..50];
        crowd.ForEach(renderer => AddSpringsAndQuad(renderer.SceneObject));
        Input.Post(InputEvent.KeyPress(Key.Space));
        report.AtMost("50 skeletons, 200 springs and quad images, a frame", Measure.Bytes(host.Step, 50), 0, "bytes");
        texture.Destroy();

        double CostOfEach(int count)
        {
            while (crowd.Count < count)
            {
                crowd.Add(new SceneObject().AddComponent<SkeletonRenderer>());
                (crowd[^1].Skeleton.Asset, crowd[^1].Skeleton.StartAnimation) = (asset, "wriggle");
            }

            return (Measure.Seconds(Frame) - empty) / count;
        }

        // No camera asks for the meshes, so that drawing stays out of the figure.
        void Frame()
        {
            host.Step();
            crowd.ForEach(static renderer => _ = renderer.CurrentMesh);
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
