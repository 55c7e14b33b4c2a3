/*
 * Checks how a folder of images is packed into one sprite atlas and how images on screen get an
 * atlas that arrives late. Game builds the content for both: with isLate false the ui bundle
 * depends on the atlas bundle and finds it at load, with isLate true it has no such dependency and
 * the atlas is asked for through LateAtlases. The sheet and the screen are then judged by
 * searching them for the colours that Game painted.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Tiles;

namespace Lorvane.Engine.Tests.Assets;

public sealed class AtlasTests : HostedTest
{
    private const int Shades = 30;

    /// <summary>
    /// The rectangle that red covers on screen, or the default one when no red is there. The coin
    /// is the one red image, so this tells where it is drawn.
    /// </summary>
    private static Rect Shown => Pixels.OfScreen().Find(Color.Red);

    private string AtlasFile => Host.Folder["package/assets/atalas/icons.asset"];

    [Fact]
    public void A_folder_of_images_becomes_one_sheet_on_which_none_touches_another()
    {
        Dictionary<string, Bundle> bundles = Game(isLate: false).Open(Host);
        SpriteAtlas atlas = Assert.Single(bundles["atalas/icons.asset"].LoadAll<SpriteAtlas>());
        Bitmap sheet = atlas.Texture.Read();

        for (int i = 1; i <= Shades; i++)
        {
            Rect rect = atlas.GetSprite($"shades/{i}")!.Rect;
            Assert.Equal(new Vector2(i, Shades + 1 - i), rect.Size);
            // The search finds a rectangle one pixel larger on every side, so each image is framed
            // by copies of its own colour, and no neighbour has painted over that frame.
            Assert.Equal(Rect.FromCorners(rect.Min - Vector2.One, rect.Max + Vector2.One), sheet.Find(Shade(i)));
        }

        // Each call makes a new Sprite, while the texture behind them is shared.
        Assert.NotSame(atlas.GetSprite("coin"), atlas.GetSprite("coin"));
        Sprite coin = bundles["ui.asset"].Load<Tile>("gold")!.Sprite!;
        Assert.Equal(("Icons", atlas.Texture, new Vector4(2)), (atlas.Name, coin.Texture, coin.Border));
        Assert.Equal(["atalas/icons.asset"], Game(isLate: false).Build().Bundles[1].Dependencies);
    }

    [Fact]
    public void An_image_asks_for_its_atlas_and_gets_it_despite_an_early_answer_and_again_after_a_loss()
    {
        Assert.Empty(Game(isLate: true).Install(Host).Bundles[1].Dependencies);
        List<(string Tag, Action<SpriteAtlas?> Answer)> requests = [];
        LateAtlases.Requested += (tag, answer) => requests.Add((tag, answer));
        Template purse = Bundle.Open(Host.Folder["package/assets/ui.asset"]).Load<Template>("Purse")!;
        Host.Step(2);
        // Loading the template asks for nothing; the request comes once an instance has an image
        // to show.
        Assert.Empty(requests);

        purse.Instantiate();
        Host.Step(4);
        Assert.Equal("Icons", Assert.Single(requests).Tag);
        Assert.Equal(default, Shown);
        // Answering null must not settle the matter, as the atlas turns up later by another way.
        requests[0].Answer(null);

        // No answer is given here: opening the bundle with its atlas decoded ahead is enough for
        // the waiting image to find it.
        BundleOpening opening = Bundle.OpenAsync(AtlasFile, decodeAhead: typeof(SpriteAtlas));
        Host.StepUntil(() => opening.IsDone);
        Assert.Equal(new Rect(10, 20, 30, 40), Shown);

        opening.Bundle!.Close(destroyLoaded: true);
        Host.Step(2);
        Assert.Equal(default, Shown);
        // Destroying the atlas has led to a second request, and this answer brings the coin back
        // to the same place.
        requests[1].Answer(Bundle.Open(AtlasFile).Load<SpriteAtlas>("Icons"));
        Host.Step();
        Assert.Equal(new Rect(10, 20, 30, 40), Shown);
    }

    internal static TestContent Game(bool isLate)
    {
        var content = new TestContent
        {
            { "atalas/icons.asset/Icons.import.json", isLate ? """{ "IsLate": true }""" : "{}" },
            { "atalas/icons.asset/Icons.atlas/coin.png", Pixels.Filled(6, 6, Color.Red) },
            { "atalas/icons.asset/Icons.atlas/coin.import.json", """{ "Border": [2, 2, 2, 2], /* round */ }""" },
            { "ui.asset/gold.tile.json", """{ "Sprite": "Icons/coin" }""" },
            {
                "ui.asset/Purse.template.json", """
                { "components": { "Canvas": {} }, "children": [{
                  "name": "Coin", "rect": ["bottom-left", 10, 20, 30, 40],
                  "components": { "Image": { "Sprite": "Icons/coin" } } }] }
                """
            },
        };
        // Sizes run from 1 by 30 to 30 by 1 and no two are alike, which gives the packer thin,
        // flat and nearly square images to fit.
        for (int i = 1; i <= Shades; i++)
            content.Add($"atalas/icons.asset/Icons.atlas/shades/{i}.png", Pixels.Filled(i, Shades + 1 - i, Shade(i)));
        return content;
    }

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 for every i below 30. Blue
    /// is 1 throughout, so no shade can pass for the red coin.
    /// </summary>
    private static Color Shade(int i) => new(0, (float)i / Shades, 1);
}
