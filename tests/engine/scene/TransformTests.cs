/*
 * Checks the placement arithmetic of the transform tree: world positions, changes of parent,
 * angles, depth limits and anchored rectangles. Make and MakeRect build the objects and attach
 * them without keeping the world placement, so new nodes start with their own local values and the
 * expected numbers can be worked out by hand. Comparisons go through Near where rotation or
 * scaling may leave rounding errors.
 */
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Scene;

public class TransformTests : HostedTest
{
    [Fact]
    public void A_child_follows_its_ancestors_and_says_when_it_has_moved()
    {
        Transform top = Make("top"), child = Make("child", Make("middle", top));
        child.LocalPosition = new Vector3(1, 0, 0);
        int version = child.WorldVersion;

        top.LocalPosition = Vector3.Zero;
        // Assigning the value already held must not count as a move.
        Assert.Equal(version, child.WorldVersion);

        top.LocalPosition = new Vector3(10, 0, 0);
        top.LocalScale = new Vector3(2);
        top.LocalEulerAngles = new Vector3(0, 0, 90);

        Assert.NotEqual(version, child.WorldVersion);
        // The local (1, 0, 0) is doubled to (2, 0, 0), turned by 90 degrees to (0, 2, 0) and moved
        // by 10 to (10, 2, 0).
        Near.Equal(new Vector3(10, 2, 0), child.Position);
        Near.Equal(Vector3.UnitY, child.Right);
        Near.Equal(new Vector3(3, 4, 5), child.InverseTransformPoint(child.TransformPoint(new Vector3(3, 4, 5))));
    }

    [Fact]
    public void A_new_parent_keeps_either_the_world_placement_or_the_local_one()
    {
        Transform parent = Make("parent"), kept = Make("kept"), carried = Make("carried");
        (parent.LocalPosition, parent.LocalScale) = (new Vector3(5, 0, 0), new Vector3(2, 2, 0));
        parent.LocalEulerAngles = new Vector3(0, 0, 30);
        kept.Position = carried.Position = new Vector3(1, 2, 0);

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPlacement: false);

        Near.Equal(new Vector3(1, 2, 0), kept.Position);
        Near.Equal(Vector3.Zero, kept.EulerAngles);
        // Keeping a world scale of 1 under a parent scale of 2 takes 1/2. The parent's z scale is
        // 0, which cannot be divided by, so z stays 1.
        Near.Equal(new Vector3(0.5f, 0.5f, 1), kept.LocalScale);
        Near.Equal(new Vector3(1, 2, 0), carried.LocalPosition);
    }

    /// <summary>
    /// Angles come back between 0 and 360 degrees, as 350 and 181 do. At x = 90 the turns about y
    /// and z share an axis and only their combination is known; that row puts the whole turn in y
    /// and expects z as 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 181)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Euler.FromRotation(Euler.ToRotation(new Vector3(x, y, z))), 0.05f);

    [Fact]
    public void A_tree_can_neither_loop_nor_grow_deep_enough_to_overflow_the_stack()
    {
        Transform top = Make("top"), bottom = top;
        // Counting from 1 includes top, so the chain ends up exactly MaxDepth long and is still
        // allowed.
        for (int depth = 1; depth < Transform.MaxDepth; depth++)
            bottom = Make("node", bottom);

        Assert.Throws<InvalidOperationException>(() => top.SetParent(bottom));
        Assert.Throws<InvalidOperationException>(() => Make("one too many", bottom));
        // A new parent above top pushes the whole chain down one level, so the check must count
        // the depth below the moved node too.
        Assert.Throws<InvalidOperationException>(() => top.SetParent(Make("above")));
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_the_parent_is_resized()
    {
        RectTransform parent = MakeRect(null), bar = MakeRect(parent);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        (bar.OffsetMin, bar.OffsetMax) = (new Vector2(10, -50), new Vector2(-30, -10));

        parent.Pivot = Vector2.Zero;
        parent.Size = new Vector2(400, 200);

        // The parent spans 0 to 400 and 0 to 200. The anchors lie at x 0 and 400 and at y 200, so
        // the offsets give x from 0 + 10 to 400 - 30 and y from 200 - 50 to 200 - 10.
        Assert.Equal([new(10, 150, 0), new(10, 190, 0), new(370, 190, 0), new(370, 150, 0)], bar.GetWorldCorners());
        // SizeDelta is OffsetMax minus OffsetMin. The pivot (0.5, 1) places AnchoredPosition
        // halfway between 10 and -30 in x, and at the upper offset -10 in y.
        Assert.Equal((new Vector2(-40, 40), new Vector2(-10, -10)), (bar.SizeDelta, bar.AnchoredPosition));

        bar.Position += new Vector3(0, -5, 0);
        Assert.Equal(new Vector2(-10, -15), bar.AnchoredPosition);
    }

    [Fact]
    public void A_rectangle_added_later_takes_the_place_of_the_plain_transform()
    {
        Transform parent = Make("parent"), plain = Make("plain", parent);
        Make("sibling", parent);
        RectTransform child = MakeRect(plain);
        child.Stretch();
        plain.LocalPosition = new Vector3(1, 2, 3);

        RectTransform rect = plain.SceneObject.AddComponent<RectTransform>();

        // Only the old transform component is removed. Its object lives on, and the new one takes
        // over its sibling place, children and position, so references to the old one must be
        // fetched again.
        Assert.True(plain.IsRemoved && rect.SceneObject.IsAlive);
        Assert.Same(rect, parent.GetChild(0));
        Assert.Same(rect, child.Parent);
        Assert.Equal((new Vector3(1, 2, 3), rect.Size), (child.Position, child.Size));
    }

    private static Transform Make(string name, Transform? parent = null, params Type[] components)
    {
        Transform transform = new SceneObject(name, components).Transform;
        transform.SetParent(parent, keepWorldPlacement: false);
        return transform;
    }

    private static RectTransform MakeRect(Transform? parent) =>
        (RectTransform)Make("rect", parent, typeof(RectTransform));
}
