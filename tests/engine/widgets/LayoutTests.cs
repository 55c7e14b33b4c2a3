/*
 * Checks the rectangles that layout groups and fitters give to their children and to themselves.
 * Changes are made to sizes or settings, then a step, an immediate rebuild or the change itself
 * brings the layout up to date. Places reads the children in tree order, measured from the group's
 * bottom left corner, so a group that fills from the top has its first child at the greatest y.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class LayoutTests : HostedTest
{
    private readonly Canvas canvas;

    public LayoutTests() => canvas = Ui.Canvas();

    /// <summary>
    /// Padding and spacing take 30 of the width. Of 400, 370 remain: 100 and 270. Of 180, 150
    /// remain, half way between the least sum of 100 and the preferred 200, so 75 each. At 50, the
    /// children overflow the row.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 270)] // the flexible child takes what is spare
    [InlineData(180, 75, 75)] // both are half way between least and preferred
    [InlineData(50, 50, 50)] // neither goes below its least size
    public void A_row_shares_its_width(float width, float first, float second)
    {
        HorizontalLayout row = canvas.Add<HorizontalLayout>(new Rect(0, 0, width, 60));
        (row.Padding, row.Spacing) = (new Padding(10, 5, 10, 15), 10);
        row.ControlsWidth = row.ControlsHeight = row.ExpandsHeight = true;
        LayoutElement a = row.Add<LayoutElement>(default), b = row.Add<LayoutElement>(default);
        a.MinWidth = b.MinWidth = 50;
        a.PreferredWidth = b.PreferredWidth = 100;
        b.FlexibleWidth = 1;

        Host.Step();

        // The height is 60 less the padding of 5 below and 15 above.
        Assert.Equal([new Rect(10, 5, first, 40), new Rect(20 + first, 5, second, 40)], Places(row));
    }

    [Fact]
    public void A_fitted_column_follows_bare_children_that_change_without_telling()
    {
        VerticalLayout column = canvas.Add<VerticalLayout>(new Rect(0, 0, 100, 10));
        (column.Spacing, column.ChildAlignment) = (5, Alignment.TopRight);
        column.With<SizeFitter>().Height = SizeFit.Preferred;
        // Bare transforms have no layout component that could report a change, so the column has
        // to notice changes by itself. Their heights are 10, 20 and 30.
        RectTransform[] rows =
            [.. Enumerable.Range(1, 3).Select(i => column.Add<RectTransform>(new(0, 0, 40, 10 * i)))];
        // Were it counted, its height of 500 would show in the sums below.
        column.Add<LayoutElement>(new Rect(0, 0, 500, 500)).IsIgnored = true;

        float HeightAfter(Action change)
        {
            change();
            Host.Step();
            return column.RectTransform.Size.Y;
        }

        // 10 + 20 + 30 and two gaps of 5 make 70. Hiding the second row takes away its 20 and one
        // gap, leaving 45.
        Assert.Equal(70, HeightAfter(() => { }));
        Assert.Equal(45, HeightAfter(() => rows[1].SceneObject.SetActive(false)));
        Assert.Equal(85, HeightAfter(() => rows[0].Size = new Vector2(40, 50)));
        Assert.Equal(85, HeightAfter(rows[2].SetAsFirstSibling));
        // The row moved to the front is 30 high, so in a column of 85 it starts at 55; aligned
        // right in a width of 100, it starts at 60.
        Assert.Equal(new Rect(60, 55, 40, 30), Places(column)[0]);
        Assert.Equal(50, HeightAfter(rows[2].Destroy));
    }

    [Fact]
    public void Nested_layouts_settle_in_one_rebuild_with_heights_after_widths()
    {
        VerticalLayout page = canvas.Add<VerticalLayout>(new Rect(0, 0, 200, 10));
        page.ControlsWidth = page.ExpandsWidth = true;
        page.With<SizeFitter>().Height = SizeFit.Preferred;
        // The grid starts 1000 wide and the page narrows it to 200. Three cells of 60 with two
        // gaps of 10 fit, so seven cells need three lines: 3 * 20 + 2 * 10 = 80. A height taken
        // before the width was settled would count a single line.
        GridLayout grid = page.Add<GridLayout>(new Rect(0, 0, 1000, 10));
        (grid.CellSize, grid.Spacing) = (new Vector2(60, 20), new Vector2(10));
        grid.With<SizeFitter>().Height = SizeFit.Preferred;
        for (int i = 0; i < 7; i++)
            grid.Add<RectTransform>(default);

        Layout.RebuildNow(page.RectTransform);

        Assert.Equal(new Vector2(200, 80), page.RectTransform.Size);
        Assert.Equal(new Rect(140, 60, 60, 20), Places(grid)[2]);
        Assert.Equal(new Rect(0, 0, 60, 20), Places(grid)[6]);

        (grid.Direction, grid.CellsPerLine) = (Axis.Vertical, 2);
        Host.Step();

        // Lines are now columns of two cells, so the height is 2 * 20 + 10 = 50 and the third cell
        // heads the second column.
        Assert.Equal(50, page.RectTransform.Size.Y);
        Assert.Equal(new Rect(70, 30, 60, 20), Places(grid)[2]);
    }

    [Theory]
    [InlineData(AspectFit.HeightFromWidth, 80, 40)]
    [InlineData(AspectFit.WidthFromHeight, 60, 30)]
    [InlineData(AspectFit.InsideParent, 300, 150)]
    [InlineData(AspectFit.CoverParent, 800, 400)]
    public void An_aspect_fitter_keeps_its_ratio_as_the_parent_changes(AspectFit mode, float width, float height)
    {
        RectTransform parent = canvas.Add<RectTransform>(new Rect(0, 0, 100, 100));
        AspectFitter fitter = parent.Add<AspectFitter>(new Rect(0, 0, 80, 30));
        (fitter.AspectRatio, fitter.Mode) = (2, mode);

        // No step follows, so the fitter must react at once. With a ratio of 2, a parent of 300 by
        // 400 holds 300 by 150 and is covered by 800 by 400, while the other two modes keep one
        // side of the 80 by 30 box.
        parent.Size = new Vector2(300, 400);

        Near.Equal(new Vector2(width, height), fitter.RectTransform.Size);
    }

    /// <summary>The children's rectangles, from the group's bottom left.</summary>
    private static Rect[] Places(LayoutGroup group) =>
    [
        .. group.Transform.Children.ToArray().Cast<RectTransform>().Select(child =>
            new Rect(child.LocalPosition.AsVector2() + child.Rect.Min - group.RectTransform.Rect.Min, child.Size)),
    ];
}
