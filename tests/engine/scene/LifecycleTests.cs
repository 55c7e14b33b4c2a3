/*
 * Checks when and in which order behaviours get their lifecycle moments, and what the object tree
 * looks like in between. Probes write "name.moment" into the shared journal, and Expect compares
 * the whole of it and then clears it, so each call covers only what happened since the last one.
 * Tests that compare with EndsWith ignore the moments of the set-up. Destroy disables at once but
 * removes at the end of the frame, so a Host.Step has to follow before removal can be checked,
 * while DestroyNow does both within the call.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Scene;

public class LifecycleTests : HostedTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_behaviour_gets_its_moments_in_order()
    {
        var a = Probe.Make("a", journal);
        Expect("a.Created a.Enabled");

        Host.Step();
        Expect("a.Started a.FixedUpdate a.Update a.LateUpdate");

        a.IsEnabled = false;
        Host.Step();
        a.IsEnabled = true;
        Host.Step();
        // Disabled and Enabled come from the assignments themselves. The step taken while disabled
        // adds nothing, and Started does not come a second time.
        Expect("a.Disabled a.Enabled a.FixedUpdate a.Update a.LateUpdate");

        a.SceneObject.Destroy();
        Expect("a.Disabled");
        // Between Destroy and the end of the frame the behaviour is no longer alive but not yet
        // removed.
        Assert.Equal((false, false), (a.IsAlive, a.IsRemoved));

        Host.Step();
        Expect("a.Destroyed");
        Assert.True(a.IsRemoved && a.SceneObject.IsRemoved && a.Transform.IsRemoved);
    }

    [Fact]
    public void A_tree_is_created_only_once_it_is_active_and_wholly_before_it_is_enabled()
    {
        var parent = Probe.Make("p", journal, active: false);
        Probe.Make("c", journal, parent.Transform);
        var never = Probe.Make("never", journal, parent.Transform, active: false);
        Expect("");

        parent.SceneObject.SetActive(true);
        // The child is active itself but waited for its parent. Created runs through the whole
        // active tree, parent first, before the first Enabled, so Enabled can rely on the others
        // having been created.
        Expect("p.Created c.Created p.Enabled c.Enabled");

        parent.SceneObject.DestroyNow();
        Expect("p.Disabled c.Disabled p.Destroyed c.Destroyed");
        // An object that was never active gets no Disabled or Destroyed, since it had no Created,
        // but it is removed with its parent all the same.
        Assert.True(never.IsRemoved);
    }

    [Fact]
    public void Objects_created_disabled_and_destroyed_during_a_pass_are_neither_skipped_nor_called_twice()
    {
        Probe[] probes = [.. "abcde".Select(name => Probe.Make($"{name}", journal))];
        // This step gets Started out of the way, so the journal below holds only what the pass
        // under test causes.
        Host.Step();
        journal.Clear();
        probes[1].At["Update"] = () =>
        {
            probes[0].IsEnabled = false;
            probes[0].IsEnabled = true;
            probes[2].IsEnabled = false;
            probes[3].SceneObject.Destroy();
            Probe.Make("n", journal);
        };

        // A frame of zero seconds has no fixed steps, which keeps FixedUpdate out of the journal.
        Host.Step(seconds: 0);

        // Turning a off and on moves it behind e, which shows in the LateUpdate order, but does
        // not give it a second Update. The new n is too late for Update, yet is started and gets
        // LateUpdate in this same frame. The destroyed d misses its Update and is removed last.
        Expect("a.Update b.Update a.Disabled a.Enabled c.Disabled d.Disabled n.Created n.Enabled e.Update "
            + "n.Started b.LateUpdate e.LateUpdate a.LateUpdate n.LateUpdate d.Destroyed");
    }

    [Theory]
    [InlineData("Created", "a.Created a.Destroyed")]
    [InlineData("Enabled", "a.Created a.Enabled a.Disabled a.Destroyed")]
    [InlineData("Started", "a.Created a.Enabled a.Started a.Disabled a.Destroyed")]
    [InlineData("Disabled", "a.Created a.Enabled a.Started a.Update a.LateUpdate a.Disabled a.Destroyed")]
    [InlineData("Destroyed", "a.Created a.Enabled a.Started a.Update a.LateUpdate a.Disabled a.Destroyed")]
    public void An_object_may_remove_itself_at_any_moment(string moment, string expected)
    {
        // The object starts inactive so that the hook is in place before Created, the earliest
        // moment tested.
        var a = Probe.Make("a", journal, active: false);
        a.At[moment] = a.SceneObject.DestroyNow;

        a.SceneObject.SetActive(true);
        Host.Step(seconds: 0);
        // In the first three rows the object is gone by now and this second request must add
        // nothing. In the last two rows it is this call that leads to the moment under test.
        a.SceneObject.Destroy();
        Host.Step(seconds: 0);

        Expect(expected);
        Assert.Empty(Scenes.Active.GetRoots());
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_trace_and_the_frame_goes_on()
    {
        Probe.Make("a", journal).At["Update"] = () => throw new InvalidOperationException("broken");
        Probe.Make("b", journal);

        Host.Step(seconds: 0);

        LogEntry error = Assert.Single(Host.Log.TakeErrors());
        Assert.Contains("broken", error.Message);
        Assert.Contains(nameof(LifecycleTests), error.Trace);
        // The probe writes its entry before it throws, so a.Update is listed. The failure costs a
        // neither its LateUpdate nor b its Update.
        Assert.EndsWith("a.Update b.Update a.LateUpdate b.LateUpdate", string.Join(' ', journal));
    }

    [Fact]
    public void A_destroyed_object_is_not_found_but_keeps_its_place_until_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        var child = Probe.Make("child", journal, parent.Transform);

        child.SceneObject.Destroy();

        Assert.Null(parent.Transform.Find("child"));
        Assert.Null(parent.GetComponentInChildren<Probe>(includeInactive: true));
        // Searches pass over the destroyed child, even with inactive ones included, but it still
        // counts as a child until the step removes it.
        Assert.Equal(1, parent.Transform.ChildCount);
        Host.Step();
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    [Fact]
    public void A_wide_tree_says_farewell_in_order_and_leaves_no_child_behind()
    {
        var parent = Probe.Make("p", journal);
        Probe[] children = [.. "abc".Select(name => Probe.Make($"{name}", journal, parent.Transform))];
        Probe grandchild = Probe.Make("g", journal, children[1].Transform);
        parent.SceneObject.Destroy();
        Host.Step();

        // The order is depth first with parents ahead of children: g belongs to b and so comes
        // before c.
        Assert.EndsWith("p.Destroyed a.Destroyed b.Destroyed g.Destroyed c.Destroyed", string.Join(' ', journal));
        Assert.All([parent, grandchild, .. children], probe => Assert.True(probe.SceneObject.IsRemoved));
        Assert.Equal((0, 0), (parent.Transform.ChildCount, children[1].Transform.ChildCount));
    }

    [Fact]
    public void Siblings_destroyed_in_one_frame_leave_the_others_in_order_and_in_their_places()
    {
        var parent = new SceneObject("parent");
        SceneObject[] children = [.. Enumerable.Range(0, 6).Select(i => new SceneObject($"c{i}"))];
        foreach (SceneObject child in children)
            child.Transform.SetParent(parent.Transform);
        Array.ForEach([children[0], children[2], children[3]], child => child.Destroy());
        Host.Step();
        children[1].Transform.SetParent(null);
        new SceneObject("c6").Transform.SetParent(parent.Transform);
        children[5].Transform.SetAsFirstSibling();

        string Order() => string.Join(' ', parent.Transform.Children.ToArray().Select(child => child.Name));
        // Removing c0, c2 and c3 leaves c1 c4 c5. Then c1 moves out, c6 joins at the end and c5
        // goes to the front, which gives c5 c4 c6. The indices below must agree with that order
        // after the gaps have closed.
        Assert.Equal("c5 c4 c6", Order());
        Assert.Equal([1, 0], [children[4].Transform.SiblingIndex, children[5].Transform.SiblingIndex]);
        children[4].Destroy();
        Host.Step();
        Assert.Equal(("c5 c6", "c6"), (Order(), parent.Transform.GetChild(1).Name));
    }

    [Fact]
    public void Changes_of_the_tree_and_of_rectangles_are_announced()
    {
        var parent = Probe.Make("p", journal);
        var child = Probe.Make("c", journal);
        Probe.Make("g", journal, child.Transform);
        journal.Clear();

        child.Transform.SetParent(parent.Transform);
        // The moved subtree hears ParentChanging as a whole before the first ParentChanged, and
        // the new parent hears of its child last.
        Expect("c.ParentChanging g.ParentChanging c.ParentChanged g.ParentChanged p.ChildrenChanged");

        RectTransform outer = parent.SceneObject.AddComponent<RectTransform>();
        child.SceneObject.AddComponent<RectTransform>().Stretch();
        outer.AnchoredPosition = new Vector2(5, 5);
        Expect("");

        outer.Size = new Vector2(30, 30);
        // Moving the outer rectangle announced nothing. Resizing it also resizes the stretched
        // child, which is told before the outer one.
        Expect("c.RectChanged p.RectChanged");
    }

    [Fact]
    public void Focus_and_quit_reach_active_objects_and_the_quit_comes_before_any_farewell()
    {
        Probe.Make("a", journal);
        Probe.Make("b", journal);
        Probe.Make("off", journal, active: false);
        journal.Clear();

        Host.Game.SetFocus(false);
        Host.Step();
        // The probes have not been started yet, so the missing Started and Update show that a step
        // without focus runs no ordinary frame.
        Expect("a.FocusFalse b.FocusFalse");

        Host.Game.Dispose();
        // Each phase finishes for both objects before the next begins, so during Quitting no
        // object has been disabled yet.
        Expect("a.Quitting b.Quitting a.Disabled b.Disabled a.Destroyed b.Destroyed");
    }

    private void Expect(string moments)
    {
        Assert.Equal(moments, string.Join(' ', journal));
        journal.Clear();
    }
}
