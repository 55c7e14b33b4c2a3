/*
 * Checks lists and grids that show a few reused items out of a great number. Make sets up a view
 * of 200 by 200 with one template named Item, and Initialize then passes a provider that is called
 * with an index and returns an item from NewItem. The tests scroll by speed, drag, wheel or a
 * direct jump, and compare the indices and edges of the shown items.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Tests.Widgets;

public class RecyclingTests : HostedTest
{
    [Fact]
    public void Rows_of_varying_height_stay_joined_and_exact_at_the_far_end_of_a_huge_list()
    {
        const int Count = 50_000_000;
        RecyclingList list = Make<RecyclingList>();
        list.Spacing = 4;
        list.Initialize(Count, index =>
        {
            RecycledItem item = list.NewItem("Item");
            // Heights run through 20, 35, 50, 65 and 80, so a row's place can't be had by
            // multiplying its index.
            item.RectTransform.Size = new Vector2(200, 20 + (index % 5 * 15));
            return item;
        });

        foreach (float speed in (float[])[3000, -1000, 90_000, -50_000])
        {
            list.ScrollView.Velocity = new Vector2(0, speed);
            Host.Step(5);
            // The shown rows must cover the view from 0 to 200, though a gap of 4 may lie at
            // either edge.
            Assert.True(Top(list.ShownItems[0]) >= 196 && Bottom(list.ShownItems[^1]) <= 4);
            foreach ((RecycledItem above, RecycledItem below) in list.ShownItems.Zip(list.ShownItems.Skip(1)))
            {
                Assert.Equal(above.Index + 1, below.Index);
                Assert.Equal(4, Bottom(above) - Top(below), 0.01);
            }
        }

        list.ScrollView.NormalizedPosition = Vector2.Zero;
        Assert.Equal(Count - 1, list.ShownItems[^1].Index);
        // With gaps, 50 million rows average 54 pixels and reach 2.7 billion, where neighbouring
        // floats are 256 apart. The last row can sit exactly at the edge only if places aren't
        // kept as floats from the start of the list.
        Assert.Equal(0, Bottom(list.ShownItems[^1]), 0.01);
        // The template is a child too, so only a handful of rows exist.
        Assert.InRange(list.Transform.ChildCount, 5, 9);

        list.SetItemCount(2, resetPosition: false);
        // The first row is 20 high, so the second begins at 200 - 20 - 4 = 176. After the change
        // to 50 it begins at 146.
        Assert.Equal([200, 176], list.ShownItems.Select(Top));
        Assert.Equal(2, list.SceneObject.GetComponentsInChildren<RecycledItem>().Count);

        list.ShownItems[0].RectTransform.Size = new Vector2(200, 50);
        // The list has to be told, as the provider set the earlier size.
        list.ItemSizeChanged(0);
        Assert.Equal([200, 146], list.ShownItems.Select(Top));
    }

    [Fact]
    public void A_change_that_the_provider_asks_for_waits_until_the_fill_is_over()
    {
        RecyclingList list = Make<RecyclingList>();
        list.Initialize(2, index =>
        {
            // Asks for a third item in the middle of a fill. The check of the count makes it ask
            // only once.
            if (index == 1 && list.ItemCount == 2)
                list.SetItemCount(3, resetPosition: false);
            return list.NewItem("Item");
        });
        Host.Step();
        Assert.Equal([0, 1, 2], list.ShownItems.Select(item => item.Index));
    }

    [Fact]
    public void An_endless_list_snaps_after_a_drag_and_by_the_wheel()
    {
        RecyclingList list = Make<RecyclingList>();
        (list.Snaps, list.Direction, list.ScrollView.HasInertia) = (true, Axis.Horizontal, false);
        List<int> snapped = [];
        list.OnSnapFinished.AddListener(snapped.Add);
        // An endless list has no first item, so dragging to the right brings in negative indices.
        list.Initialize(RecyclingList.Endless, _ => list.NewItem("Item"));

        Host.Drag(new Vector2(10, 100), new Vector2(190, 100));
        Host.RunFor(1);
        Host.Send(InputEvent.Scroll(list.ScreenPoint(), new Vector2(0, 1)));
        Host.RunFor(1);
        Assert.Equal([-2, -3], snapped);
        // A snapped item stands in the middle of the 200 pixel view.
        Assert.Equal(100, list.ShownItems.Single(item => item.Index == -3).ScreenPoint().X, 0.01);
    }

    [Theory]
    [InlineData(Axis.Vertical, "99998 33332 2", 150, 25)]
    [InlineData(Axis.Horizontal, "99998 2 33332", 175, 50)]
    public void A_grid_fills_lines_across_its_direction_and_stops_at_its_end(Axis axis, string last, int x, int y)
    {
        RecyclingGrid grid = Make<RecyclingGrid>();
        (grid.Direction, grid.FixedCount, grid.ItemSize, grid.Spacing) = (axis, 3, new Vector2(50), new Vector2(12.5f));
        string asked = "";
        grid.Initialize(99_999, (index, row, column) =>
        {
            asked = $"{index} {row} {column}";
            return grid.NewItem("Item");
        });

        grid.MoveToItem(99_998);
        Assert.Equal(last, asked);
        Near.Equal(new Vector2(x, y), grid.ShownItems[^1].ScreenPoint());
        // A line takes 62.5 pixels, so four lines are needed to cover 200. That makes 12 items and
        // the template.
        Assert.Equal(13, grid.Transform.ChildCount);

        grid.SetItemCount(4, resetPosition: false);
        Assert.Equal([0, 1, 2, 3], grid.ShownItems.Select(item => item.Index));
    }

    /// <summary>
    /// Rounded so that tops can be compared exactly as a list; bottoms are compared with a
    /// tolerance instead.
    /// </summary>
    private static float Top(RecycledItem item) => MathF.Round(item.ScreenPoint(0, 1).Y, 3);

    private static float Bottom(RecycledItem item) => item.ScreenPoint(0, 0).Y;

    private static T Make<T>()
        where T : RecyclingView
    {
        T view = Ui.Canvas().AddBox(new Rect(0, 0, 200, 200)).With<T>();
        // The template's name is what the providers pass to NewItem. It is a child of the view and
        // so included in ChildCount.
        view.Templates.Add(view.AddBox(new Rect(0, 0, 50, 50), name: "Item").RectTransform);
        return view;
    }
}
