/*
 * Draws canvases on a 200 by 100 screen and reads the pixels back to check scaling, cameras,
 * batching, masks and change tracking. Drawing must give the right picture and also do little
 * work, so many tests compare the engine's running counters of draw calls and mesh uploads before
 * and after some frames. Steps before such a measurement let the first build happen, so that only
 * later changes are counted.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class CanvasTests : HostedTest
{
    private readonly Canvas canvas;

    public CanvasTests()
        : base(new TestHost(options => options with { Width = 200, Height = 100 }))
        => canvas = Ui.Canvas();

    /// <summary>
    /// The screen is 2 times the reference width and 0.5 times its height. Match 0 takes the width
    /// and 1 the height; halfway gives 1, the geometric mean, where a plain average would be 1.25.
    /// Expand takes the smaller ratio and Shrink the larger.
    /// </summary>
    [Theory]
    [InlineData(ScreenFit.Match, 0, 2)]
    [InlineData(ScreenFit.Match, 0.5f, 1)]
    [InlineData(ScreenFit.Match, 1, 0.5f)]
    [InlineData(ScreenFit.Expand, 0, 0.5f)]
    [InlineData(ScreenFit.Shrink, 0, 2)]
    public void The_scaler_maps_the_reference_resolution_to_the_screen(ScreenFit fit, float match, float scale)
    {
        CanvasScaler scaler = canvas.With<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.Fit, scaler.Match) = (new Vector2(100, 200), fit, match);
        canvas.AddBox(new Rect(10, 10, 20, 20));

        // At scale 2 the canvas measures 100 by 50 units, and the box at 10 with size 20 appears
        // at pixel 20 with size 40.
        Near.Equal(Screen.Size / scale, canvas.RectTransform.Size);
        Host.Step();
        Assert.Equal(new Rect(10 * scale, 10 * scale, 20 * scale, 20 * scale), Pixels.OfScreen().Find(Color.White));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_canvas_fills_the_view_of_its_camera_and_is_hit_where_it_is_seen(bool isOrthographic)
    {
        Camera camera = new SceneObject("Eye").AddComponent<Camera>();
        camera.IsOrthographic = isOrthographic;
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        Image box = canvas.AddBox(new Rect(120, 10, 40, 30));
        // Lies on a second canvas that is drawn over the camera's. It hides the white box from x =
        // 150 on, so 30 of its 40 pixels remain visible.
        Image cover = Ui.Canvas().AddBox(new Rect(150, 0, 50, 100), Color.Red);
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(5, 7, -9), new Vector3(10, 40, 25));

        // The camera was moved and turned after the canvas was attached, so the canvas has to
        // follow it to fill the view.
        Host.Step();

        Assert.Equal(new Rect(120, 10, 30, 30), Pixels.OfScreen().Find(Color.White));
        Assert.Equal(new WidgetHit(box.SceneObject, camera), EventSystem.Raycast(new Vector2(121, 39)));
        Assert.Equal(default, EventSystem.Raycast(new Vector2(119, 39)));
        Assert.Equal(cover.SceneObject, EventSystem.Raycast(new Vector2(155, 20)).Target);
        // Local coordinates start at the middle of the box, which is (140, 25) on the screen: 130
        // - 140 = -10 and 30 - 25 = 5.
        Near.Equal(new Vector2(-10, 5), box.RectTransform.ScreenToLocal(new Vector2(130, 30), camera), 0.01f);
        Assert.Equal(0, UploadsIn(() => Host.Step(3)));

        // As for a photo: another camera and a target of another size, for one picture.
        Camera other = new SceneObject("Other").AddComponent<Camera>();
        (other.IsEnabled, other.Target, canvas.Camera) = (false, new RenderTexture(300, 50), other);
        // This camera is disabled, so it draws only on this call. The red cover is not part of its
        // picture, so the box shows at its full width of 40.
        other.Render();
        Assert.Equal(new Rect(120, 10, 40, 30), other.Target.Read().Find(Color.White));
        other.Target.Destroy();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Batching_saves_draw_calls_but_gives_the_picture_of_drawing_one_by_one(bool isPartlyMasked)
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue];
        ImageTexture[] textures = [.. colors.Select(color => new ImageTexture(Pixels.Filled(1, 1, color)))];

        // Every other image may go under a mask, which cuts those across its edge and batches them with the rest.
        var window = new Rect(30, 20, 120, 55);
        RectMask mask = canvas.Add<RectMask>(window);
        List<(RawImage Image, bool IsMasked, Color Color)> images = [];
        // The fixed seed makes the run repeatable.
        var random = new Random(7);
        for (int i = 0; i < 300; i++)
        {
            int kind = random.Next(3);
            bool isMasked = isPartlyMasked && i % 2 == 0;
            // The cast gives both branches one type, so that the same Add call serves a masked and
            // a free image.
            RawImage image = ((Component)(isMasked ? mask : canvas)).Add<RawImage>(new Rect(0, 0, 15, 15));
            image.Texture = textures[kind];
            images.Add((image, isMasked, colors[kind]));
        }

        // Then every image moves, which changes what lies on what, and so which batches may sink below which.
        for (int frame = 0; frame < 2; frame++)
        {
            // The expected picture is painted one image after another on the CPU, so it shows what
            // the draw order demands without any batching.
            Bitmap expected = Pixels.Filled(200, 100, Color.Black);
            List<(Rect Seen, Color Color)> masked = [], free = [];
            foreach ((RawImage image, bool isMasked, Color color) in images)
            {
                // Positions stay below 185, so an image of 15 pixels never leaves the 200 by 100
                // screen.
                var place = new Rect(random.Next(185), random.Next(85), 15, 15);
                // A child's position is relative to its parent's corner, so the corner of the mask
                // is subtracted to land at the same place on the screen.
                image.RectTransform.AnchoredPosition = place.Center - (isMasked ? window.Min : Vector2.Zero);
                (isMasked ? masked : free).Add((isMasked ? place.Intersect(window) : place, color));
            }

            // The mask comes first in the tree, so what it holds is drawn first.
            foreach ((Rect seen, Color color) in masked.Concat(free))
            {
                // An image wholly outside the mask leaves an empty or negative intersection and
                // must paint nothing.
                if (seen.Width * seen.Height > 0)
                    expected.Paste(Pixels.Filled((int)seen.Width, (int)seen.Height, color), (int)seen.X, (int)seen.Y);
            }

            long before = GpuStats.DrawCalls;
            Host.Step();

            // Three textures need at least three calls. Drawing one by one would take up to 300,
            // so 60 proves that batches were merged.
            Assert.InRange(GpuStats.DrawCalls - before, 3, 60);
            Assert.True(expected.Bytes.SequenceEqual(Pixels.OfScreen().Bytes), $"frame {frame}");
        }

        Array.ForEach(textures, texture => texture.Destroy());
    }

    [Fact]
    public void Only_a_change_rebuilds_a_mesh_and_a_failing_graphic_is_reported_once()
    {
        Counting counting = canvas.Add<Counting>(new Rect(0, 0, 10, 10));
        Image box = canvas.AddBox(new Rect(0, 0, 10, 10));
        Host.Step();
        // The error comes from the first step. The frames after it must not report it again.
        Host.Log.ExpectErrors("no mesh");

        Assert.Equal(0, UploadsIn(() => Host.Step(3)));
        box.Transform.LocalPosition += new Vector3(5, 0, 0);
        // Moving the failing graphic must not make it try again either: Builds stays at 1.
        counting.Transform.LocalPosition += Vector3.UnitX;
        // Both moves go into a single upload in the first of the three frames, and the other two
        // add none.
        Assert.Equal(1, UploadsIn(() => Host.Step(3)));

        Assert.Equal(1, counting.Builds);
        Assert.Equal(new Rect(5, 0, 10, 10), Pixels.OfScreen().Find(Color.White));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_canvas_with_a_stencil_mask_is_rebuilt_only_when_it_changes(bool showsShape)
    {
        Image shape = canvas.AddBox(new Rect(0, 0, 100, 80));
        // With ShowsGraphic off the shape still cuts its children but is not drawn itself.
        shape.With<StencilMask>().ShowsGraphic = showsShape;
        Image inner = shape.AddBox(new Rect(10, 10, 20, 20), Color.Red);
        canvas.AddBox(new Rect(150, 0, 10, 10), Color.Blue);
        Host.Step();

        Assert.Equal(0, UploadsIn(() => Host.Step(3)));
        inner.Transform.LocalPosition += new Vector3(5, 0, 0);
        Assert.Equal(1, UploadsIn(() => Host.Step(3)));

        Bitmap screen = Pixels.OfScreen();
        Assert.Equal(new Rect(15, 10, 20, 20), screen.Find(Color.Red));
        // Find gives the bounds of a colour, so the red box inside does not shrink the white area.
        Assert.Equal(showsShape ? new Rect(0, 0, 100, 80) : default, screen.Find(Color.White));
    }

    // A canvas whose images only move is gathered without a walk over its objects, so every other change has to be
    // seen there all the same, in a frame that moves them too.
    [Theory]
    [InlineData("object off")]
    [InlineData("graphic off")]
    [InlineData("destroyed")]
    [InlineData("moved under an inactive parent")]
    [InlineData("put first among its siblings")]
    [InlineData("faded out by a group")]
    [InlineData("tinted")]
    [InlineData("recoloured")]
    [InlineData("given another texture inside its sprite")]
    [InlineData("hidden one tinted to show")]
    public void A_change_among_images_that_only_move_is_drawn(string change)
    {
        ImageTexture white = new(Pixels.Filled(1, 1, Color.White)), blue = new(Pixels.Filled(1, 1, Color.Blue));
        Image under = canvas.AddBox(new Rect(10, 10, 20, 20));
        under.Sprite = new Sprite(white);
        Image over = canvas.AddBox(new Rect(20, 10, 20, 20), Color.Red);
        Image hidden = canvas.AddBox(new Rect(100, 10, 20, 20), Color.Green);
        // Fully transparent at first, so a later change of tint has to bring it into the picture.
        hidden.Tint = Color.White.WithAlpha(0);
        Transform holder = canvas.Add<RectTransform>(default);
        // Inactive from the start, so whatever is moved under it must disappear.
        holder.SceneObject.SetActive(false);

        void MoveAll()
        {
            foreach (Image image in (Image[])[under, over, hidden])
                image.RectTransform.AnchoredPosition += new Vector2(5, 0);
        }

        // Two frames with nothing but movement bring the canvas to the state where it is gathered
        // without the walk.
        for (int frame = 0; frame < 2; frame++)
        {
            MoveAll();
            Host.Step();
        }

        // Every change but the last two concerns the white image or its order. Changing the
        // texture inside the sprite sets no property of the image itself, so it must be noticed
        // through the sprite.
        Action act = change switch
        {
            "object off" => () => under.SceneObject.SetActive(false),
            "graphic off" => () => under.IsEnabled = false,
            "destroyed" => under.SceneObject.Destroy,
            "moved under an inactive parent" => () => under.Transform.SetParent(holder),
            "put first among its siblings" => over.Transform.SetAsFirstSibling,
            "faded out by a group" => () => under.With<CanvasGroup>().Alpha = 0,
            "tinted" => () => under.Tint = Color.Blue,
            "recoloured" => () => under.Color = Color.Blue,
            "given another texture inside its sprite" => () => under.Sprite.Texture = blue,
            _ => () => hidden.Tint = Color.White,
        };
        // Moves before acting, because the act may destroy one of the images. Both still fall into
        // the same frame.
        MoveAll();
        act();
        Host.Step();

        // Moved by 15 pixels: the white image under the red one, and the green one to the right of both.
        Bitmap screen = Pixels.OfScreen();
        (Rect whole, Rect uncovered) = (new Rect(25, 10, 20, 20), new Rect(25, 10, 10, 20));
        bool isBlue = change is "tinted" or "recoloured" or "given another texture inside its sprite";
        // White spans x from 25 to 45 and red from 35 to 55. With red put first, white shows whole
        // and red keeps 45 to 55; otherwise white keeps 25 to 35, unless the change hides it or
        // turns it blue.
        Rect whiteSeen = change switch
        {
            "put first among its siblings" => whole,
            "hidden one tinted to show" => uncovered,
            _ => default,
        };
        Assert.Equal(whiteSeen, screen.Find(Color.White));
        Assert.Equal(isBlue ? uncovered : default, screen.Find(Color.Blue));
        Assert.Equal(change == "put first among its siblings" ? new Rect(45, 10, 10, 20) : new Rect(35, 10, 20, 20),
            screen.Find(Color.Red));
        Assert.Equal(change == "hidden one tinted to show" ? new Rect(115, 10, 20, 20) : default,
            screen.Find(Color.Green));
        white.Destroy();
        blue.Destroy();
    }

    /// <summary>
    /// Takes the difference of a counter that covers the whole engine, so uploads by any canvas
    /// during the work are included.
    /// </summary>
    private static long UploadsIn(Action work)
    {
        long before = GpuStats.MeshUploads;
        work();
        return GpuStats.MeshUploads - before;
    }

    private sealed class Counting : Graphic
    {
        public int Builds { get; private set; }

        protected override void BuildMesh(WidgetMesh mesh)
        {
            // Counts before throwing, so that failed attempts show up too.
            Builds++;
            throw new InvalidOperationException("no mesh");
        }
    }
}
