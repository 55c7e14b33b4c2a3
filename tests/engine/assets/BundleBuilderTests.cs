/*
 * Checks that building faulty content is refused with a message that leads to the fault. Each case
 * feeds a small TestContent to Refusal, which expects Build to throw a ContentException and
 * returns its text. The cases go from single fields of a component, through whole files, to
 * content whose nesting or size would exhaust the builder.
 */
using Lorvane.Engine.Assets;

namespace Lorvane.Engine.Tests.Assets;

public sealed class BundleBuilderTests
{
    /// <summary>
    /// The members are those of Specimen. A message that starts with a dot goes on to name the
    /// field within the component, while one that starts with a colon faults the component as a
    /// whole, as its Validate does for a negative secret. Paths such as '../Nobody' start at Kid,
    /// whose parent is the root, called T after its file. Created is refused because it is not
    /// public, and Slot because it is no Figure.
    /// </summary>
    [Theory]
    [InlineData("""{ "Lable": "x" }""", ".Lable: there is no such field. There are: IsEnabled, secret, Label")]
    [InlineData("""{ "secret": 1.5 }""", ".secret: expected a whole number")]
    [InlineData("""{ "secret": -1 }""", ": secret is negative.")]
    [InlineData("""{ "Label": null }""", ".Label: expected a text, but found null.")]
    [InlineData("""{ "Open": "Up" }""", ".Open: \"Up\" is not known here. There are: None, Left, Right.")]
    [InlineData("""{ "Steps": [{}, { "To": [1] }] }""", ".Steps[1].To: expected a list of 2 numbers")]
    [InlineData("""{ "Figures": [{ "type": "Slot" }] }""", ".Figures[0].type: \"Slot\" is not known here.")]
    [InlineData("""{ "Target": "../Nobody" }""", ".Target: there is no object at '../Nobody'")]
    [InlineData("""{ "Other": ".." }""", ".Other: 'T' has no Specimen.")]
    [InlineData("""{ "Notes": "T" }""", ".Notes: 'a.asset' has no TextAsset called 'T'.")]
    [InlineData("""{ "Notes": "b.asset:notes" }""", ".Notes: there is no bundle 'b.asset'.")]
    [InlineData("""{ "Spoke": { "method": "Created" } }""", ".Spoke.method: 'Kid' has no public 'Created'")]
    [InlineData("""{ "Spoke": { "method": "Hear", "arguments": [1] } }""", ".Spoke.arguments[0]: expected a text")]
    public void A_faulty_member_is_named_with_its_file(string members, string message)
    {
        // With two dollar signs a single brace is plain JSON text, and just the doubled ones
        // insert the members.
        string json = $$"""{ "children": [{ "name": "Kid", "components": { "Specimen": {{members}} } }] }""";

        Assert.StartsWith(
            $"a.asset/T.template.json: children[Kid].components.Specimen{message}",
            Refusal(new TestContent { { "a.asset/T.template.json", json } }));
    }

    /// <summary>
    /// Here the path is checked as the start of the message and the reason as a part of it. The
    /// faults lie in the syntax, the values, the bytes behind an extension, or the place and name
    /// of the file itself. HiddenComponent does exist but is internal, and content cannot name it.
    /// </summary>
    [Theory]
    [InlineData("a.asset/T.template.json", "{\n\"name\" 1 }", "line 2")]
    [InlineData("a.asset/T.template.json", """{ "tag": "a", "tag": "b" }""", "'tag'")]
    [InlineData("a.asset/T.template.json", """{ "layer": 32 }""", "layer: A layer is 0 to 31")]
    [InlineData("a.asset/T.template.json", """{ "components": { "HiddenComponent": {} } }""", "no component type")]
    [InlineData("a.asset/T.template.json", """{ "template": "T" }""", "it needs itself")]
    [InlineData("a.asset/hero.png", "GIF89a", "neither a PNG nor a JPG")]
    [InlineData("a.asset/A.atlas/notes.txt", "", "only PNG files")]
    [InlineData("a.asset/t.tile.json", """{ "Sprite": "Icons/coin" }""", "there is no atlas 'Icons'")]
    [InlineData("a.asset/m.material.json", """{ "Shader": "Lorvane/Nothing" }""", "Shader: 'a.asset' has no Shader")]
    [InlineData("a.asset/s.glsl", "void main() {}", "@shader")]
    [InlineData("a.asset/title.ttf", "no font", "not a TTF or OTF font")]
    [InlineData("a.asset/T.doc", "", "no kind of asset")]
    [InlineData("a.asset/lonely.import.json", "{}", "no kind of asset")]
    [InlineData("loose.txt", "", "neither in a folder named *.asset")]
    [InlineData("../a.asset/x.txt", "", "stay inside")]
    public void A_faulty_file_is_named(string path, string text, string message)
    {
        string refusal = Refusal(new TestContent { { path, text } });

        Assert.StartsWith($"{path}: ", refusal);
        Assert.Contains(message, refusal);
    }

    [Fact]
    public void Nesting_and_templates_that_multiply_are_bounded()
    {
        // The 50,000 levels are never closed, yet the refusal has to speak of depth: the limit
        // must stop the reader before it meets the missing end or runs out of stack.
        string deep = string.Concat(Enumerable.Repeat("""{ "name": "x", "children": [""", 50_000));
        Assert.Contains("depth", Refusal(new TestContent { { "a.asset/Deep.template.json", deep } }));

        // Each template holds 50 of the one before, so T1 makes 51 objects, T2 2,551, T3 127,551
        // and T4 over six million, the first beyond the limit. T8 would come to some 39 trillion,
        // so the count has to stop the build before the objects are made.
        var bomb = new TestContent { { "a.asset/T0.template.json", "{}" } };
        for (int i = 1; i < 9; i++)
        {
            string children = string.Join(',', Enumerable.Repeat($$"""{ "template": "T{{i - 1}}" }""", 50));
            bomb.Add($"a.asset/T{i}.template.json", $$"""{ "children": [{{children}}] }""");
        }

        // T5 to T8 contain the same excess, but the refusal is a single line and does not repeat
        // it for each.
        Assert.Contains("more than 200000 objects", Assert.Single(Refusal(bomb).Split('\n')));
    }

    internal static string Refusal(TestContent content) => Assert.Throws<ContentException>(content.Build).Message;
}
