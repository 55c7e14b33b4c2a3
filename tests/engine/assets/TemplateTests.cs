/*
 * Checks how JSON templates turn into live scene objects: members and references, rectangle short
 * forms, inclusion of other templates, and copying of a live tree. Most tests build content in
 * memory, load a Template from it and inspect what Instantiate returns. The first three share the
 * Family text and depend on its exact values. The last test uses no content and walks the engine's
 * own types instead.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Assets;

public sealed class TemplateTests : HostedTest
{
    /// <summary>
    /// The tests also rely on what this text leaves out: the first of the Steps gives no seconds
    /// and comes out with 3, and Main gives no count and comes out with 7. The second of the Steps
    /// uses the positional form. References appear as an id after #, as a path from the holder, as
    /// .. for the parent, and with a leading slash from the top of the tree.
    /// </summary>
    private const string Family = """
        {
          "layer": 5, // children inherit it
          "components": {
            "Specimen": {
              "secret": 42, "Tint": "#FF000080", "Open": ["Left", "Right"], "Limit": 0.5,
              "Main": { "Place": "Panel" },
              "Steps": [{ "To": [1, 2] }, [[3, 4], 0.25]],
              "Figures": [{ "type": "Circle", "Radius": 9 }],
              "Named": { "object": "#leaf", "component": "Panel/Leaf@Specimen", "nothing": null },
              "Other": "Panel/Leaf",
              "Spoke": [
                { "target": "#leaf", "method": "Hear" },
                { "target": "#leaf@Specimen", "method": "Point", "arguments": ["Panel"] },
                { "target": "#leaf", "method": "Label" },
                { "target": "Panel", "method": "SetActive", "arguments": [false] },
              ],
            },
          },
          "children": [{
            "name": "Panel", "position": [1, 2], "rotation": 90, "scale": [2, 3],
            "children": [{
              "name": "Leaf", "id": "leaf",
              "components": {
                "SpecimenUser": {},
                "Specimen": { "Label": "leaf", "Other": "../..", "Target": "/Panel" },
              },
            }],
          }],
        }
        """;

    [Fact]
    public void A_copy_has_every_member_before_it_is_created_and_points_into_itself()
    {
        Template template = TestContent.Template(Host, Family);
        SceneObject copy = template.Instantiate();
        Specimen top = copy.GetComponent<Specimen>()!;
        Transform panel = copy.Transform.Find("Panel")!;
        // Single matters because the leaf lists SpecimenUser before Specimen, and must still end
        // up with one Specimen that carries the listed values.
        Specimen leaf = Assert.Single(panel.Find("Leaf")!.SceneObject.GetComponents<Specimen>());

        // The top specimen saw the label "leaf" while it was being created, which is possible only
        // if the child's members were already set by then. Layer 5 is written on the root alone,
        // so finding it on the leaf shows the inheritance.
        Assert.Equal(("Test", 5, "leaf"), (copy.Name, leaf.SceneObject.Layer, top.SeenWhenCreated));
        Assert.Equal((42, (Specimen.Sides)3, 0.5f), (top.Secret, top.Open, top.Limit));
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), top.Tint);
        Assert.Equal([new(new Vector2(1, 2), 3), new(new Vector2(3, 4), 0.25f)], top.Steps);
        Assert.Equal(9, Assert.IsType<Specimen.Circle>(Assert.Single(top.Figures)).Radius);
        Assert.Equal((7, panel), (top.Main.Count, top.Main.Place));
        Assert.Null(leaf.Main.Place);
        Assert.Equal([leaf.SceneObject, leaf, null], top.Named.Values);
        Assert.Equal((leaf, top, panel.SceneObject), (top.Other, leaf.Other, leaf.Target));
        // The point (1, 0) is scaled by (2, 3) to (2, 0), turned by 90 degrees to (0, 2) and moved
        // by (1, 2) to (1, 4).
        Near.Equal(new Vector3(1, 4, 0), panel.TransformPoint(Vector3.UnitX));
        // The template's own tree stays uncreated, so its specimen has seen nothing even after a
        // copy was made.
        Assert.Null(template.Root.GetComponent<Specimen>()!.SeenWhenCreated);
    }

    [Fact]
    public void Copies_are_alike_before_and_after_the_members_are_compiled()
    {
        // Each copy uses each member of the two specimens once.
        Template template = TestContent.Template(Host, Family);
        // The many rounds take the copies past the point where member access changes from its
        // first form to the compiled one. A lower count could leave the second form untested.
        string[] copies = [.. Enumerable.Range(0, 520).Select(_ => Describe(template.Instantiate()))];
        Assert.All(copies, copy => Assert.Equal(copies[0], copy));
        // Comparing the copies with one another would miss an error they share, so the first is
        // also held against fixed text. The alpha byte 128 gives 128 / 255, printed as 0.502.
        Assert.Equal(
            "42 3 0.5 RGBA(1.000, 0.000, 0.000, 0.502) <1, 2> 3 7 True True", copies[0]);

        static string Describe(SceneObject copy)
        {
            Specimen top = copy.GetComponent<Specimen>()!;
            Specimen leaf = copy.Transform.Find("Panel/Leaf")!.SceneObject.GetComponent<Specimen>()!;
            // Invariant formatting keeps the decimal point on machines whose culture writes 0,5.
            return FormattableString.Invariant($"{top.Secret} {(int)top.Open} {top.Limit} {top.Tint} ")
                + FormattableString.Invariant($"{top.Steps[0].To} {top.Steps[0].Seconds} {top.Main.Count} ")
                + FormattableString.Invariant($"{top.Other == leaf} {leaf.Other == top}");
        }
    }

    [Fact]
    public void A_copy_of_a_live_tree_takes_its_state_and_its_wired_listeners_only()
    {
        Specimen source = TestContent.Template(Host, Family).Instantiate().GetComponent<Specimen>()!;
        var outside = new SceneObject("Outside");
        source.Target = outside;
        // This listener is added at run time, unlike those wired in the JSON, and must not be
        // carried over to the copy.
        source.Spoke.AddListener(source.Hear);
        // No step follows the Destroy, so the copy is taken in the same frame and must still leave
        // this child out.
        new SceneObject("Doomed") { Transform = { Parent = source.Transform } }.Destroy();

        Specimen copy = source.Instantiate(outside.Transform);
        copy.Spoke.Invoke("hello");

        SceneObject panel = Assert.Single(copy.Transform.Children.ToArray()).SceneObject;
        // The wired calls reach the leaf of the copy, and the argument "Panel" arrives as the
        // copy's panel, as its Id shows.
        Assert.Equal(["hello", $"{panel.Id} x2"], copy.Other!.Heard);
        // Target lies outside the copied tree, so the copy keeps pointing at the same object
        // instead of getting a new one.
        Assert.Equal(("hello", false, outside), (copy.Other.Label, panel.IsActive, copy.Target));
        // Silence here proves two things: the wired listeners were redirected to the copy, and the
        // run-time listener on the source was not copied.
        Assert.Empty(source.Heard.Concat(source.Other!.Heard));
        Assert.NotSame(source.Figures[0], copy.Figures[0]);
    }

    /// <summary>
    /// The parent is 400 by 200 around the origin, so its lower left corner is (-200, -100), and x
    /// and y give the same corner of the box. For "top-left" the box's top left is (-200 + 10, 100
    /// - 10), and taking off the height 20 gives y = 70. The margin runs left, bottom, right, top:
    /// the width is 400 - 1 - 3 and the height 200 - 2 - 4.
    /// </summary>
    [Theory]
    [InlineData("\"stretch\"", -200, -100, 400, 200)]
    [InlineData("[40, 20]", -20, -10, 40, 20)]
    [InlineData("""["top-left", 10, -10, 40, 20]""", -190, 70, 40, 20)]
    [InlineData("""["stretch-bottom", -20, 30]""", -190, -100, 380, 30)]
    [InlineData("""{ "anchor": "stretch", "margin": [1, 2, 3, 4] }""", -199, -98, 396, 194)]
    [InlineData("""{ "anchor": [0.25, 1], "pivot": [0, 0], "position": [5, 5], "size": [8, 8] }""", -95, 105, 8, 8)]
    public void Rectangles_have_short_forms(string rect, float x, float y, float width, float height)
    {
        string json = $$"""{ "rect": [400, 200], "children": [{ "name": "Box", "rect": {{rect}} }] }""";
        var box = (RectTransform)TestContent.Template(Host, json).Instantiate().Transform.GetChild(0);

        Near.Equal(new Vector3(x, y, 0), box.GetWorldCorners()[0]);
        Near.Equal(new Vector2(width, height), box.Size);
    }

    [Fact]
    public void A_template_can_include_another_with_changes_and_can_hold_one_as_a_pattern()
    {
        Bundle shop = new TestContent
        {
            {
                "parts.asset/Row.template.json",
                """{ "components": { "Specimen": { "Label": "row", "secret": 5, "Other": "." } } }"""
            },
            {
                "shop.asset/Shop.template.json", """
                { "components": { "Specimen": { "Other": "parts.asset:Row" } },
                  "children": [{ "template": "parts.asset:Row", "components": { "Specimen": { "Label": "first" } } }] }
                """
            },
        }.Open(Host)["shop.asset"];

        SceneObject copy = shop.Load<Template>("Shop")!.Instantiate();

        Specimen row = copy.Transform.Find("Row")!.GetComponent<Specimen>()!;
        // The child states no name and takes "Row" from the included template. Its label is
        // changed, the secret it does not mention stays 5, and "." resolves to the included copy
        // itself.
        Assert.Equal(("first", 5, row), (row.Label, row.Secret, row.Other));
        // Other in the shop holds the template as a pattern, so an instance of it still has the
        // label "row", untouched by the change made to the included child.
        Assert.Equal("row", copy.GetComponent<Specimen>()!.Other!.Instantiate().SeenWhenCreated);
    }

    [Fact]
    public void Naming_a_child_of_an_included_template_changes_it_and_other_children_are_added()
    {
        Bundle bundle = new TestContent
        {
            {
                "a.asset/Frame.template.json",
                """{ "children": [{ "name": "Body", "children": [{ "name": "Title" }] }] }"""
            },
            {
                "a.asset/Page.template.json", """
                { "template": "Frame", "children": [{ "name": "Body", "children": [
                  { "name": "Title", "active": false }, { "name": "Row" }, { "name": "Row" }] }] }
                """
            },
        }.Open(Host)["a.asset"];

        Transform body = Assert.Single(bundle.Load<Template>("Page")!.Instantiate().Transform.Children.ToArray());

        // Title matches an existing child and is switched off in place, while Row matches none and
        // is added. Two new children of the same name stay two, as the second does not merge into
        // the first.
        Assert.Equal(
            [("Title", false), ("Row", true), ("Row", true)],
            body.Children.ToArray().Select(child => (child.Name, child.SceneObject.IsActive)));
    }

    [Fact]
    public void Every_serialised_member_in_the_engine_has_a_type_that_content_can_describe()
    {
        // Reading Bindings is the whole check, and an exception from it fails the test. Open
        // generic types are skipped because their members have no concrete type yet.
        foreach (Type type in typeof(Component).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            _ = Shape.Of(type).Bindings;
    }
}
