using System.Collections;
using System.Reflection;
using System.Text;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Host;

namespace Lorvane.TestSupport;

/// <summary>
/// A few source files in memory, packed by the real builder:
/// <c>new TestContent { { "ui/shop.asset/shop.template.json", "{ }" } }.Install(host)</c>.
/// The public components of the test project, and of the shell where it uses that, can be named in them.
/// </summary>
public sealed class TestContent : IEnumerable<SourceFile>
{
    private readonly List<SourceFile> files = [];

    static TestContent()
    {
        Assembly tests = Assembly.GetEntryAssembly()!;
        ComponentTypes.Register(tests);
        foreach (AssemblyName shell in tests.GetReferencedAssemblies().Where(name => name.Name == "Lorvane.Shell"))
        {
            ComponentTypes.Register(Assembly.Load(shell));
            ShaderLibrary.Register(Assembly.Load(shell));
        }
    }

    /// <summary>Packs and loads one template.</summary>
    public static Template Template(TestHost host, string json) =>
        new TestContent { { "test.asset/Test.template.json", json } }.Open(host)["test.asset"].Load<Template>("Test")!;

    /// <summary>Packs one bundle of the sample that needs no other, and loads a template from it.</summary>
    public static Template SampleTemplate(TestHost host, string bundle, string name)
    {
        var content = new TestContent();
        foreach (string file in Directory.GetFiles(Path.Combine(Repository.Root, "sample", "content", bundle)))
            content.Add($"{bundle}/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        return content.Open(host)[bundle].Load<Template>(name)!;
    }

    public void Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public void Add(string path, byte[] bytes) => files.Add(new SourceFile(path, bytes));

    /// <summary>Adds a picture as a PNG file.</summary>
    public void Add(string path, Bitmap picture) => Add(path, ImageCodec.EncodePng(picture));

    public BuiltContent Build() => BundleBuilder.Build(files, AssetKinds.All);

    /// <summary>Writes the bundles to the package's "assets" folder, and the resources beside it.</summary>
    public BuiltContent Install(TestHost host)
    {
        BuiltContent built = Build();
        foreach (BuiltBundle bundle in built.Bundles)
            host.Folder.Write($"package/assets/{bundle.Name}", bundle.Bytes);
        foreach (SourceFile resource in built.Resources)
            host.Folder.Write($"package/resources/{resource.Path}", resource.Bytes);
        return built;
    }

    /// <summary>Installs the bundles and opens them all.</summary>
    public Dictionary<string, Bundle> Open(TestHost host) => Install(host).Bundles
        .ToDictionary(bundle => bundle.Name, bundle => Bundle.Open(host.Folder[$"package/assets/{bundle.Name}"]));

    public IEnumerator<SourceFile> GetEnumerator() => files.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
