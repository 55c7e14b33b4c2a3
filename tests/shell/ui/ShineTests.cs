/*
 * Checks the moving lights of UIEffectShine and the material animation of UIShaderAnim by reading
 * pixels, material properties and mesh vertices. Most light tests share one black box of 200 by
 * 100, to which Shine attaches the lights, while Picture and Solid build their settings. Time
 * moves only through Host.Step, so the expected places and values follow from the number and
 * length of the steps.
 */
using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Widgets;
using Lorvane.Shell.UI;
using static Lorvane.Shell.UI.UIEffectShine;

namespace Lorvane.Shell.Tests.UI;

public sealed class ShineTests : PictureTest
{
    private readonly Image box;

    public ShineTests() => box = Ui.Canvas().AddBox(new Rect(0, 0, 200, 100), Color.Black);

    [Fact]
    public void A_band_crosses_the_graphic_after_its_delay_and_again_after_each_interval()
    {
        // The band is 40 wide and its centre travels from -20 to 220 in one second, or 60 for each
        // step of 0.25. After the delay of 0.5 the third step shows it at 40, then 100 and 160,
        // and at 220 it has left the box. The interval of 1 adds four more empty steps, which
        // makes five, before it is at 40 again.
        Shine(new ShineData { m_AutoPlay = true, m_Gradient = Solid(Color.Red), m_Delay = 0.5f, m_Interval = 1 });
        List<Rect> seen = [];
        for (int i = 0; i < 11; i++)
        {
            Host.Step(1, 0.25f);
            seen.Add(Pixels.OfScreen().Find(Color.Red));
        }

        Rect At(int x) => new(x - 20, 0, 40, 100);
        Assert.Equal([default, default, At(40), At(100), At(160), .. new Rect[5], At(40)], seen);
    }

    [Fact]
    public void Scripts_start_stop_and_move_lights()
    {
        // m_AutoPlay is not set, so the ring waits for Play.
        SetGlobal("shine", Shine(new ShineData
        {
            m_Name = "ring",
            m_ShineType = eShineType.Ring,
            m_Gradient = Solid(Color.Green),
            m_Delay = 0,
            m_LightWidth = { m_ConstValue = 10 },
            m_EnvelopeAspectRatio = { m_ConstValue = 2 },
        }));
        Host.Step();
        // Lights are addressed by name or by index from zero. With one light, 1 and -1 match
        // nothing, and the call returns false.
        Run("""
            assert(not (shine:Play(1) or shine:Play(-1) or shine:Play("") or shine:Stop("other")))
            assert(shine:Play("ring") and shine:Play(0) and shine:ResetPivot("ring", V(0.5, 0.4)))
            """);
        Host.Step(2, 0.25f);
        // The pivot (0.5, 0.4) puts the centre at (100, 40). An ellipse of 100 by 50, in the ratio
        // of 2, gains 5 on each side from the line width of 10, giving 110 by 60. The centre
        // itself stays black.
        Assert.Equal(new Rect(45, 10, 110, 60), Pixels.OfScreen().Find(pixel => pixel.G > 0.5f));
        Pixels.OfScreen().Expect(100, 40, Color.Black);
        Run("shine:Stop()");
        Host.Step();
        Assert.Equal(default, Pixels.OfScreen().Find(Color.Green));
    }

