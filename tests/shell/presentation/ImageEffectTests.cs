/*
 * Checks picture effects by drawing plain boxes, running a few frames and reading single pixels
 * near their edges. Some effects run on a provider's own texture, others on the eye camera or on
 * scene objects. Stage coordinates are pixels, so a box at x 40 to 60 is looked for at just those
 * columns. Fields are set before the frame or the enabling that reads them, and the host must be
 * stepped before a picture is read.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.Presentation;
using R2T.ImageEffects;

namespace Lorvane.Shell.Tests;

public sealed class ImageEffectTests : StageTest
{
    [Theory]
    [InlineData(BlurType.Standard)]
    [InlineData(BlurType.Sgx)]
    public void BloomGlowsAroundWhatIsBrightOnly(BlurType type)
    {
        var dim = new Color(0.2f, 0.2f, 0.2f);
        // The white box ends at x 60 and y 110, so (64, 100) and (50, 114) lie 4 pixels outside it
        // and can be lit by glow alone. The dim box ends at x 160, and 4 pixels beyond it must
        // stay black.
        Box(new Rect(40, 90, 20, 20), Color.White);
        Box(new Rect(140, 90, 20, 20), dim);
        R2TProvider provider = Provider();
        R2TBloomOptimized bloom = provider.With<R2TBloomOptimized>();
        (bloom.fastBloomShader, bloom.blurIterations, bloom.blurType) = (Shader.Get("Lorvane/Bloom"), 2, type);
        // The null entry checks that a gap in the list of effects is passed over.
        provider.m_ImageEffects = [null, bloom];
        Host.Step(3);

        Bitmap picture = provider.GetRenderTexture()!.Read();
        Assert.True(picture.GetPixel(64, 100).R > 0.08f && picture.GetPixel(50, 114).R > 0.08f);
        picture.Expect(150, 100, dim);
        picture.Expect(164, 100, Color.Black);

        // At one pixel by one the blur has nothing left to shrink. The rebuilt texture must still
        // hold the black middle of the stage, between the two boxes.
        provider.m_StandardWidth = provider.m_StandardHeight = 1;
        provider.ForceTextureRebuild();
        Host.Step(3);
        provider.GetRenderTexture()!.Read().Expect(0, 0, Color.Black);
    }

    [Fact]
    public void BlursSpreadAnEdgeAndCanBeAppliedToTheKeptPicture()
    {
        MeshRenderer box = Box(new Rect(0, 0, 100, 200), Color.White);
        R2TProvider provider = Provider();
        Eye.With<R2TBlur>().blurShader = Shader.Get("Lorvane/FourTapBlur");
        Host.Step();
        Assert.InRange(Pixels.OfScreen().GetPixel(104, 100).R, 0.05f, 0.5f);

        Eye.GetComponent<R2TBlur>()!.IsEnabled = false;
        Host.Step(5);
        // With the box gone and the camera's blur off, light at x 104, 4 pixels past the old edge,
        // can come only from blurring the picture the provider kept.
        box.SceneObject.Destroy();
        R2TBlurOptimized blur = provider.With<R2TBlurOptimized>();
        (blur.blurShader, provider.m_ImageEffects) = (Shader.Get("Lorvane/Blur"), [blur]);
        provider.SetTextureDirty();
        Host.Step(2);
        Assert.InRange(provider.GetRenderTexture()!.Read().GetPixel(104, 100).R, 0.05f, 0.5f);
    }

    [Fact]
    public void AnInterruptedPassGivesItsTextureBack()
    {
        R2TProvider provider = Provider();
        provider.m_RealtimeRender = true;
        Host.Step(5);
        // Counted once the provider has settled. The loop also ends enabled and two frames on, so
        // the counts compare like with like, and four rounds would add up any texture that is not
        // returned.
        int held = GpuStats.ResourcesHeld;
        for (int i = 0; i < 4; i++)
        {
            provider.CleanUp();
            Host.Step(2);
            provider.IsEnabled = false;
            Host.Step();
            provider.IsEnabled = true;
            Host.Step(2);
        }

        Assert.Equal(held, GpuStats.ResourcesHeld);
    }

    [Fact]
    public void HazeDisplacesOnlyWhatLiesBehindIt()
    {
        Box(new Rect(100, 0, 100, 200), Color.White);
        // This box lies on layer 4, which the eye's mask of 1 leaves out, so it is not drawn
        // itself. The haze reads its colour through normalMask as the direction of the shift.
        Box(new Rect(0, 100, 200, 100), new Color(1, 0.5f, 0.5f)).SceneObject.Layer = 4;
        Eye.CullingMask = 1;
        EffectHeatwave haze = Eye.With<EffectHeatwave>();
        (haze.IsEnabled, haze.mcamera, haze.normalMask) = (false, Eye, 1 << 4);
        // The haze is switched on after its camera and mask are set, so enabling finds both in
        // place.
        haze.IsEnabled = true;
        Host.Step();
        // Under the haze, white from x 100 on shows at x 85. Below it, at y 50, even x 99 right
        // beside the edge stays black.
        Pixels.OfScreen().Expect(85, 150, Color.White);
        Pixels.OfScreen().Expect(99, 50, Color.Black);
    }

    [Fact]
    public void AWipedStrokeIsClearAndFogsOverOnTime()
    {
        RawImage pane = Ui.Canvas().Add<RawImage>(new Rect(0, 0, 200, 200));
        pane.Material = new Material(Shader.Get("Lorvane/FogGlass"));
        // The pane sleeps while the component is added, so size and radius are set before it first
        // becomes active.
        pane.SceneObject.SetActive(false);
        FogGlassTouch fog = pane.With<FogGlassTouch>();
        (fog.m_RenderTextureSize, fog.m_Radius) = (new(128, 128), 8);
        pane.SceneObject.SetActive(true);
        SetGlobal("fog", fog);
        Run("""
            heard = ""
            for _, name in ipairs { "onTouch", "onWipe", "onFogged" } do
              fog[name]:AddListener(function() heard = heard .. name end)
            end
            """);
        Host.Step();
        Host.Drag(new(40, 50), new(160, 50), steps: 2);
        // The drag from x 40 to 160 covers 120 pixels and is reported as 1.2, a hundredth of that.
        Run("near(fog.DragDistance, 1.2) near(fog.DragDuration, 0.04)");

        Host.RunFor(2.9f);
        Pixels.OfScreen().Expect(130, 50, Color.Black);
        Pixels.OfScreen().Expect(130, 150, Color.White, 0.05f);
        // The stroke is still clear 2.9 s after the drag, half fogged near 4 s and fully fogged by
        // 5.5 s, when onFogged has come once.
        Host.RunFor(1.06f);
        Pixels.OfScreen().Expect(130, 50, Color.Gray, 0.05f);
        Run("eq(heard, 'onTouchonWipe')");
        Host.RunFor(1.5f);
        Run("eq(heard, 'onTouchonWipeonFogged')");
        // Screen (125, 50) on the 200 pixel pane is texel (80, 32) of the 128 pixel texture, on
        // the wiped stroke.
        Assert.Equal(0, ((RenderTexture)pane.Material.GetTexture("_FogTex")!).ReadValue(80, 32).X);
    }

    [Fact]
    public void ParticlesAreSmearedAlongTheirMotionAndReportTheirEnd()
    {
        Run("""
            local sparks = E.SceneObject("Sparks")
            sparks.Transform.Position = E.Vector3(100, 100, 0)
            sparks:AddComponent(typeof(CS.ParticleSystemMotionBlur))
            sparks:GetComponent(typeof(E.ParticleRenderer)).Material = E.Material(E.Shader.Get("Lorvane/ParticleSmear"))
            stops = 0
            sparks:AddComponent(typeof(CS.ParticleListener)).OnParticleSystemStoppedListener =
              function() stops = stops + 1 end
            local emitter = sparks:GetComponent(typeof(E.ParticleEmitter))
            emitter.Spread, emitter.Speed, emitter.Size, emitter.Lifetime = 0, 100, 20, 0.5
            emitter:Stop()
            emitter:Emit(1)
            """);
        // At speed 100 the particle has risen 20 units in 0.2 s, from y 100 to 120. Its width
        // stays at its size of 20, while the smear stretches its height to about 39. No stop may
        // be reported while it lives.
        Host.RunFor(0.2f);
        Rect smear = Pixels.OfScreen().Find(pixel => pixel.R > 0.02f);
        Near.Equal(new(100, 120), smear.Center, 1);
        Near.Equal(new(20, 39), smear.Size, 2);
        Run("eq(stops, 0)");
        Host.RunFor(1);
        Run("eq(stops, 1)");
    }

    /// <summary>
    /// The texture has the size of the screen, so its pixels and the stage's coordinates agree. The
    /// picture is taken in later frames, so callers step the host before reading it.
    /// </summary>
    private R2TProvider Provider()
    {
        R2TProvider provider = new SceneObject("Provider").AddComponent<R2TProvider>();
        (provider.m_StandardWidth, provider.m_StandardHeight, provider.m_RenderOnStart) = (200, 200, true);
        provider.AddSampleCamera(Eye);
        return provider;
    }
}
