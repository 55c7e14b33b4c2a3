/*
 * Checks how AssetBundleManager counts references, opens dependencies, and recovers from missing
 * or damaged bundles. Content describes a small package in which page.asset needs art.asset for
 * its sprite. The tests drive the manager through Lua snippets, where into stores what a callback
 * receives under a key of got, and Await steps until those keys are filled. They then compare
 * OpenBundles and the reference counts, since a load that leaks or loses a reference shows up
 * there.
 */
using Lorvane.Engine.Maths;
using Lorvane.Shell.Core;
using Lorvane.Shell.Resources;
using MyAssetBundles;

namespace Lorvane.Shell.Tests.Resources;

public sealed class AssetBundleManagerTests : BundledTest
{
    private const string LoadPage = "R:GetGameObjectFromBundle('page.asset', 'Page', into(...))";

    private static TestContent Content => new()
    {
        { "page.asset/Page.template.json", """{ "components": { "Image": { "Sprite": "art.asset:dot" } } }""" },
        { "art.asset/dot.png", Pixels.Filled(2, 2, Color.Red) },
        { "atalas/icons.asset/Icons.atlas/coin.png", Pixels.Filled(2, 2, Color.Red) },
        { "game.asset/rules.txt", "rules" },
    };

    /// <summary>
    /// The page goes from two references to three with CheckAddRef, and back to one with the two
    /// releases. The last release closes it but leaves art.asset open, because only the first
    /// release touches the dependencies. The loaded object outlives its bundle, and adding a
    /// reference to the closed bundle is logged as an error.
    /// </summary>
    [Fact]
    public void Loads_share_one_open_and_the_first_release_lets_go_of_the_dependencies()
    {
        Start(Content);
        Run(LoadPage, "a");
        Run(LoadPage, "b");
        Await("a", "b");
        Assert.Equal(["art.asset", "page.asset"], OpenBundles);
        Assert.Equal((2, 1), (Count("page.asset"), Count("art.asset")));

        Run("R:CheckAddRef('page.asset') R:CheckUnload('page.asset') R:UnloadAsset('page.asset')");
        Assert.Equal((1, 1), (Count("page.asset"), Count("art.asset")));

        Run("R:UnloadAsset('page.asset') eq(got.a, got.b) eq(got.a.IsAlive, true) R:CheckAddRef('page.asset')");
        Assert.Equal(["art.asset"], OpenBundles);
        Host.Log.ExpectErrors("addABRef,没找到对应AB:page.asset");
    }

    [Fact]
    public void A_bundle_released_too_often_while_opening_closes_at_once_with_its_atlas()
    {
        Start(Content);
        // The preload takes one reference and the script gives back three before the bundle has
        // opened, so the count is already below zero when the opening ends. The bundle must close
        // then, and its atlas must be taken out of the sprite lookup too.
        AssetBundleManager.PreloadAssetBundle("atalas/icons.asset");
        Run("for _ = 1, 3 do R:UnloadAsset('atalas/icons.asset') end");
        Host.StepUntil(() => Host.Log.Messages.Contains("[ResourcesManager] RemoveSpriteatlas(Icons)"));
        Assert.Empty(OpenBundles);
    }

    // The release gives back the load's reference, not its callback: the asset comes, and then the bundle closes.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_load_released_before_it_completes_still_calls_back(bool awaitManifest, bool isOpen)
    {
        // Without waiting for the manifest, the load and its release are both requested before the
        // manager can resolve any bundle.
        Start(Content, awaitManifest);
        if (isOpen)
        {
            Run(LoadPage, "first");
            Await("first");
        }

        // With a bundle that is open, the second release gives back the first load's reference.
        Run(LoadPage + " for _ = 0, (select(2, ...)) do R:UnloadAsset('page.asset') end", "a", isOpen ? 1 : 0);
        // This pair leaves the count as it was, yet its callback must still come, and with the
        // same object as a.
        Run("R:GetGameObjectFromBundle('page.asset', 'Page', into 'b') R:UnloadAsset('page.asset')");
        Await("a", "b");
        // The bundle closes after the callbacks, so the closing is given another frame before the
        // check.
        Host.Step();
        Run("eq(got.a.Name, 'Page') eq(got.b, got.a)");
        Assert.Empty(OpenBundles);
    }

    [Fact]
    public void Loads_and_releases_wait_for_the_manifest_also_when_it_is_loaded_anew()
    {
        Start(Content, awaitManifest: false);
        Run(LoadPage, "first");
        Await("first");

        // A second Initialize loads the manifest again, so the next calls have to queue until it
        // is there. They must keep their order and number: one preload plus one load minus one
        // release leaves the count of 1 checked below.
        AssetBundleManager.Initialize();
        AssetBundleManager.PreloadAssetBundle("game.asset");
        Run("R:GetTextFromBundle('game.asset', 'rules', into 'second') R:UnloadAsset('game.asset')");
        Await("second");
        Run("eq(got.first.Name, 'Page') eq(got.second.Text, 'rules')");
        Assert.Equal(1, Count("game.asset"));
    }