    [Fact]
    public void Lights_of_both_textures_stay_inside_a_mask_and_survive_their_loss()
    {
        Image mask = Ui.Canvas().AddBox(new Rect(0, 0, 200, 80));
        mask.With<StencilMask>().ShowsGraphic = false;
        // Keeping the world placement leaves the box 100 high under a mask of 80, so the lowest 20
        // must be cut off.
        box.Transform.SetParent(mask.Transform, keepWorldPlacement: true);
        ShineData picture = Picture(Eval<Texture>("halves"));
        picture.m_Rotation.m_ConstValue = 90;
        ShineData band = new() { m_AutoPlay = true, m_Delay = 0, m_Gradient = Solid(Color.Green) };
        // The transparent picture comes first, so the halves do not sit at index 0, and the light
        // without m_AutoPlay adds nothing to the screen.
        Shine(Picture(Texture.Transparent), picture, new ShineData(), band);
        Host.Step(2, 0.25f);

        foreach (string lost in new[] { "_Atlas", "_Gradient" })
        {
            ((RenderTexture)box.RenderMaterial.GetTexture(lost)!).LoseContents();
            // A step of zero length draws again without moving the band, which stays centred on
            // 100 after its half second. The points at x 60 lie to the left of it.
            Host.Step(1, 0);
            Bitmap screen = Pixels.OfScreen();
            screen.Expect(60, 20, Color.Red);
            screen.Expect(60, 70, Color.Blue);
            Assert.Equal(new Rect(80, 0, 40, 80), screen.Find(pixel => pixel.G > 0.9f));
        }
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 1536, 1024)]
    [InlineData(10, 2048, 1536)]
    [InlineData(17, 1280, 1024)]
    public void The_atlas_grows_with_the_pictures(int count, int width, int height)
    {
        Shine([.. Enumerable.Range(0, count).Select(_ => Picture(Texture.White))]);
        Host.Step();
        Assert.Equal(new Vector2(width, height), box.RenderMaterial.GetTexture("_Atlas")!.Size);
        // No more than 16 pictures are counted, so 17 lights still give 16.
        Assert.Equal(Math.Min(count, 16), box.RenderMaterial.GetFloat("_TextureCount"));
    }

    /// <summary>
    /// The curve climbs from 0 to 8 in 0.5 seconds, or 3 for each step of 0.1875. The third step is
    /// 0.0625 into the second cycle, hence 1. Two cycles end after one second and hold 8, -1 goes
    /// on with 2 and 5, and 0 cycles hold the end value from the start.
    /// </summary>
    [Theory]
    [InlineData(2, new float[] { 3, 6, 1, 4, 7, 8, 8 })]
    [InlineData(-1, new float[] { 3, 6, 1, 4, 7, 2, 5 })]
    [InlineData(0, new float[] { 8, 8 })]
    public void A_property_runs_its_cycles_and_then_holds(int cycles, float[] expected)
    {
        var material = box.Material = new Material(Shader.Default);
        UIShaderAnim anim = box.With<UIShaderAnim>();
        anim.m_Anims = [new() { m_PropertyName = "_Level", m_Cycles = cycles, m_CurveX = Curve.Between(0, 8, 0.5f) }];
        foreach (float value in expected)
        {
            Host.Step(1, 0.1875f);
            Assert.Equal(value, material.GetFloat("_Level"), 1e-3f);
        }

        // Stop puts the property back to 0, what it was before the animation, instead of leaving
        // the held value.
        Run("(...):Stop()", anim);
        Host.Step();
        Assert.Equal(0, material.GetFloat("_Level"));
    }

    [Fact]
    public void A_template_animates_its_own_material_and_never_the_shared_one()
    {
        var made = TestContent.Template(Host, """
            { "rect": [200, 100], "components": { "Image": { }, "UIShaderAnim": {
              "m_AdditionalUVs": ["SizedCoord", "NormalizedCoord", "NormalizedTexCoord"],
              "m_Vector2": [1, 2, 3, 4], "m_Vector2Data": { "m_On": true, "m_PropertyName": "_Fixed" },
              "m_Anims": [{ "m_PropertyName": "_Color", "m_PropertyType": "Color", "m_Duration": 1, "m_Cycles": 1,
                "m_Gradient": { "ColorKeys": [[0, "#000"], [1, "#F00"]] } }] } } }
            """).Instantiate();
        made.Transform.SetParent(box.Transform, keepWorldPlacement: false);
        Image image = made.GetComponent<Image>()!;
        Host.Step();
        // The image has no material of its own yet, so the animation must not write its properties
        // into the default that other graphics use.
        Assert.True(Material.Default.Properties.IsEmpty);

        image.Material = new Material(Shader.Default);
        Host.Step(2, 0.25f);
        // Half a second into a ramp of one second from black to red gives half red.
        Assert.Equal(new Color(0.5f, 0, 0), image.Material.Color);
        Assert.Equal(new Vector4(1, 2, 3, 4), image.Material.GetVector("_Fixed"));
        Vertex corner = image.BuiltMesh.Geometry.Vertices[2];
        // The additional UVs fill Uv1 to Uv3 in the order of m_AdditionalUVs. At this corner the
        // sized coordinate equals the size of the rectangle and both normalised ones are 1.
        Assert.Equal(new Vector4(200, 100, 0, 0), corner.Uv1);
        Assert.All([corner.Uv2, corner.Uv3], uv => Assert.Equal(new Vector4(1, 1, 0, 0), uv));
    }

    private static Gradient Solid(Color color) => Gradient.Between(color, color);

    private static ShineData Picture(Texture texture) =>
        new() { m_ShineType = eShineType.Texture, m_Texture = texture, m_AutoPlay = true, m_Delay = 0 };

    private UIEffectShine Shine(params ShineData[] lights)
    {
        UIEffectShine shine = box.With<UIEffectShine>();
        shine.m_EffectShines = lights;
        return shine;
    }
}
