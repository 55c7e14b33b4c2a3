using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Text;

namespace Lorvane.Shell.Tests.UI;

/// <summary>
/// Gives scripts something to draw with: <c>font</c>, <c>V</c> for vectors, and <c>halves</c>,
/// a texture that is red on the left and blue on the right.
/// </summary>
public abstract class PictureTest : LuaTest
{
    protected PictureTest()
    {
        Bitmap pixels = Pixels.Filled(16, 16, Color.Blue);
        pixels.Paste(Pixels.Filled(8, 16, Color.Red), 0, 0);
        var halves = new ImageTexture(pixels);
        Ui.Canvas("Owner").With<TextureOwner>().Texture = halves;
        Run("font, halves = ...; V = E.Vector2", Font.Load(TestFonts.Latin, "Latin"), halves);
    }

    private sealed class TextureOwner : Engine.Scene.Component
    {
        public Texture? Texture { get; set; }

        protected override void Destroyed() => Texture?.Destroy();
    }
}
