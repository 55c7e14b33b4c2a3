/*
 * Compiles small shaders from text and checks their error messages, the source of each uniform
 * value and the separation of passes. MakeShader puts two lines before the body, so the line
 * numbers in expected messages start at 3. Values and passes are judged by the color they leave on
 * the screen, since a wrong uniform or a leftover state shows there.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Tests.Graphics;

public class ShaderTests : GraphicsTest
{
    [Fact]
    public void Every_shader_of_the_library_compiles() =>
        Assert.All(ShaderLibrary.Names, name => Assert.True(Shader.Get(name).IsSupported, name));

    [Theory]
    [InlineData("@blend Sideways", "test.glsl:3: 'Sideways' is none of Off, Alpha")]
    [InlineData("\n@default _X one", "test.glsl:4: 'one' is not a number")]
    [InlineData("@stencil Equal", "test.glsl:3: '@stencil Equal' is no directive")]
    [InlineData("#include \"gone.glsl\"", "test.glsl:3: there is no file 'gone.glsl'")]
    public void A_wrong_directive_is_refused_with_its_line(string body, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => MakeShader(body)).Message);

    [Fact]
    public void A_compile_error_is_reported_once_with_name_and_line()
    {
        Shader broken = MakeShader("@fragment\nvoid main()\n{\n    outColor = unknown;\n}");

        // Drawing with the broken shader must not throw. The error goes to the log, exactly once,
        // and its line is 6 because the faulty statement is the fourth line of the body.
        Drawing.Blit(null, null, new Material(broken));

        Assert.False(broken.IsSupported);
        string message = Assert.Single(Host.Log.TakeErrors()).Message;
        Assert.Contains("Shader 'Test'", message);
        Assert.Contains("test.glsl:6", message);
    }

    [Fact]
    public void Values_come_from_the_draw_then_the_material_then_the_shader_and_never_linger()
    {
        Shader shader = MakeShader("""
            @default _Red 0.25
            @default _Extra black
            @fragment
            uniform float _Red;
            uniform int _Index;
            uniform vec4 _Items[4];
            uniform sampler2D _Extra;
            void main() { outColor = vec4(_Red, _Items[_Index].y, texture(_Extra, uv).b, 1.0); }
            """);
        var full = new Material(shader);
        full.SetFloat("_Red", 0.5f);
        full.SetFloat("_Index", 1);
        // Only item 1 is filled with ones, so the green channel proves that both the array and the
        // index set as a float arrive.
        full.SetVectors(PropertyIds.Of("_Items"), [Vector4.Zero, Vector4.One]);
        full.SetTexture("_Extra", Texture.White);
        var overrides = new PropertyBlock();
        overrides.SetFloat(PropertyIds.Of("_Red"), 1);
        var bare = new Material(shader);
        // Points at the item that the earlier draws filled with ones. Nothing sets the array for
        // this material, so a green of 0 shows that their values are gone.
        bare.SetFloat("_Index", 1);

        Fill(new Rect(0, 0, 1, 1), full, overrides);
        Fill(new Rect(1, 0, 1, 1), new Material(full));
        Fill(new Rect(2, 0, 1, 1), bare);

        Bitmap screen = Pixels.OfScreen();
        // Red is 1 from the draw, 0.5 from the copied material and 0.25 from the shader's default.
        // Blue falls from the white texture to the default black one.
        screen.Expect(0, 0, Color.White);
        screen.Expect(1, 0, new Color(0.5f, 1, 1));
        screen.Expect(2, 0, new Color(0.25f, 0, 0));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(Drawing.AllPasses, 1, 1)]
    public void Passes_have_their_own_code_and_state(int pass, float red, float green)
    {
        // The second pass outputs white but may write only green. Run alone it leaves red at 0,
        // and after the first pass it adds green to the red already there.
        Shader shader = MakeShader("""
            @pass
            @fragment
            void main() { outColor = vec4(1, 0, 0, 1); }
            @pass
            @channels Green
            @fragment
            void main() { outColor = vec4(1); }
            """);

        Drawing.Blit(null, null, new Material(shader), pass);

        Pixels.OfScreen().Expect(9, 9, new Color(red, green, 0));
    }
}
