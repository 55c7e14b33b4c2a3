/*
 * Checks image textures, render textures and their pool by blitting them and reading the results
 * back. Pixel (0, 0) is the bottom left throughout, and a null destination means the screen. Edits
 * to an image's pixels reach the graphics card when it is next drawn and only if they were marked
 * as changed, so the order of edit, mark and blit matters. Textures made here are handed to Own or
 * returned to the pool, except where a leak is the point of the test.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Tests.Graphics;

public class TextureTests : GraphicsTest
{
    [Fact]
    public void A_picture_stays_upright_through_a_render_texture_and_the_screen()
    {
        // Nearest filtering keeps hard edges, so each of the 2 x 2 pixels becomes an exact 32 x 32
        // block. Opposite corners differ in color, which exposes a flip on either axis.
        ImageTexture image = Own(new ImageTexture(2, 2) { Filter = TextureFilter.Nearest });
        image.SetPixel(0, 0, Color.Red);
        image.SetPixel(1, 1, Color.Green);
        RenderTexture between = Own(new RenderTexture(64, 64));

        Drawing.Blit(image, between);
        Drawing.Blit(between, null);

        Assert.Equal(new Rect(0, 0, 32, 32), between.Read().Find(Color.Red));
        Assert.Equal(new Rect(32, 32, 32, 32), Pixels.OfScreen().Find(Color.Green));
        Host.Step();
        // The next frame starts from black again, so a picture blitted outside a frame does not
        // stay.
        Pixels.OfScreen().Expect(40, 40, Color.Black);
    }

    [Fact]
    public void Soft_edges_have_no_dark_fringe_even_through_a_transparent_texture()
    {
        // The right pixel is left transparent, and filtering mixes the two in the middle. If its
        // empty color were mixed in as black, the edge would turn gray on the white screen.
        ImageTexture edge = Own(new ImageTexture(2, 1));
        edge.SetPixel(0, 0, Color.White);
        RenderTexture layer = Own(new RenderTexture(64, 64));

        Drawing.Blit(edge, layer, Material.Default);
        Backbuffer.Texture.Clear(Color.White);
        Drawing.Blit(layer, null, Material.Default);

        // Column 32 lies almost halfway between the two pixel centers, so its alpha is about 0.5
        // while its color must still be pure white.
        layer.Read().Expect(32, 0, Color.White.WithAlpha(0.5f), 0.03f);
        Assert.Equal(default, Pixels.OfScreen().Find(pixel => pixel.R < 0.98f));
    }

    [Fact]
    public void An_alpha_texture_takes_partial_updates_and_can_grow()
    {
        ImageTexture glyphs = Own(new ImageTexture(7, 7, BitmapFormat.Alpha8) { KeepsPixels = false });
        RenderTexture target = Own(new RenderTexture(7, 7));
        // Uploads the empty texture first, so that the next blit has only a change to send.
        Drawing.Blit(glyphs, target);

        glyphs.Pixels.Row(2, 3, 3).Fill(255);
        // Lies outside the area marked below, so it must not appear. If it did, the whole texture
        // would have been sent instead of the 3 x 1 strip.
        glyphs.Pixels.SetPixel(6, 6, Color.White);
        glyphs.MarkChanged(2, 3, 3, 1);
        Drawing.Blit(glyphs, target, Tinted(Color.Red));
        Assert.Equal(new Rect(2, 3, 3, 1), target.Read().Find(Color.Red));

        var larger = new Bitmap(14, 14, BitmapFormat.Alpha8);
        larger.Paste(glyphs.Pixels, 7, 7);
        glyphs.Pixels = larger;
        target.Resize(14, 14);
        Drawing.Blit(glyphs, target);
        // The strip moves by 7 to (9, 10). The unmarked pixel would have landed at (13, 13) but is
        // absent, so with KeepsPixels off an edit that was never uploaded does not survive in
        // Pixels.
        Assert.Equal(new Rect(9, 10, 3, 1), target.Read().Find(Color.White));
    }

    [Fact]
    public void Mipmaps_follow_changes_and_tiling_repeats()
    {
        ImageTexture image = Own(new ImageTexture(Pixels.Filled(8, 8, Color.Black)) { HasMipmaps = true });
        RenderTexture dot = Own(new RenderTexture(1, 1));
        // Shrinking 8 x 8 to a single pixel reads the smallest mipmap. This first blit builds the
        // mipmaps from black, so the next one fails unless they are rebuilt.
        Drawing.Blit(image, dot);
        image.Pixels.Paste(Pixels.Filled(2, 8, Color.White), 0, 0);
        image.MarkChanged();
        Drawing.Blit(image, dot);
        // Two of eight columns are white, and their average is 2 / 8 = 0.25.
        dot.Read().Expect(0, 0, new Color(0.25f, 0.25f, 0.25f));

        Material twice = Tinted(Color.White);
        twice.SetTiling(PropertyIds.MainTexture, new Vector4(2, 1, 0, 0));
        image.Wrap = TextureWrap.Repeat;
        Drawing.Blit(image, null, twice);
        // Two repeats on 64 pixels put the second copy at x = 32, with its white columns at 32 to
        // 40. A clamped texture would show its black right edge here.
        Pixels.OfScreen().Expect(36, 0, Color.White);
    }

    [Fact]
    public void A_lost_texture_shows_nothing_and_stays_lost_until_it_is_drawn_into()
    {
        RenderTexture texture = Own(new RenderTexture(4, 4));
        texture.Clear(Color.Red);
        texture.LoseContents();

        Drawing.Blit(texture, null);
        // Reading a lost texture must not create it again. Only the blit into it below does.
        Assert.False(texture.IsCreated);
        Pixels.OfScreen().Expect(0, 0, Color.Black);

        Drawing.Blit(Texture.White, texture);
        texture.Read().Expect(0, 0, Color.White);
    }

    [Fact]
    public void The_pool_lends_clean_textures_again_and_frees_idle_ones()
    {
        RenderTexture first = RenderTexturePool.Rent(8, 8);
        first.Clear(Color.Red);
        RenderTexturePool.Return(first);
        Assert.Throws<ArgumentException>(() => RenderTexturePool.Return(first));

        // Same size but another format, so the spare just returned must not be handed out. Half
        // floats also keep the 2.5 that an 8-bit format would cut to 1.
        RenderTexture half = RenderTexturePool.Rent(8, 8, 0, RenderTextureFormat.RHalf);
        Drawing.Blit(Texture.White, half, Tinted(new Color(2.5f, 0, 0)));
        Assert.Equal(2.5f, half.ReadValue(0, 0).X);
        Assert.Same(first, RenderTexturePool.Rent(8, 8));
        first.Read().Expect(0, 0, Color.Clear);

        RenderTexturePool.Return(half);
        // Enough frames for an idle spare to be freed. The first texture is still on loan and must
        // survive however long it goes unused.
        Host.Step(100);
        Assert.Equal((true, false), (first.IsAlive, half.IsAlive));
        RenderTexturePool.Return(first);
    }

    [Fact]
    public void Spares_of_sizes_that_no_request_fits_again_are_bounded_within_a_frame()
    {
        // Each is up to 32 MB, so the fifth passes the bound: the oldest spare goes, in the same frame.
        RenderTexture[] returned = [.. Enumerable.Range(0, 5).Select(i =>
            RenderTexturePool.Rent(2048, 2048 - i, 0, RenderTextureFormat.RgbaHalf))];
        // Starts only after all five are rented, so they are five different textures, and their
        // order makes the first one the oldest spare.
        Array.ForEach(returned, RenderTexturePool.Return);

        Assert.Equal([false, true, true, true, true], returned.Select(texture => texture.IsAlive));
        Assert.Same(returned[4], RenderTexturePool.Rent(2048, 2044, 0, RenderTextureFormat.RgbaHalf));
        RenderTexturePool.Return(returned[4]);
    }

    [Fact]
    public void Leaks_are_named_and_shared_resources_work_in_the_next_host()
    {
        // Neither this texture nor the rented one is owned or returned, so both are still alive
        // when the host restarts and must be reported by name.
        new RenderTexture(4, 4) { Name = "Forgotten" }.Create();
        RenderTexturePool.Rent(4, 4);
        Drawing.Blit(Texture.White, null);
        // A shared texture that was destroyed has to be usable again after the restart, as the
        // last blit shows.
        Texture.White.DestroyNow();

        Host.Restart();

        Host.Log.ExpectErrors("Forgotten (RenderTexture)", "Pooled texture");
        Drawing.Blit(Texture.White, null);
        Pixels.OfScreen().Expect(0, 0, Color.White);
    }
}
