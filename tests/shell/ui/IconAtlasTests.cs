/*
 * Checks an atlas that packs icons into one texture: handing out cells, drawing at once or on
 * request, region, border and colour options, and recovery after the texture is lost. Each test
 * calls the Lua function `open`, which puts a new atlas in the global `atlas`, and draws the
 * `halves` picture into it. The results are then read back as pixels through `Atlas`.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Shell.Tests.UI;

public sealed class IconAtlasTests : PictureTest
{
    /// <summary>
    /// Cells are 60 pixels square with gaps of 4, so they start at 4, 68 and 132. A fourth would
    /// end at 256, on the texture's edge, and is not handed out, which leaves nine cells.
    /// </summary>
    public IconAtlasTests() => Run("""
        P, whole = CS.Common.IconAtlas.IconDrawProperties, E.Rect(0, 0, 1, 1)
        function open(isDirect, onReset)
          atlas = CS.Common.IconAtlas.RenderTextureIcons(256, 256, "Rgba8", 60, 60, 4, isDirect, onReset)
        end
        """);

    private Bitmap Atlas => Eval<Texture>("atlas.texture").Read();

    [Fact]
    public void Cells_are_handed_out_row_by_row_and_reused_latest_first() => Run("""
        open(true)
        local keys, cells = {}, {}
        for i = 0, 8 do
          keys[i], cells[i] = atlas:AllocIcon(nil)
          near(cells[i].Min * 256, V(4 + i % 3 * 64, 4 + i // 3 * 64))
        end
        local none, empty = atlas:AllocIcon(nil)
        eq(none, nil); eq(empty.width, 0)
        assert(atlas:ReleaseIcon(keys[2]) and atlas:ReleaseIcon(keys[7]))
        assert(not (atlas:ReleaseIcon(keys[7]) or atlas:Draw(keys[7], halves) or atlas:ClearIcon(nil)))
        eq(select(2, atlas:AllocIcon(nil)), cells[7]); eq(select(2, atlas:AllocIcon(nil)), cells[2])
        atlas:Dispose()
        eq(atlas:Draw(keys[0], halves), false); eq(atlas:AllocIcon(nil), nil)
        """);

    [Fact]
    public void Deferred_drawing_shows_only_when_it_is_applied()
    {
        // `Apply` gives false while nothing has been drawn for the key. `Draw` succeeds but leaves
        // the texture as it was.
        Run("open(false); key = atlas:AllocIcon(nil); eq(atlas:Apply(key), false); assert(atlas:Draw(key, halves))");
        Atlas.Expect(10, 10, Color.Clear);
        // The clearing waits for the next `Apply` too, so the picture still fills its cell here.
        Run("assert(atlas:Apply(key) and atlas:ClearIcon(key))");
        Assert.Equal(new Rect(4, 4, 60, 60), Atlas.Find(pixel => pixel.A > 0));
        Run("assert(atlas:Apply(key) and atlas:Apply(key)); atlas:Draw(key, halves); atlas:ReleaseIcon(key)");
        Atlas.Expect(10, 10, Color.Clear);
    }

    /// <summary>
    /// In the first row the region reaches past the cell and is cut to 34..64, so red gets half of
    /// 30. In the border calls the third number is the left side and the first the right: red keeps
    /// 8 pixels, or blue does and leaves red 60 - 8 = 52.
    /// </summary>
    [Theory]
    [InlineData("SetDrawRegion(E.Rect(0.5, 0, 1, 1))", 34, 15)]
    [InlineData("SetSliced(0, 0, 8, 0):SetSpriteBorders(0, 0, 0.5, 0)", 4, 8)]
    [InlineData("SetSliced(8, 0, 0, 0):SetSpriteBorders(0.5, 0, 0, 0)", 4, 52)]
    [InlineData("SetSliced(0, 0, 8, 0):SetSpriteBorders(0, 0, 0.5, 0):SetDrawRegion(E.Rect(0.5, 0, 0.5, 1))", 34, 8)]
    public void Borders_keep_their_width_in_any_region(string properties, int redFrom, int redWidth)
    {
        Run($"open(true); atlas:Draw(atlas:AllocIcon(nil), halves, whole, P.Default:{properties})");
        Assert.Equal(new Rect(redFrom, 4, redWidth, 60), Atlas.Find(pixel => pixel.R > pixel.B));
        Assert.Equal(64, Atlas.Find(pixel => pixel.A > 0).Right);
    }

    /// <summary>
    /// The region covers x from 4 to 34. A mask over the whole cell has its white half there, so
    /// both points stay red; a mask over the region is white only up to 19, so 28 is clear.
    /// </summary>
    [Theory]
    [InlineData("SetColor(E.Color(0.6, 1, 1, 0.4))", "#9006", "#9006")]
    [InlineData("SetSaturation(0)", "#4c4c4c", "#4c4c4c")]
    [InlineData("SetMask(mask, 'IconRegion'):SetDrawRegion(E.Rect(0, 0, 0.5, 1))", "#f00", "#f00")]
    [InlineData("SetMask(mask, 'DrawRegion'):SetDrawRegion(E.Rect(0, 0, 0.5, 1))", "#f00", "#0000")]
    public void A_part_of_a_picture_is_tinted_greyed_and_masked(string properties, string at10, string at28)
    {
        Run($"""
            mask = E.ImageTexture(2, 1); mask.Filter = "Nearest"; mask:SetPixel(0, 0, E.Color.White)
            open(true); atlas:Draw(atlas:AllocIcon(nil), halves, E.Rect(0, 0, 0.5, 1), P.Default:{properties})
            mask:Destroy()
            """);
        Atlas.Expect(10, 30, Color.Parse(at10));
        Atlas.Expect(28, 30, Color.Parse(at28));
        Assert.Equal(default, Atlas.Find(pixel => pixel.B > pixel.R + 0.01f));
    }

    [Fact]
    public void A_lost_texture_is_drawn_again_whatever_the_callbacks_do()
    {
        // The first callback releases `doomed` before its turn, adds an icon and fails. Neither
        // the released nor the new icon may be called, and `kept` must still be redrawn.
        Run("""
            calls = ""
            open(true, function() calls = calls .. "atlas " end)
            atlas:AllocIcon(function()
              atlas:ReleaseIcon(doomed)
              atlas:AllocIcon(function() calls = calls .. "new " end)
              error("broken icon")
            end)
            doomed = atlas:AllocIcon(function() calls = calls .. "released " end)
            kept = atlas:AllocIcon(function() calls = calls .. "kept"; assert(atlas:Draw(kept, halves)) end)
            atlas.texture:LoseContents()
            atlas:AllocIcon(nil)
            eq(atlas:Draw(kept, halves), false)
            """);
        Host.Step(2);
        Host.Log.ExpectErrors("broken icon");
        Run("eq(calls, 'atlas kept')");
        // `kept` has the third cell, which starts at 132, so 140 lies in its red half.
        Atlas.Expect(140, 30, Color.Red);
    }
}
