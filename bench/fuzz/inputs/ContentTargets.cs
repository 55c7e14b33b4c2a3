/*
 * Fuzzes the loading of content, at two depths. BundleTarget writes a whole archive to disk, opens
 * it and loads what it holds; TemplateTarget keeps sound sample bundles open and feeds a single
 * damaged template through a shelf made for the case. Both build their samples once, in the
 * constructor, and damage them anew in Make. Each Run cleans up what it loaded, because thousands
 * of cases share one process.
 */
using System.IO.Compression;
using System.Text;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Host;
using Lorvane.Engine.Scene;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>
/// Opens a bundle and loads all that is in it. Half of the inputs are damaged as archives; the rest are sound
/// archives with a damaged file, which the checksums would otherwise keep from the readers.
/// </summary>
internal sealed class BundleTarget : IFuzzTarget
{
    private readonly Mutator archives;
    /// <summary>
    /// Each file has a mutator of its own, made from its sound bytes, so that Make can damage one
    /// and copy the others unchanged.
    /// </summary>
    private readonly (string Name, byte[] Bytes, Mutator Mutator)[] files;

    public BundleTarget()
    {
        byte[] bundle = new TestContent
        {
            { "a.asset/dot.png", new Bitmap(4, 4) },
            { "a.asset/note.txt", "hello" },
            { "a.asset/Dot.template.json", """{ "components": { "Image": { "Sprite": "dot" } } }""" },
            { "a.asset/square.mesh.json", SampleFile("prefab/pachinko.asset/square.mesh.json") },
            { "a.asset/swing.clip.json", SampleFile("ui/common.asset/swing.clip.json") },
        }.Build().Bundles[0].Bytes;
        archives = new Mutator(bundle);

        using var zip = new ZipArchive(new MemoryStream(bundle));
        files =
        [
            .. from entry in zip.Entries
               let bytes = new BinaryReader(entry.Open()).ReadBytes((int)entry.Length)
               select (entry.FullName, bytes, new Mutator(bytes)),
        ];
    }

    public byte[] Make(int number, Random random)
    {
        if (random.Next(2) == 0)
            return archives.Next(random);

        string damaged = random.Pick(files).Name;
        using var result = new MemoryStream();
        // The block must end before ToArray, since ZipArchive writes its directory of entries only
        // when it is disposed.
        using (var zip = new ZipArchive(result, ZipArchiveMode.Create))
        {
            foreach ((string name, byte[] bytes, Mutator mutator) in files)
            {
                using Stream stream = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(name == damaged ? mutator.Next(random) : bytes);
            }
        }

        return result.ToArray();
    }

    public void Run(byte[] input)
    {
        string path = Path.Combine(Application.PersistentDataPath, "a.asset");
        // Makes a new file instead of overwriting that of the last case in place; in the first
        // case there is none, and Delete does nothing.
        File.Delete(path);
        File.WriteAllBytes(path, input);
        Bundle bundle;
        try
        {
            bundle = Bundle.Open(path);
        }
        catch (ContentException)
        {
            // A refusal to open is the documented answer to a damaged archive, so the case ends
            // well.
            return;
        }

        // This stands outside the try, so any exception from loading or closing gets out and is a
        // fault, even a ContentException.
        bundle.LoadAll<EngineObject>();
        bundle.Close(destroyLoaded: true);
        Lifecycle.RemoveDestroyed();
    }

    private static byte[] SampleFile(string path) =>
        File.ReadAllBytes(Path.Combine(TemplateTarget.SampleContent, path));
}

/// <summary>Loads a damaged template of the sample among its other assets, and shows a copy for a frame.</summary>
internal sealed class TemplateTarget : IFuzzTarget
{
    public static readonly string SampleContent = Path.Combine(Repository.Root, "sample", "content");

    private const string Suffix = ".template.json";

    private readonly TestHost host;
    private readonly (string Bundle, Mutator Bytes, TreeMutator Tree)[] samples;
    private readonly Transform canvas = Ui.Canvas().Transform;

    public TemplateTarget(TestHost host)
    {
        this.host = host;
        // Sorted, because Make picks a sample by its index: in the folder's own order, the same
        // seed and case could give another template on another machine.
        SourceFile[] sources =
            [.. SourceFile.ReadFolder(SampleContent).OrderBy(file => file.Path, StringComparer.Ordinal)];
        foreach (BuiltBundle bundle in BundleBuilder.Build(sources, AssetKinds.All).Bundles)
        {
            string path = Path.Combine(Application.PersistentDataPath, Path.GetRandomFileName());
            File.WriteAllBytes(path, bundle.Bytes);
            // Left open for all cases, so that Run finds the shelf by name and the template's
            // references have assets to meet.
            Bundle.Open(path);
        }

        samples =
        [
            .. sources.Where(file => file.Path.EndsWith(Suffix, StringComparison.Ordinal))
                .Select(file =>
                    (file.Path[..file.Path.LastIndexOf('/')], new Mutator(file.Bytes), new TreeMutator(file.Bytes))),
        ];
    }

    /// <summary>The name of the template's bundle, and after that line the template.</summary>
    public byte[] Make(int number, Random random)
    {
        (string bundle, Mutator bytes, TreeMutator tree) = random.Pick(samples);
        // Every fourth case damages raw bytes, which often breaks the JSON itself; the other three
        // go through the tree mutator.
        return [.. Encoding.UTF8.GetBytes(bundle + "\n"), .. number % 4 == 0 ? bytes.Next(random) : tree.Next(random)];
    }

    public void Run(byte[] input)
    {
        // Only the first line break separates the two, so those in the template do no harm: after
        // "ui/common.asset" it is at 15, and the template starts at 16.
        int lineEnd = Array.IndexOf(input, (byte)'\n');
        string bundle = Encoding.UTF8.GetString(input, 0, lineEnd);
        Shelf home = Content.Library.Shelves.First(shelf => shelf.Name == bundle);
        AssetEntry entry = SourceLayout.Describe(["Fuzzed" + Suffix], AssetKinds.All)[0];
        // The shelf takes the real bundle's name but holds one entry, whose bytes come from the
        // input instead of a file.
        var slot = new Shelf(Content.Library, home.Name, [entry], _ => input[(lineEnd + 1)..]).Slots[0];
        if (slot.TryLoad() is not Template template)
            return;

        SceneObject copy = template.Instantiate(canvas);
        host.Step();
        copy.DestroyNow();
        // Matches the slot of this case alone, so the sample assets stay loaded for the next.
        Content.Library.Unload(loaded => loaded == slot);
    }
}
