/*
 * Measures what a canvas adds to the cost of drawing and how well it groups images by texture.
 * `MeasureMovingImages` moves 2,000 images every frame and compares the canvas with a raw batch
 * that draws them at positions from the same formula, once at full size and once tiny; it also
 * checks allocation and rebuilt meshes. `MeasureRows` counts texture switches on a still canvas.
 * Both step the same bench host and read running totals from `GpuStats`, so only differences
 * between two readings mean anything.
 */
using System.Numerics;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Bench;

/// <summary>What a canvas costs beyond the drawing itself, and how well it batches.</summary>
internal sealed class DrawBenchmark : IBenchmark
{
    private const int Images = 2000;
    private const int Side = 48;

    // So small that filling pixels costs next to nothing, and what shows is the canvas's own work.
    private const int TinySide = 2;
    private const int Rounds = 3;
    private const int Rows = 200;

    public string Name => "draw";

    public void Run(Report report)
    {
        using var bench = new BenchHost();
        Texture[] textures = [MakeTexture(Color.Red), MakeTexture(Color.Green), MakeTexture(Color.Blue)];
        MeasureMovingImages(report, bench, textures[0], Side);
        MeasureMovingImages(report, bench, textures[0], TinySide);
        MeasureRows(report, bench, textures);
        Array.ForEach(textures, texture => texture.DestroyNow());
    }

    private static void MeasureMovingImages(Report report, BenchHost bench, Texture texture, int side)
    {
        Canvas canvas = new SceneObject("Moving").AddComponent<Canvas>();
        RectTransform[] images =
            [.. Enumerable.Range(0, Images).Select(_ => Add(canvas, texture, new Rect(0, 0, side, side)))];
        var raw = new RawBatch(Images);
        int frame = 0;
        // Wrapping the corner within the screen less one image, then adding half a side, keeps
        // every image wholly on the screen. With side 48, image 10 in frame 5 has its middle at x
        // = 375 + 24 = 399, if the range is wider than 375.
        Vector2 range = Screen.Size - new Vector2(side);
        Func<int, Vector2> middleOf = i =>
            new Vector2(((i * 37) + frame) % range.X, ((i * 91) + frame) % range.Y) + new Vector2(side / 2f);

        void DrawCanvas()
        {
            // The lambda reads this shared counter on each call, so every frame of either side
            // moves all the images and the canvas cannot reuse the last frame's work.
            frame++;
            for (int i = 0; i < Images; i++)
                images[i].AnchoredPosition = middleOf(i);
            bench.Step();
            // OpenGL queues its commands, so without waiting for them to finish the time would
            // cover little more than issuing them. The raw side waits in the same way.
            Gpu.Gl.Finish();
        }

        void DrawRaw()
        {
            frame++;
            raw.Draw(texture, middleOf, side);
            Gpu.Gl.Finish();
        }

        double[] seconds = Measure.SecondsInTurns(Rounds, DrawCanvas, DrawRaw);
        string what = $"2,000 moving images of {side} pixels";
        report.Note(what, seconds[0] * 1e3, "ms");
        report.Note("the same by one raw batch", seconds[1] * 1e3, "ms");
        report.AtMost($"{what}, against one raw batch", seconds[0] / seconds[1], 1.25);
        report.AtMost("allocated by a frame of them", Measure.Bytes(DrawCanvas, 50), 0, "bytes");

        // The last measured frame has already taken up the latest positions, and nothing moves
        // before this step, so any upload counted here is needless.
        long uploads = GpuStats.MeshUploads;
        bench.Step();
        report.AtMost("meshes rebuilt by an unchanged canvas", GpuStats.MeshUploads - uploads, 0, "");
        // Otherwise the next measurement's frames would draw these images too.
        canvas.SceneObject.DestroyNow();
    }

    private static void MeasureRows(Report report, BenchHost bench, Texture[] textures)
    {
        Canvas canvas = new SceneObject("Rows").AddComponent<Canvas>();
        // Four columns of 50 lines: row 7 lies at x = 3 * 135 = 405 and y = 1 * 19 = 19. Neither
        // the rows nor the two small images within one overlap, so drawing all images of one
        // texture together changes nothing on the screen. Strictly in order, three textures over
        // 200 rows would take about 600 switches.
        for (int row = 0; row < Rows; row++)
        {
            (float x, float y) = (row % 4 * 135, row / 4 * 19);
            Add(canvas, textures[0], new Rect(x, y, 135, 19));
            Add(canvas, textures[1], new Rect(x + 2, y + 2, 15, 15));
            Add(canvas, textures[2], new Rect(x + 20, y + 2, 100, 15));
        }

        // The first step takes in the new images, so the second one counts an ordinary frame.
        bench.Step();
        long switches = GpuStats.TextureSwitches;
        bench.Step();
        report.AtMost("texture switches for 200 rows of three textures", GpuStats.TextureSwitches - switches, 10, "");
    }

    private static RectTransform Add(Canvas canvas, Texture texture, Rect place)
    {
        Image image = new SceneObject("Image").AddComponent<Image>();
        image.Sprite = new Sprite(texture);
        RectTransform rect = image.RectTransform;
        rect.SetParent(canvas.Transform, keepWorldPlacement: false);
        // With both anchors at one point the size delta is the image's full size, and the position
        // counts from that point, the parent's corner, to the image's middle.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        (rect.SizeDelta, rect.AnchoredPosition) = (place.Size, place.Center);
        return rect;
    }

    private static ImageTexture MakeTexture(Color color)
    {
        var pixels = new Bitmap(Side, Side);
        // The colour is partly transparent, so overlapping images blend and their order matters to
        // the result.
        pixels.Fill(color.WithAlpha(0.8f));
        return new ImageTexture(pixels);
    }
}
