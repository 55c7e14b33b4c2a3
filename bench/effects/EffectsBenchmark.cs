/*
 * Checks that effects which have already run for a while need nothing new in later frames: bloom
 * must create no GPU resources, and motion-blurred particles must allocate no heap bytes. Both
 * measurements step the same host, with the camera that Run places, so the bloom objects are
 * destroyed before the particles are set up.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Particles;
using Lorvane.Engine.Scene;
using Lorvane.Shell;
using Lorvane.Shell.Presentation;
using R2T.ImageEffects;

namespace Lorvane.Bench;

/// <summary>What warm effects take each frame, from the GPU and from the heap.</summary>
internal sealed class EffectsBenchmark : IBenchmark
{
    private const int Frames = 30;
    /// <summary>
    /// The report text spells this number out, so change both together.
    /// </summary>
    private const int Particles = 5_000;

    public string Name => "effects";

    public void Run(Report report)
    {
        ShellContent.Register();
        using var host = new BenchHost();
        Camera camera = new SceneObject().AddComponent<Camera>();
        camera.Transform.Position = new(0, 0, -10);
        MeasureBloom(report, host, camera);
        MeasureParticles(report, host);
    }

    private static void MeasureBloom(Report report, BenchHost host, Camera camera)
    {
        R2TBloomOptimized bloom = new SceneObject().AddComponent<R2TBloomOptimized>();
        bloom.fastBloomShader = Shader.Get("Lorvane/Bloom");
        R2TProvider provider = bloom.SceneObject.AddComponent<R2TProvider>();
        (provider.m_RealtimeRender, provider.m_ImageEffects) = (true, [bloom]);
        provider.AddSampleCamera(camera);

        // Warms the effect up: what the first 30 frames create is thrown away, and only the next
        // 30 count.
        CreatedInFrames(host);
        report.AtMost("a warm realtime provider with bloom creates", CreatedInFrames(host), 0, "resources");
        provider.SceneObject.Destroy();
    }

    private static long CreatedInFrames(BenchHost host)
    {
        // The counter is a running total, so only the difference across the frames tells what they
        // created.
        long before = GpuStats.ResourcesCreated;
        for (int i = 0; i < Frames; i++)
            host.Step();
        return GpuStats.ResourcesCreated - before;
    }

    private static void MeasureParticles(Report report, BenchHost host)
    {
        SceneObject sparks = new SceneObject().AddComponent<ParticleSystemMotionBlur>().SceneObject;
        // Neither the renderer nor the emitter is added here, so the object must have both once
        // the motion blur is added.
        sparks.GetComponent<ParticleRenderer>()!.Material = new Material(Shader.Get("Lorvane/ParticleSmear"));
        ParticleEmitter emitter = sparks.GetComponent<ParticleEmitter>()!;
        (emitter.MaxParticles, emitter.Rate, emitter.Lifetime) = (Particles, Particles * 100, 1);
        (emitter.Size, emitter.Variation) = (0.03f, 0.5f);
        // Asks for the full number at once, so that the measured frames need not wait for the rate
        // to build it up.
        emitter.Emit(Particles);

        double bytes = Measure.Bytes(host.Step, Frames);
        report.AtMost("a frame of 5,000 motion-blurred particles allocates", bytes, 0, "bytes");
    }
}