    [Theory]
    [InlineData("page.asset", false)]
    [InlineData("art.asset", true)]
    public void A_deleted_or_damaged_bundle_is_fetched_until_the_right_bytes_arrive(string bundle, bool damage)
    {
        Start(Content);
        using var server = new TestServer(Host.Folder["cdn"]);
        FileUtils.RemoteAssetUrl = server.Url;
        File.Delete(FileUtils.ToNativePathSys(bundle));
        if (damage)
            File.WriteAllText(FileUtils.ToNativePathSys(bundle), "rubbish");
        // The row has to say that the file is still to be downloaded, to match what was done to
        // the file on disk.
        Row(bundle).isload = VersionFile.FileInfo.Background;
        Fault down = server.Break("*", Fault.Status(503));
        Run(LoadPage, "page");
        // A second hit proves that the first failure led to another try.
        Host.StepUntil(() => down.Hits >= 2);

        // The new fault is set before the old one is released, so that no correct answer can slip
        // in between.
        Fault wrong = server.Break("*", Fault.WrongBytes());
        down.Release();
        // By the second hit the first wrong answer has been dealt with, so its bytes would be on
        // disk by now if they were stored unchecked.
        Host.StepUntil(() => wrong.Hits >= 2);
        Assert.False(File.Exists(FileUtils.ToPersistentPathSys(bundle)));

        wrong.Release();
        Await("page");
        Run("eq(got.page.Name, 'Page')");
        var saved = VersionFile.FromFile(FileUtils.ToPersistentPathSys("versions.csv"))!;
        Assert.True(saved.isLoaded(bundle) && saved.isInPersistentPath(bundle));
        // Nothing but the bundle and the saved manifest may remain, so a temporary file left by a
        // failed try would be noticed here.
        Assert.Equal(
            new[] { bundle, "versions.csv" },
            Directory.GetFiles(FileUtils.PersistentPathSys).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("page.asset", "Page.template.json")]
    [InlineData("art.asset", "dot.png")]
    [InlineData("atalas/icons.asset", ".png")]
    public void Damage_behind_a_sound_index_is_fetched_too_and_the_loads_complete(string bundle, string file)
    {
        Start(Content);
        using var server = new TestServer(Host.Folder["cdn"]);
        FileUtils.RemoteAssetUrl = server.Url;
        byte[] bytes = File.ReadAllBytes(FileUtils.ToNativePathSys(bundle));

        // The name's last place is the zip's directory, and the one before that heads the file's bytes.
        byte[] name = System.Text.Encoding.UTF8.GetBytes(file);
        int header = bytes.AsSpan(0, bytes.AsSpan().LastIndexOf(name)).LastIndexOf(name);
        // Inverting a byte is certain to change it. The directory at the end stays intact, so the
        // bundle still opens and the damage shows only when this file is read.
        bytes[header + name.Length + 12] ^= 0xFF;
        File.WriteAllBytes(FileUtils.ToNativePathSys(bundle), bytes);

        Fault down = server.Break("*", Fault.Status(503));
        Run(LoadPage + " R:GetSpriteAtlasFromBundle('atalas/icons.asset', 'Icons', into 'icons')", "page");
        Host.StepUntil(() => down.Hits >= 2);
        down.Release();
        Await("page", "icons");
        Run("eq(got.page.Name, 'Page') assert(got.icons and R:GetSprite('coin'))");
        // The failed reads and the new download must not leave extra references behind: one load
        // still means one reference each.
        Assert.Equal((1, 1), (Count("page.asset"), Count("art.asset")));
        Assert.Equal(["art.asset", "atalas/icons.asset", "page.asset"], OpenBundles);
        Host.Log.ExpectErrors(bundle == "atalas/icons.asset" ? [] : [bundle]);
    }

    [Theory]
    [InlineData("page.asset", "page.asset")]
    [InlineData("page.asset", "art.asset")]
    [InlineData("game.asset", "game.asset")]
    public void A_bundle_that_cannot_be_fetched_logs_once_and_ends_its_loads(string wanted, string missing)
    {
        Start(Content);
        string path = FileUtils.ToNativePathSys(missing);
        File.Move(path, path + ".away");
        // Without a row there is nothing to download by, so the missing file cannot be replaced.
        if (missing != "game.asset")
            LiveManifest.Current!.GetFileInfoMap().Remove(missing);

        Run("for _, key in ipairs { 'a', 'b' } do R:GetGameObjectFromBundle(..., 'Page', into(key)) end", wanted);
        Await("a", "b");
        // When page.asset or art.asset is missing, the other of the two still opens and stays open
        // until the loads are released. game.asset has no partner, so nothing is open.
        Host.StepUntil(() => OpenBundles.Length == (wanted == "game.asset" ? 0 : 1));
        Host.Step();
        Run("eq(got.a, false) R:UnloadAsset(...) R:UnloadAsset(...)", wanted);
        Host.Log.ExpectErrors(
            $"Failed downloading bundle {missing} from {path}: {missing} is not a valid asset bundle.");
        Assert.Empty(OpenBundles);

        // The failure must not be remembered: once the file is back, the same load succeeds.
        File.Move(path + ".away", path);
        Run(LoadPage + " R:GetTextFromBundle('game.asset', 'rules', into 'rules')", "page");
        Await("page", "rules");
        Run("assert(got.page and got.rules)");
    }

    /// <summary>
    /// Fails the test when the bundle is not loaded, so a count is only ever read from an open one.
    /// </summary>
    private static int Count(string bundle) =>
        AssetBundleManager.GetLoadedAssetBundle(bundle, out _)!.m_ReferencedCount;
}
