/*
 * Checks components that place other objects: stacked rows, children on an ellipse, a tooltip
 * beside its target, and a mesh and an effect that follow a rectangle. Each test shows a small
 * template, changes it or calls the component from Lua, and compares positions with numbers worked
 * out from the template's sizes. Rows and ellipse are laid out within the call itself, whereas the
 * tooltip and the followers need frames to pass.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Tests.UI;

public class PlacingTests : ScreenTest
{
    [Fact]
    public void Rows_are_stacked_and_scroll_only_beyond_the_limit()
    {
        ScrollView scroller = Show("""
            { "components": { "VerticalHeightLayout": { "Container": "Rows", "maxcount": 3 } }, "children": [
              { "name": "Rows", "rect": [80, 0] }, { "name": "Row", "active": false, "rect": ["top", 0, 0, 80, 100] },
            ] }
            """).AddComponent<ScrollView>();
        // The first row starts 5 below the top and the others follow without gaps. Three rows of
        // 100 and 15 of padding make the height 315.
        Run("""
            stack = at('.', CS.VerticalHeightLayout)
            function add() stack:AddChildAndLayout(at("Row").SceneObject:Instantiate()) end
            add() add() add()
            for i = 0, 2 do near(at("Rows"):GetChild(i).AnchoredPosition.y, -5 - 100 * i) end
            near(at("Rows").Size, E.Vector2(80, 315))
            """);
        // Three rows equal `maxcount`, so scrolling is off; the fourth row turns it on.
        Assert.False(scroller.IsEnabled);
        Run("add()");
        Assert.True(scroller.IsEnabled);
    }

    /// <summary>
    /// Angles run anticlockwise from the right, 10 degrees apart. By default the children centre on
    /// the bottom, 270. `First` puts A on the start point, and clockwise steps go down from 90.
    /// `End` puts C there: left is 180, plus the offset of 5 gives 185.
    /// </summary>
    [Theory]
    [InlineData("", 260, 270, 280)]
    [InlineData("ring.align = 'First'; ring.layoutDir = 'ClockWise'; ring.startpoint = 'Top'", 90, 80, 70)]
    [InlineData("ring.align = 'End'; ring.offset = 5; ring.startpoint = 'Left'", 165, 175, 185)]
    public void Active_children_are_spread_on_an_ellipse(string settings, int first, int second, int third)
    {
        Show("""
            { "components": { "UIEllipseLayout": {} },
              "children": [{ "name": "A" }, { "name": "Off", "active": false }, { "name": "B" }, { "name": "C" }] }
            """);
        // `Off` is inactive and takes no place, so A, B and C are neighbours. The half axes are 20
        // and 7.5.
        Run($$"""
            local ring = at('.', CS.UIEllipseLayout); {{settings}}
            ring:ReLayout()
            for name, degrees in pairs { A = {{first}}, B = {{second}}, C = {{third}} } do
              local angle = math.rad(degrees)
              near(at(name).LocalPosition, E.Vector3(20 * math.cos(angle), 7.5 * math.sin(angle), 0))
            end
            """);
    }

    // The target is 40 square and the tooltip 200 by 100. The corner is the top right one, less a margin of 10.
    [Theory]
    [InlineData("'TopLeft'", false, -120, 70)]
    [InlineData("'Top_Or_Bottom'", false, 0, 70)]
    [InlineData("'Top_Or_Bottom'", true, -80, -70)]
    [InlineData("{ 'Right', 'Top', 'Left', 'Bottom' }", true, -120, -30)]
    [InlineData("{ 'Top', 'Right' }", true, 120, 0)]
    public void A_tooltip_takes_the_first_side_on_which_it_fits(string sides, bool inCorner, float x, float y)
    {
        Transform page = Show($$"""
            {
              "rect": "stretch",
              "components": {
                "CanvasScaler": { "ReferenceResolution": [{{Screen.Width}}, {{Screen.Height}}] },
                "TipsAnchor": { "transTips": "Tip", "transFullScreen": "." },
              },
              "children": [
                { "name": "Tip", "rect": ["bottom-left", 0, 0, 200, 100] },
                { "name": "Target", "rect": {{(inCorner ? """["top-right", 0, -10, 40, 40]""" : "[40, 40]")}} },
              ],
            }
            """).Transform;
        // The tooltip does not move in the first frame after `AnchorTo`, only in the second.
        Run($"tips = at('.', CS.TipsAnchor); tips:SetHeightAddition(10); tips:AnchorTo({sides}, at('Target'))");
        Host.Step();
        Run("near(at('Tip').AnchoredPosition, E.Vector2(0, 0))");
        Host.Step();
        Assert.Equal(new Vector2(x, y), page.Find("Tip")!.ScreenPoint() - page.Find("Target")!.ScreenPoint());

        // Closing before those frames have passed cancels the move, so the tooltip stays where it
        // was.
        Run("was = at('Tip').Position; tips:AnchorTo('Bottom', at('Target')); tips:CloseTipsAnchor()");
        Host.Step(3);
        Run("near(at('Tip').Position, was)");
    }

    [Fact]
    public void Followers_keep_up_with_their_rectangle()
    {
        Transform page = Show("""
            { "children": [
              { "name": "Card", "rect": [30, 40, 80, 20], "components": { "GetUguiRectWPos": {} } },
              { "name": "Quad", "components": { "CustomQuadMesh": { "wposCom": "../Card" } } },
              { "name": "Glow",
                "components": { "EffectBind": { "target": "../Card", "isScale": true, "offset": [1, 2, 0] } } },
            ] }
            """).Transform;
        Host.Step();
        Run("at('Card').LocalScale = E.Vector3(2, 2, 1); at('Card').LocalPosition = E.Vector3(5, 5, 0)");
        Host.Step(2);

        Transform quad = page.Find("Quad")!;
        // The mesh's points are in the quad's own space, so they are taken to world space before
        // they are compared, in order, with the card's corners.
        Assert.Equal(
            ((RectTransform)page.Find("Card")!).GetWorldCorners(),
            quad.GetComponent<MeshRenderer>()!.Mesh!.Vertices.ToArray().Select(v => quad.TransformPoint(v.Position)));
        // The glow takes on the card's scale, but its offset stays (1, 2) and is not doubled.
        Run("near(at('Glow').Position - at('Card').Position, E.Vector3(1, 2, 0)); eq(at('Glow').LocalScale.x, 2)");
    }
}
