/*
 * Checks the script-facing ResourcesManager: its loaders for each kind of asset, its sprite and
 * atlas lookup, scenes, texture holders, clean-up and manifest queries. Content is the package
 * that the tests share, with two atlases that both hold a sprite called coin in different sizes
 * and colours, so that a test can tell which atlas answered. Calls run as Lua, results land in
 * got, and the checks look at OpenBundles, object lifetimes and the log.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Shell.Resources;

namespace Lorvane.Shell.Tests.Resources;

public sealed class ResourcesManagerTests : BundledTest
{
    /// <summary>
    /// Only Icons can be marked late. The binder names an atlas that does not exist before Spare,
    /// so a lookup has to pass over the unknown name.
    /// </summary>
    private static TestContent Content(bool lateAtlas = false) => new()
    {
        {
            "ui/shop.asset/Shop.template.json", """
            { "components": { "Canvas": {}, "SpriteAtlasBinder": { "ManualAtlasesNames": ["Nowhere", "Spare"] } },
              "children": [{ "name": "Coin", "rect": "stretch",
                             "components": { "Image": { "Sprite": "Icons/coin" } } }] }
            """
        },
        { "atalas/icons.asset/Icons.import.json", lateAtlas ? """{ "IsLate": true }""" : "{}" },
        { "atalas/icons.asset/Icons.atlas/coin.png", Pixels.Filled(8, 8, Color.Red) },
        { "atalas/spare.asset/Spare.atlas/coin.png", Pixels.Filled(4, 4, Color.Blue) },
        { "misc.asset/photo.png", Pixels.Filled(2, 2, Color.Blue) },
        { "misc.asset/note.txt", "hello" },
        { "misc.asset/intro.mp4", "frames" },
        { "misc.asset/floor.tile.json", "{}" },
        { "misc.asset/view.rendertexture.json", """{ "PixelSize": [4, 4] }""" },
        { "scene/town.asset/town.scene.json", """{ "children": [{ "name": "Well" }] }""" },
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_with_an_atlas_from_another_bundle_is_shown_and_leaves_nothing_behind(bool lateAtlas)
    {
        Start(Content(lateAtlas));

        // What the renderer keeps for good, such as its shaders, is made by the first picture.
        Engine.Widgets.Canvas warmUp = Ui.Canvas();
        warmUp.AddBox(new Rect(0, 0, 4, 4));
        Host.Step();
        warmUp.SceneObject.DestroyNow();
        Host.Step();
        // Taken after the warm-up canvas is gone, so that any later excess belongs to the page or
        // its atlas.
        int held = GpuStats.ResourcesHeld;

        Run("R:GetUIGameObjectFromBundle('ui/shop.asset', 'Shop', into 'page')");
        Await("page");
        // The page can arrive before its atlas, so the test waits until both bundles are open and
        // then gives the picture a few frames.
        Host.StepUntil(() => OpenBundles.Length == 2);
        Host.Step(3);
        Pixels.OfScreen().Expect(100, 100, Color.Red);
        Assert.True(GpuStats.ResourcesHeld > held);

        Run("eq(got.page.Name, 'Shop') got.page:Destroy() R:UnloadAsset('ui/shop.asset')");
        // A late atlas is not released along with the page, so it needs a release of its own.
        if (lateAtlas)
            Run("R:UnloadAsset('atalas/icons.asset')");
        Host.Step();
        Assert.Empty(OpenBundles);
        Assert.Equal(held, GpuStats.ResourcesHeld);
    }

    /// <summary>
    /// The flag decides whether the loaded scene becomes the active one; if not, Untitled stays
    /// active. Either way the scene's objects can be found.
    /// </summary>
    [Theory]
    [InlineData(true, "town")]
    [InlineData(false, "Untitled")]
    public void A_scene_is_loaded_and_unloaded_with_its_bundle(bool isActive, string active)
    {
        Start(Content());
        Run("S = CS.Core.SceneManager.Instance S:LoadSceneCallback('town', ..., into 'scene')", isActive);
        Await("scene");
        Run("eq(E.Scenes.Active.Name, ...) well = assert(E.Scenes.Find('Well'))", active);
        Run("S:UnLoadScene('town') eq(well.IsAlive, false)");
        Assert.Empty(OpenBundles);

        // The bundle name is built from the scene name, as the logged path shows. The callback
        // comes even though the load fails; otherwise Await would not return.
        Run("S:LoadSceneCallback('nowhere', true, into 'failed')");
        Await("failed");
        Host.Log.ExpectErrors("scene/nowhere.asset is not a valid asset bundle.");
    }

    [Fact]
    public void Loaders_deliver_their_kind_of_asset_with_the_extra_arguments_after_the_forced_delay()
    {
        Start(Content());
        Run("""
            R:GetTilemapsFromBundle('misc.asset', 'floor', into 'tile')
            R:GetRenderTextureFromBundle('misc.asset', 'view', into 'view')
            R:GetVideoClipFromBundle('misc.asset', 'intro', into 'clip')
            R:GetUIGameObjectFromBundle('misc.asset', 'note', into 'copy')
            R:GetTextFromBundle('misc.asset', 'photo', into 'wrong')
            """);
        // The key copy is not awaited, because a missing template means no callback at all and it
        // would never be filled. A text loader that meets a picture does call back, without an
        // asset, which got records as false.
        Await("tile", "view", "clip", "wrong");
        // The extra arguments reach the callback as one zero-based list, so 7 is p[0] and the
        // table is p[1].
        Run("""
            eq(got.tile.Name, 'floor') eq(got.view.Width, 4) eq(got.clip.Bytes, 'frames')
            eq(got.wrong, false) eq(got.copy, nil)
            CS.ResourcesManager.ForceDelayLoadTimeSec = 0.5
            began = E.Time.Scaled
            R:GetTextFromBundle('misc.asset', 'note', function(name, text, p)
              got.text = table.concat({ name, text.Text, p[0], p[1].x }, ' ')
            end, 7, { x = 'extra' })
            """);
        // The forced delay is measured in game time, so each frame has to carry some.
        StepUntil("got.text ~= nil", TestHost.FrameTime);
        Run("eq(got.text, 'note hello 7 extra') assert(E.Time.Scaled - began >= 0.5)");
        Assert.Contains("The bundle 'misc.asset' has no template 'note', so nothing is called back.", Host.Log.Messages);
    }

    [Fact]
    public void The_first_lookup_of_a_sprite_stands_until_its_atlas_goes()
    {
        Start(Content());
        Run("R:GetUIGameObjectFromBundle('ui/shop.asset', 'Shop', into 'page')");
        Await("page");
        Run("R:GetSpriteAtlasFromBundle('atalas/spare.asset', 'Spare', into 'spare')");
        Await("spare");
        // The binder finds coin in Spare, and the manager then returns that same sprite even when
        // asked for Icons, since it is kept by name. Registering Spare again or unloading it
        // destroys the kept sprite, and only then does Icons answer, with its 8 pixel coin. A
        // sprite destroyed by the script is not looked up afresh: the result is nil and an error.
        Run("""
            local coin = got.page:GetComponent(typeof(CS.SpriteAtlasBinder)):GetSprite('coin')
            eq(coin.Texture, got.spare.Texture)
            eq(R:GetSprite('coin', { 'Icons' }), coin)

            R:AddSpriteatlas('Spare', got.spare)
            eq(coin.IsAlive, false) eq(got.spare.IsAlive, true)
            coin = R:GetSprite('coin', { 'Spare' })
            R:UnloadAsset('atalas/spare.asset')
            eq(coin.IsAlive, false) eq(got.spare.IsAlive, false)

            coin = R:GetSprite('coin')
            eq(coin.Rect.width, 8)
            coin:Destroy()
            eq(R:GetSprite('coin'), nil) eq(R:GetSprite('gem'), nil)
            """);
        Host.Log.ExpectErrors("] * Failed to get sprite 'coin'", "] Failed to get sprite 'gem'");
    }

    /// <summary>
    /// Destroying the holder starts the return at once, while ForceClearAssetHolder keeps the
    /// bundle for about two seconds more: still open at 1.9 s, closed by 3.1 s.
    /// </summary>
    [Theory]
    [InlineData("holder:Destroy()", 0)]
    [InlineData("R:ForceClearAssetHolder(holder)", 1.9f)]
    public void A_holder_gives_back_every_reference_of_its_textures(string letGo, float keptSeconds)
    {
        Start(Content());
        Run("holder = E.SceneObject() R:LoadTextureAsync('misc.asset', 'photo', holder, into 'first')");
        Await("first");
        // The second load of the same texture calls back within the call, so it can be compared
        // without waiting. The load of a missing texture is there to show that it leaves no
        // reference behind either.
        Run("""
            R:LoadTextureAsync('misc.asset', 'photo', holder, into 'second')
            eq(got.second, got.first)
            R:LoadTextureAsync('misc.asset', 'absent', holder, into 'absent')
            """);
        Await("absent");
        // One reference is given back by hand; the holder has to return the rest.
        Run("R:UnloadAsset('misc.asset') " + letGo);
        Host.RunFor(keptSeconds);
        Assert.Equal(["misc.asset"], OpenBundles);
        Host.RunFor(1.2f);
        Assert.Empty(OpenBundles);
    }

    [Fact]
    public void A_clean_up_frees_what_scripts_dropped_but_only_after_a_quiet_spell()
    {
        Start(Content());
        Run("R:UnloadUnusedAssets() R:GetRenderTextureFromBundle('misc.asset', 'view', into 'view')");
        Await("view");
        WeakReference<RenderTexture> view = Watch();
        Run("got.view = nil R:UnloadAsset('misc.asset')");
        // Each request starts the quiet spell over. After the second round four seconds have
        // passed since the load, longer than the 3.1 s that suffice below, and the texture is
        // still alive.
        for (int i = 0; i < 2; i++)
        {
            Host.RunFor(2);
            Run("R:UnloadUnusedAssets()");
            Assert.True(IsAlive(view));
        }

        Host.RunFor(3.1f);
        Run("R:UnloadUnusedAssets()");
        Assert.False(IsAlive(view));

        // The strong reference lives only inside this function, so no local of the test keeps the
        // texture reachable. Tracking resurrection lets the test still ask the object whether it
        // is alive after its finalizer has run.
        WeakReference<RenderTexture> Watch() => new(Eval<RenderTexture>("got.view"), trackResurrection: true);
        static bool IsAlive(WeakReference<RenderTexture> weak) => weak.TryGetTarget(out var it) && it.IsAlive;
    }

    /// <summary>
    /// A nil bundle is accepted and passed over in the lookup. The script remains the owner: once
    /// it closes the bundle, the sprite is no longer found.
    /// </summary>
    [Fact]
    public void Loose_sprites_come_from_bundles_that_a_script_opened_itself()
    {
        Start(Content());
        Run("""
            local bundle = E.Bundle.Open(...)
            R:AddspriteatlasBundle('none', nil)
            R:AddspriteatlasBundle('misc', bundle)
            eq(R:GetSpriteByBundle('photo'), assert(bundle:Load('photo', typeof(E.Sprite))))
            bundle:Close(true)
            eq(R:GetSpriteByBundle('photo'), nil)
            """, Host.Folder["package/assets/misc.asset"]);
    }

    [Fact]
    public void Queries_follow_the_rows_of_the_live_manifest()
    {
        Start(Content());
        Row("ui/shop.asset").isload = Row("atalas/icons.asset").isload = VersionFile.FileInfo.Background;
        Row("atalas/icons.asset").isInPersistentPath = 1;
        // IsExistAssets answers for the bundle alone, so an asset name that does not exist still
        // gives true. The module query goes by path prefix, and a prefix without rows counts as
        // loaded.
        Run("""
            eq(R:IsExistAssets('misc.asset', 'anything'), true) eq(R:IsLoadedAssets('ui/shop.asset'), false)
            eq(R:IsLoadedMoudleAssets('ui/'), false) eq(R:IsLoadedMoudleAssets('sound/'), true)
            eq(R:IsAllLoadedAssets('misc.asset'), true) eq(R:IsAllLoadedAssets('ui/shop.asset'), false)
            """);
        Assert.Contains("[IsAllLoadedAssets] ui/shop.asset -> MISSING(1): atalas/icons.asset", Host.Log.Messages);
        // The script asks for no load, yet the queries set the shop bundle opening, so the test
        // waits for that to finish.
        Host.StepUntil(() => OpenBundles.Contains("ui/shop.asset"));
    }
}
