/*
 * Measures three costs of loading content: opening a large bundle against a small one,
 * instantiating a template against building the same tree in C#, and the main thread's part in
 * loading an image asynchronously. `Run` first builds the bundles from `Sources` and writes them
 * to the bench's folder, and all later steps open them from there. The tree in the JSON of
 * `Sources` and the one made by `BuildByHand` have to stay alike, or the comparison between them
 * loses its meaning.
 */
using System.Numerics;
using System.Text;
using Lorvane.Engine;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Host;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Bench;

/// <summary>What opening a bundle, copying a template and loading an image cost the main thread.</summary>
internal sealed class ContentBenchmark : IBenchmark
{
    /// <summary>
    /// Each row brings itself and its three cells, so 50 rows make the 200 objects named in the
    /// report, besides the root.
    /// </summary>
    private const int Rows = 50;
    private const int CellsPerRow = 3;
    private const int ImageSide = 2048;
    private const int Rounds = 5;

    public string Name => "content";

    public void Run(Report report)
    {
        // The template's JSON names the component `Cell`, so its type is registered before any
        // bundle is built or loaded.
        ComponentTypes.Register(typeof(Cell).Assembly);
        using var bench = new BenchHost();
        foreach (BuiltBundle bundle in BundleBuilder.Build(Sources(), AssetKinds.All).Bundles)
            File.WriteAllBytes(bench.PathOf(bundle.Name), bundle.Bytes);

        Action OpenAndClose(string name) => () => Bundle.Open(bench.PathOf(name)).Close(true);
        // The results come in the order of the actions, large first. A cost that followed the
        // bundle's size would put the ratio far above 1.5.
        double[] opening = Measure.SecondsInTurns(Rounds, OpenAndClose("large.asset"), OpenAndClose("small.asset"));
        report.AtMost("opening a bundle of 12 MB against one of 1 KB", opening[0] / opening[1], 1.5);
        MeasureTemplate(report, Bundle.Open(bench.PathOf("list.asset")).Load<Template>("List")!);
        MeasureImage(report, Bundle.Open(bench.PathOf("large.asset")));
    }

    private static void MeasureTemplate(Report report, Template template)
    {
        // Each figure is the best of the same kind of samples, taken in turns, and removal is taken off both sides.
        (double byHand, double copied, double removal) = (double.MaxValue, double.MaxValue, double.MaxValue);
        // Building and copying are each timed together with destroying the result, so that trees
        // do not pile up; `removal` times the destruction of a ready tree alone. With 500 µs by
        // hand, 900 copied and 100 for removal, the ratio is 800 / 400 = 2.
        for (int round = 0; round < Rounds; round++)
        {
            byHand = Math.Min(byHand, Measure.Seconds(() => BuildByHand().DestroyNow()));
            copied = Math.Min(copied, Measure.Seconds(() => template.Instantiate().DestroyNow()));
            removal = Math.Min(removal, Measure.Seconds(BuildByHand, tree => tree.DestroyNow()));
        }

        report.Note("instantiating 200 objects", (copied - removal) * 1e6, "µs");
        report.Note("building them in C#", (byHand - removal) * 1e6, "µs");
        report.AtMost("instantiating against building the same tree in C#", (copied - removal) / (byHand - removal), 3);
    }

    private static void MeasureImage(Report report, Bundle bundle)
    {
        double blocking = Measure.Seconds(() => bundle.Load<Texture>("picture")!.DestroyNow());
        // Adds up only the two calls made on the main thread, starting the load and finishing it.
        // The wait between them is left untimed, and it has to come before `Content.Advance` so
        // that the asset is there to be finished and destroyed.
        double onMainThread = Enumerable.Range(0, 10).Min(_ =>
        {
            AssetLoading? loading = null;
            double seconds = Measure.Once(() => loading = bundle.LoadAsync("picture", typeof(Texture)));
            loading!.Work.Wait();
            seconds += Measure.Once(Content.Advance);
            loading.Asset!.DestroyNow();
            return seconds;
        });
        // A blocking load of 20 ms and 0.5 ms on the main thread give 2.5 %.
        report.AtMost("main thread's share of loading an image asynchronously", onMainThread / blocking * 100, 5, "%");
    }

    private static SceneObject BuildByHand()
    {
        var list = new SceneObject("List", typeof(RectTransform));
        for (int i = 0; i < Rows; i++)
        {
            // A row refers to no other row, and its cells refer to it, just as `null` and `".."`
            // say in the JSON.
            Cell row = AddCell("Row", list.Transform, null);
            for (int j = 0; j < CellsPerRow; j++)
                AddCell("Cell", row.Transform, row);
        }

        return list;
    }

    private static Cell AddCell(string name, Transform parent, Cell? row)
    {
        RectTransform rect = new SceneObject(name, typeof(RectTransform)).RectTransform!;
        // Without keeping the world placement, the parent's own position does not alter the values
        // set next.
        rect.SetParent(parent, keepWorldPlacement: false);
        (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(10, 20), new Vector2(80, 40));
        Cell cell = rect.SceneObject.AddComponent<Cell>();
        (cell.Label, cell.Tint, cell.Row) = (name, Color.Red, row);
        return cell;
    }

    private static IEnumerable<SourceFile> Sources()
    {
        // Returns `count` equal nodes joined by commas, ready to stand in a JSON array. `row` is
        // pasted in as raw JSON, so a path has to bring its own quotes, while `null` goes without.
        // The rectangle and tint match those in `AddCell`.
        static string Node(string name, string row, int count, string children) => string.Join(',', Enumerable.Repeat(
            $$"""
            { "name": "{{name}}", "rect": [10, 20, 80, 40], "children": [{{children}}],
              "components": { "Cell": { "Label": "{{name}}", "Tint": "#F00", "Row": {{row}} } } }
            """,
            count));

        string rows = Node("Row", "null", Rows, Node("Cell", "\"..\"", CellsPerRow, ""));
        string list = $$"""{ "rect": [100, 100], "children": [{{rows}}] }""";
        yield return new("list.asset/List.template.json", Encoding.UTF8.GetBytes(list));

        // Noise hardly compresses, which keeps the PNG about as large as its pixels: 2048 by 1536
        // of them, for the 12 MB in the report.
        var noise = new Bitmap(ImageSide, ImageSide * 3 / 4);
        new Random(1).NextBytes(noise.Bytes);
        yield return new("large.asset/picture.png", ImageCodec.EncodePng(noise));
        yield return new("small.asset/picture.png", ImageCodec.EncodePng(new Bitmap(1, 1)));
    }
}

/// <summary>A component with a few of the usual serialised members.</summary>
public sealed class Cell : Behaviour
{
    [Serialized]
    public string Label { get; set; } = "";

    [Serialized]
    public Color Tint { get; set; }

    /// <summary>
    /// Refers to another component, which makes copying a template resolve references and not just
    /// plain values.
    /// </summary>
    [Serialized]
    public Cell? Row { get; set; }
}
