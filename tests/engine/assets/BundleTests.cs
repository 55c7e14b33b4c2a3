/*
 * Follows bundles from source files to loaded assets: building, opening, loading at once or over
 * frames, closing and purging. Most tests start from Game, whose bundles form a chain, as town
 * needs looks and looks needs art, so one load can reach through all three. Asynchronous work is
 * finished by stepping Host, and failures are expected as a null result with an error in the log
 * or on the opening, not as exceptions. The last tests damage or reorder the input to check that
 * faults stay local and that builds repeat exactly.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Host;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Tiles;

namespace Lorvane.Engine.Tests.Assets;

public sealed class BundleTests : HostedTest
{
    /// <summary>
    /// Built afresh at each use, so no test sees another's changes. A reference with a bundle name
    /// and a colon, such as art.asset:hero, reaches into another bundle, and a bare one such as
    /// view stays in its own.
    /// </summary>
    private static TestContent Game => new()
    {
        { "art.asset/hero.png", Pixels.Filled(8, 4, Color.Red) },
        { "art.asset/hero.import.json", """{ "Filter": "Nearest", "Border": [1, 1, 2, 2] }""" },
        { "art.asset/spare.png", Pixels.Filled(2, 2, Color.Blue) },
        { "looks.asset/grass.tile.json", """{ "Sprite": "art.asset:hero", "Color": "#0F0" }""" },
        {
            "looks.asset/glow.material.json",
            """{ "Shader": "Lorvane/Default", "Colors": { "_Color": [2, 1, 0] }, "Textures": { "_MainTex": "view" } }"""
        },
        { "looks.asset/view.rendertexture.json", """{ "PixelSize": [32, 16], "DepthBits": 24 }""" },
        { "looks.asset/pop.clip.json", """{ "Length": 2, "Events": [[0.5, "Pop"]] }""" },
        { "scene/town.asset/notes.txt", "\uFEFF町" },
        {
            "scene/town.asset/town.scene.json", """
            { "children": [
              { "name": "A", "components": { "Specimen": { "Other": "/B", "Notes": "notes" } } },
              { "name": "B", "components": { "Specimen": { "Label": "b", "Named": { "tile": "looks.asset:grass" } } } },
            ] }
            """
        },
        { "resources/texts/res-cdn.txt", "http://127.0.0.1/" },
    };

    [Fact]
    public void Each_kind_loads_with_its_settings_and_is_shared()
    {
        Dictionary<string, Bundle> bundles = Game.Open(Host);
        Bundle looks = bundles["looks.asset"];

        Sprite hero = looks.Load<Tile>("grass")!.Sprite!;
        Assert.Same(bundles["art.asset"].Load<Texture>("hero"), hero.Texture);
        Assert.Equal((new Rect(0, 0, 8, 4), new Vector4(1, 1, 2, 2)), (hero.Rect, hero.Border));
        Assert.Equal(TextureFilter.Nearest, hero.Texture!.Filter);
        Material glow = looks.Load<Material>("glow")!;
        // The red of 2 comes back as it was written, so material colours are not clamped to 1.
        Assert.Equal((Shader.Default, new Color(2, 1, 0), 32), (glow.Shader, glow.Color, glow.MainTexture!.Width));
        Assert.Equal("Pop", looks.Load<AnimationClip>("pop")!.Events[0].Message);
        // The bundle has an asset called glow, but it is a material: a name with the wrong type
        // gives null.
        Assert.Null(looks.Load<Template>("glow"));

        Assert.Equal("http://127.0.0.1/", PackagedResources.Load<TextAsset>("texts/res-cdn")!.Text);
        // A path that climbs out of the resources folder finds nothing, although the package does
        // have a bundle called assets.
        Assert.Null(PackagedResources.Load<TextAsset>("../assets/assets"));

        BundleManifest manifest = bundles["assets"].Load<BundleManifest>("AssetBundleManifest")!;
        // The list is transitive, with looks, which town names itself, before art, which it needs
        // only through looks.
        Assert.Equal(["looks.asset", "art.asset"], manifest.GetAllDependencies("scene/town.asset"));
        Assert.Empty(manifest.GetAllDependencies("unknown.asset"));
    }

    [Fact]
    public void A_scene_loads_over_frames_with_all_it_needs_even_if_its_bundle_is_closed_meanwhile()
    {
        Bundle town = Game.Open(Host)["scene/town.asset"];
        LoadedScene before = Scenes.Active;

        SceneLoading missing = town.LoadSceneAsync("city", SceneLoadMode.Additive);
        // Even a scene that does not exist is reported over frames: the call returns normally, and
        // the error follows when the loading is done.
        Assert.False(missing.IsDone);
        Host.StepUntil(() => missing.IsDone);
        Host.Log.ExpectErrors("scene/town.asset: it has no scene 'city'.");

        SceneLoading loading = town.LoadSceneAsync("town", SceneLoadMode.Additive);
        town.Close(destroyLoaded: false);

        // No frame was stepped since Close, so closing has to finish the pending load on the spot,
        // before the file goes away.
        Assert.Equal([before, loading.Scene!], Scenes.Loaded);
        Specimen first = Scenes.GetScene("town")!.GetRoots()[0].GetComponent<Specimen>()!;
        // A stands before B in the file, yet its Created already read B's label, so references and
        // members are filled in before Created runs. The byte order mark of the notes is not part
        // of their text.
        Assert.Equal(("b", "町"), (first.SeenWhenCreated, first.Notes!.Text));
        Assert.Equal(Color.Green, Assert.IsType<Tile>(first.Other!.Named["tile"]).Color);
    }

    [Fact]
    public void An_asynchronous_load_decodes_what_it_needs_from_other_bundles_on_workers()
    {
        Bundle looks = Game.Open(Host)["looks.asset"];
        AssetLoading loading = looks.LoadAsync("grass", typeof(Tile));
        // No frame is stepped during this wait, so the decoding cannot lean on the main thread.
        Assert.True(SpinWait.SpinUntil(() => loading.Work.IsCompleted, TimeSpan.FromMinutes(1)));

        // With the file emptied, only what the workers have decoded can complete the load.
        File.WriteAllBytes(Host.Folder["package/assets/art.asset"], []);
        Host.Step();

        Assert.IsType<Tile>(loading.Asset).Sprite!.Texture!.Read().Expect(0, 0, Color.Red);
    }

    [Fact]
    public void Closing_keeps_or_destroys_the_assets_and_a_purge_takes_only_the_unused()
    {
        Dictionary<string, Bundle> bundles = Game.Open(Host);
        Material glow = bundles["looks.asset"].Load<Material>("glow")!;
        Sprite hero = bundles["art.asset"].Load<Sprite>("hero")!;
        // Neither texture is kept in a local here: hero stays in use through the sprite above, and
        // spare is left without a user.
        Upload(bundles["art.asset"], "hero", "spare");
        Assert.Contains(Gpu.Loaded, resource => resource.Name == "spare");

        bundles["art.asset"].Close(destroyLoaded: false);
        UnusedAssets.Purge();
        Assert.DoesNotContain(Gpu.Loaded, resource => resource.Name == "spare");
        // Being used further down keeps hero and glow reachable during the purge, and through them
        // the two textures checked here.
        Assert.Contains(hero.Texture!, Gpu.Loaded);
        Assert.True(glow.MainTexture.Exists());

        // The tile itself still loads; just the reference into the closed bundle becomes null,
        // with an error that names the field.
        Assert.Null(bundles["looks.asset"].Load<Tile>("grass")!.Sprite);
        Host.Log.ExpectErrors("looks.asset/grass.tile.json: Sprite: the bundle 'art.asset' is not open");
        bundles["looks.asset"].Close(destroyLoaded: true);
        Assert.True(glow.IsRemoved && hero.IsAlive);
    }

    /// <summary>
    /// The file is absent, cut short, a zip without an index, of another format number, or has an
    /// index with a null asset. The last falls to the default arm of the switch, and for the first
    /// nothing is written at all.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("truncated")]
    [InlineData("foreign")]
    [InlineData("newer")]
    [InlineData("hollow")]
    public void A_file_that_is_no_sound_bundle_fails_its_open_by_name(string fault)
    {
        string path = Host.Folder["bad.asset"];
        if (fault != "missing")
        {
            File.WriteAllBytes(path, fault switch
            {
                "truncated" => Game.Build().Bundles[0].Bytes[..^30],
                "foreign" => Zip("readme.txt", "hello"),
                "newer" => Zip(".index", """{ "Format": 2, "Name": "x", "Dependencies": [], "Assets": [] }"""),
                _ => Zip(".index", """{ "Format": 1, "Name": "x", "Dependencies": [], "Assets": [null] }"""),
            });
        }

        BundleOpening opening = Bundle.OpenAsync(path);
        Host.StepUntil(() => opening.IsDone);

        Assert.Null(opening.Bundle);
        Assert.StartsWith($"{path}: it cannot be opened as a bundle.", opening.Error);
    }

    [Fact]
    public void Damage_inside_a_bundle_fails_only_the_asset_that_it_hits()
    {
        byte[] bytes = Game.Build().Bundles[0].Bytes;
        // After the four letters of the chunk name come the two bytes of the zlib header, so
        // offset 6 is the first byte of compressed pixels. The search works because the PNG lies
        // in the bundle as it is, and the first one there is hero.
        bytes[bytes.AsSpan().IndexOf("IDAT"u8) + 6] ^= 1;
        var art = Bundle.Open(Host.Folder.Write("art.asset", bytes));

        AssetLoading hero = art.LoadAsync("hero", typeof(Sprite));
        Host.StepUntil(() => hero.IsDone);

        Assert.Null(hero.Asset);
        Host.Log.ExpectErrors("art.asset/hero.png: 'hero.png' is damaged");
        // The damaged neighbour does not spoil the open bundle, from which spare still loads.
        Assert.NotNull(art.Load<Sprite>("spare"));
    }

    [Fact]
    public void The_same_sources_in_any_order_give_the_same_bytes()
    {
        SourceFile[] sources = [.. Game, .. AtlasTests.Game(isLate: false)];

        // The arrays are compared by content, and the bundles must also come in the same order, so
        // neither may depend on the order of the sources.
        Assert.Equal(
            BundleBuilder.Build(sources, AssetKinds.All).Bundles.Select(bundle => bundle.Bytes),
            BundleBuilder.Build(sources.Reverse(), AssetKinds.All).Bundles.Select(bundle => bundle.Bytes));
    }

    /// <summary>
    /// Kept out of line so that its references to the textures end with its stack frame; inlined,
    /// one could linger in the test and keep spare in use during the purge.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Upload(Bundle bundle, params string[] textures) =>
        Array.ForEach(textures, name => bundle.Load<Texture>(name)!.Bind(0));

    private static byte[] Zip(string file, string text)
    {
        using var bytes = new MemoryStream();
        // The inner usings must end before ToArray, as the writer flushes its text and the archive
        // writes its directory only on being disposed. The archive closes the stream too, but
        // ToArray still works on a closed MemoryStream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry(file).Open()))
            writer.Write(text);
        return bytes.ToArray();
    }
}
