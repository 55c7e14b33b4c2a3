/*
 * Renders small scenes of flat squares through a camera and reads the pixels back to check
 * sorting, culling, camera stacking, projection, replacement shaders, image effects, callbacks and
 * steady-state cost. The constructor sets up a view in which world units equal pixels, so expected
 * rectangles can be read straight from the squares' positions. A test places its squares, steps
 * the host to draw a frame and then searches the screen for colors. Green usually marks what
 * should win and red what should be hidden, but some tests use red for the square they look for.
 * The nested components and the overlay record plug test code into the engine's rendering
 * callbacks.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Graphics;

public class CameraTests : GraphicsTest
{
    /// <summary>Sees one world unit in each pixel, with the origin at the bottom left.</summary>
    private readonly Camera camera;

    public CameraTests()
    {
        // OrthographicSize is half the height of the view, so 32 shows 64 units on 64 pixels.
        // Centering the camera on (32, 32) then puts the world origin at pixel (0, 0), and z = -10
        // keeps the squares at z = 0 to 5 in front of it.
        camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 32);
        camera.Transform.Position = new Vector3(32, 32, -10);
    }

    [Fact]
    public void Renderers_sort_by_order_then_queue_then_distance_and_hide_behind_opaque_ones()
    {
        // The green square is farther away and has the lower queue, so only its sorting order can
        // put it on top of the red one.
        Square(0, Color.Green, z: 5).SortingOrder = 1;
        Square(0, Color.Red).Material!.Queue = 4000;
        // With equal orders the higher queue is drawn later, so this square wins although it lies
        // 5 units behind the red one.
        Square(8, Color.Green, z: 5).Material!.Queue = 3001;
        Square(8, Color.Red);
        // Order and queue are equal here, so the farther red square is drawn first and the nearer
        // green one covers it, whichever was created first.
        Square(16, Color.Green);
        Square(16, Color.Red, z: 5);
        // Order 9 makes this red square the last to be drawn, yet the opaque green one in front of
        // it has written depth and hides it.
        Square(24, Color.Red, z: 5).SortingOrder = 9;
        Square(24, Color.Red).Material = Tinted(Color.Green, "Lorvane/Opaque");
        Square(32, Color.Red).SceneObject.Layer = 30;
        // Clears bit 30 and leaves the other layers visible, so the red square on layer 30 is not
        // drawn.
        camera.CullingMask = ~(1 << 30);

        Host.Step();

        // Four green squares of 8 pixels side by side make 32 x 8. An empty result for red proves
        // that no losing square shows through anywhere.
        Assert.Equal(new Rect(0, 0, 32, 8), Pixels.OfScreen().Find(Color.Green));
        Assert.Equal(default, Pixels.OfScreen().Find(Color.Red));
    }

    [Fact]
    public void Cameras_stack_by_depth_under_the_overlays()
    {
        Camera upper = new SceneObject().AddComponent<Camera>();
        // The copy has to come before the depth of the first camera is lowered to -1, or both
        // would share that depth and their order would not be settled.
        upper.CopyFrom(camera);
        // A camera 8 units lower sees the square 8 pixels higher. As this camera clears only
        // depth, the picture of the one below stays, and the two red squares join to 8 x 16.
        upper.Transform.Position = camera.Transform.Position - new Vector3(0, 8, 0);
        (upper.ClearMode, camera.Depth, camera.Background) = (ClearMode.Depth, -1, Color.Blue);
        Square(0, Color.Red);
        // Added first but with the higher order, so it must cover the left half of the white strip
        // and leave white only at x = 2 to 4.
        Rendering.Add(new Overlay(2, new Rect(0, 0, 2, 64), Tinted(Color.Green)));
        Rendering.Add(new Overlay(1, new Rect(0, 0, 4, 64), Tinted(Color.White)));

        Host.Step();

        Bitmap screen = Pixels.OfScreen();
        Assert.Equal(new Rect(2, 0, 2, 64), screen.Find(Color.White));
        Assert.Equal(new Rect(4, 0, 4, 16), screen.Find(Color.Red));
        screen.Expect(40, 40, Color.Blue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Points_and_rays_agree_with_the_picture(bool isOrthographic)
    {
        (camera.IsOrthographic, camera.IsEnabled) = (isOrthographic, false);
        // The target is twice as wide as it is high, unlike the screen, so the conversions fail
        // here if they use the size of the screen instead of the target. The camera is disabled so
        // that only the explicit Render call draws.
        camera.Target = Own(new RenderTexture(128, 64));
        camera.Transform.Position = new Vector3(-10, 12, -40);
        camera.Transform.EulerAngles = new Vector3(5, -10, 20);
        Vector3 center = Square(0, Color.Red).Bounds.Center;

        camera.Render();

        Vector3 pixel = camera.WorldToScreenPoint(center);
        // The middle of the drawn pixels is only accurate to about a pixel, hence the tolerance of
        // 1. The way back to the world starts from the exact point, with its depth in Z.
        Near.Equal(camera.Target.Read().Find(Color.Red).Center, pixel.AsVector2(), 1);
        Near.Equal(center, camera.ScreenToWorldPoint(pixel));
        Ray ray = camera.ScreenPointToRay(pixel.AsVector2());
        Near.Equal(center, ray.PointAt(Vector3.Distance(ray.Origin, center)));
    }

    [Fact]
    public void A_replacement_shader_draws_only_what_its_tag_matches()
    {
        // Swapping the first two channels turns the red tint (1, 0, 0) into green (0, 1, 0), which
        // shows that the replacement still gets the color of each material.
        Shader swap = MakeShader("@tag RenderType Opaque\n@fragment\nvoid main() { outColor = tint.grba; }");
        Square(0, Color.Red).Material = Tinted(Color.Red, "Lorvane/Opaque");
        Square(8, Color.Red);

        camera.SetReplacementShader(swap, "RenderType");
        Host.Step();
        Assert.Equal(new Rect(0, 0, 8, 8), Pixels.OfScreen().Find(pixel => pixel != Color.Black));

        // Without a tag name nothing is filtered, so both squares are drawn with the replacement
        // and make 16 x 8.
        camera.SetReplacementShader(swap);
        Host.Step();
        Assert.Equal(new Rect(0, 0, 16, 8), Pixels.OfScreen().Find(Color.Green));
    }

    [Fact]
    public void Effects_chain_and_a_failing_one_passes_the_picture_on()
    {
        camera.Background = Color.White;
        // White times (1, 1, 0) gives yellow, the throwing effect hands that on unchanged, and
        // yellow times (0, 1, 1) leaves green. A skipped or repeated source would give another
        // color, and the disabled effect would give red.
        AddEffect((from, to) => Drawing.Blit(from, to, Tinted(new Color(1, 1, 0))));
        AddEffect((_, _) => throw new InvalidOperationException("broken effect"));
        AddEffect((from, to) => Drawing.Blit(from, to, Tinted(new Color(0, 1, 1))));
        AddEffect((_, to) => to.Clear(Color.Red)).IsEnabled = false;

        Host.Step();

        Pixels.OfScreen().Expect(9, 9, Color.Green);
        Host.Log.ExpectErrors("broken effect");
    }

    [Fact]
    public void Listeners_hear_the_stages_in_order()
    {
        List<string> heard = camera.SceneObject.AddComponent<StageLog>().Heard;
        MeshRenderer square = Square(0, Color.Red);
        // Both logs write to one list, which makes the order between camera and renderer callbacks
        // visible.
        square.SceneObject.AddComponent<StageLog>().Heard = heard;
        Rendering.SceneDrawn += _ => heard.Add("drawn");

        Host.Step();
        // The square is 8 wide, so at x = -9 it ends at -1, just outside the view. The second
        // frame therefore has no "will" and ends with False.
        square.Transform.Position = new Vector3(-9, 0, 0);
        Host.Step();

        Assert.Equal("cull will before drawn after True cull before drawn after False", string.Join(' ', heard));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_and_creates_nothing()
    {
        for (int i = 0; i < 20; i++)
            Square(i, Color.Red, z: i % 3).Properties.SetColor(PropertyIds.Color, Color.Blue);
        AddEffect((from, to) => Drawing.Blit(from, to));
        Rendering.Add(new Overlay(0, new Rect(0, 0, 2, 2), Material.Default));
        Rendering.Add(new Overlay(0, new Rect(2, 0, 2, 2), Material.Default));
        // The first frames may create buffers and fill caches, so they run before the counters are
        // read.
        Host.Step(3);

        (long, long) before = (GC.GetAllocatedBytesForCurrentThread(), GpuStats.ResourcesCreated);
        Host.Step(10);

        Assert.Equal(before, (GC.GetAllocatedBytesForCurrentThread(), GpuStats.ResourcesCreated));
    }

    /// <summary>
    /// The unit square grows from its corner, so this one covers x to x + 8 and 0 to 8. Each call
    /// makes a new material, which lets a test change the queue of one square without touching the
    /// others.
    /// </summary>
    private static MeshRenderer Square(float x, Color color, float z = 0)
    {
        MeshRenderer square = new SceneObject("Square").AddComponent<MeshRenderer>();
        (square.Mesh, square.Material) = (Mesh.UnitSquare, Tinted(color));
        (square.Transform.Position, square.Transform.LocalScale) = (new Vector3(x, 0, z), new Vector3(8));
        return square;
    }

    private Effect AddEffect(Action<RenderTexture, RenderTexture> apply)
    {
        Effect effect = camera.SceneObject.AddComponent<Effect>();
        effect.Apply = apply;
        return effect;
    }

    private sealed record Overlay(int SortingOrder, Rect Area, Material Material) : IOverlay
    {
        public void DrawOverlay() => Fill(Area, Material);
    }

    private sealed class Effect : Behaviour, IImageEffect
    {
        public Action<RenderTexture, RenderTexture>? Apply { get; set; }

        /// <summary>
        /// Without an Apply action the destination is left unwritten.
        /// </summary>
        public void ApplyEffect(RenderTexture source, RenderTexture destination) => Apply?.Invoke(source, destination);
    }

    private sealed class StageLog : Behaviour, ICameraListener, IRendererListener, IVisibilityListener
    {
        public List<string> Heard { get; set; } = [];

        public void BeforeCull() => Heard.Add("cull");

        public void BeforeRender() => Heard.Add("before");

        public void AfterRender() => Heard.Add("after");

        public void WillRender(Camera camera) => Heard.Add("will");

        public void VisibilityChanged(bool isVisible) => Heard.Add($"{isVisible}");
    }
}
