/*
 * Checks the scheduler: updates, callbacks, tweens and the ReuseList pool type. Tests register
 * functions that append to "calls", advance time with Frames, and compare the list, so order and
 * number of calls are checked together. Frames moves the clock by 0.25 and then runs one pass, and
 * the expected values follow from that step. Several tests change the registrations while a pass
 * is running, where a reused item could be mistaken for its predecessor.
 */
using System.Runtime.CompilerServices;
using Lorvane.Engine.Scene;
using Lorvane.Shell.Core;

namespace Lorvane.Shell.Tests.Core;

public sealed class TickTests : HostedTest
{
    private readonly List<object> calls = [];

    [Fact]
    public void A_function_is_registered_once_and_what_it_adds_waits_for_the_next_frame()
    {
        void Update()
        {
            calls.Add("update");
            Tick.AddCallback(() => calls.Add("once"));
        }

        Tick.AddUpdate(Update);
        Tick.AddUpdate(Update);
        Frames(1);
        Assert.Equal(["update"], calls);
        Tick.RemoveUpdate(Update);
        // The callback added in the first pass runs now, once; the further frames would show a
        // repeat.
        Frames(3);
        Assert.Equal(["update", "once"], calls);
    }

    [Fact]
    public void Callbacks_repeat_by_their_own_clock_and_measure_from_the_pass_that_fired_them()
    {
        Time.Scale = 0;
        // Unscaled time passes 0.6 in frame 3, at 0.75. Counted from there, the next is due at
        // 1.35 and fires in frame 6; counted from 0.6 it would fire in frame 5. The scaled one
        // waits until the scale is 1.
        Tick.AddCallback(() => calls.Add(Time.Frame), 0.6f, repeat: 2);
        Tick.AddDelayCallback(value => calls.Add(value!), 0.1f, "scaled", ignoreTimeScale: false);
        Frames(10);
        Time.Scale = 1;
        Frames(2);
        Assert.Equal([3L, 6L, "scaled"], calls);
    }

    [Fact]
    public void A_registration_that_takes_the_place_of_the_running_one_survives()
    {
        int callback = 0, tween = 0;
        callback = Tick.AddCallback(() =>
        {
            // The running callback removes itself and then adds another, which may get the item
            // just freed. When the pass finishes with the old one, it must not end the newcomer.
            // The tween below does the same.
            Tick.RemoveCallback(callback);
            Tick.AddCallback(() => calls.Add("callback"));
        });
        tween = Tick.StartTweenFloat(0, 1, 0, _ =>
        {
            Tick.KillTweenFloat(tween);
            Tick.StartTweenFloat(0, 1, 0, null, () => calls.Add("tween"));
        });

        Frames(1);
        Assert.Empty(calls);
        Frames(2);
        Assert.Equal(["callback", "tween"], calls);
    }

    [Fact]
    public void A_function_registered_many_times_is_removed_from_the_back_and_ids_still_find_theirs()
    {
        void Note() => calls.Add("note");

        int first = Tick.AddCallback(Note, repeat: 0);
        int other = Tick.AddCallback(() => calls.Add("other"), repeat: 0);
        Tick.AddCallback(Note, repeat: 0);
        Tick.AddCallback(Note, repeat: 0);
        Tick.RemoveCallback(other);
        Tick.AddCallback(() => calls.Add("in its place"), repeat: 0);
        // Each removal takes the latest registration of Note, so the one with the id "first" is
        // left. The callback added after "other" was removed must not be hit.
        Tick.RemoveCallback(Note);
        Tick.RemoveCallback(Note);
        Frames(1);
        Assert.Equal(["note", "in its place"], calls);

        Tick.RemoveCallback(first);
        // No registration of Note is left, so this does nothing.
        Tick.RemoveCallback(Note);
        Frames(1);
        Assert.Equal(["note", "in its place", "in its place"], calls);
    }

    [Fact]
    public void Every_callback_runs_once_although_one_fails_and_the_pool_shrinks_during_the_pass()
    {
        Tick.AddCallback(() => throw new InvalidOperationException("broken"));
        // With the failing one there are 32 callbacks, and all end in the same pass. Neither the
        // exception nor the shrinking pool may make the pass skip or repeat one.
        for (int i = 0; i < 31; i++)
            Tick.AddCallback<object>(calls.Add, i);
        Frames(1);
        Assert.Equal(Enumerable.Range(0, 31).Cast<object>(), calls);
        Frames(1);
        Host.Log.ExpectErrors("broken");
    }

    [Fact]
    public void Clearing_ends_the_pass_that_is_under_way()
    {
        Tick.AddUpdate(Tick.Clear);
        Tick.AddUpdate(() => calls.Add("late"));
        Frames(2);
        Assert.Empty(calls);
    }

    /// <summary>
    /// From 0 to 8 in four frames the values are 2, 4, 6, 8. An interval of 3 skips 2, reports 4,
    /// skips 6 as just 2 higher, and reports 8 as the end. A falling tween never rises, so its end
    /// alone is reported.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 0, "2 4 6 8 done")]
    [InlineData(0, 8, 3, "4 8 done")]
    [InlineData(10, 0, 1, "0 done")]
    public void A_tween_reports_rises_and_always_its_end(float from, float to, float interval, string expected)
    {
        Tick.StartTweenFloat(from, to, 1, value => calls.Add(value), () => calls.Add("done"), interval);
        Tick.KillTweenFloat(Tick.StartTweenFloat(0, 1, 0, null, () => calls.Add("killed")));
        Frames(6);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_pool_halves_when_three_quarters_of_it_are_free()
    {
        var pool = new ReuseList<ReuseItem>();
        ReuseItem[] items = [.. Enumerable.Range(0, 16).Select(_ => pool.GetFreeItem())];
        Array.ForEach(items[..11], pool.Recycle);
        // An item that is already free, and below it one from another pool, are ignored. Otherwise
        // the count would reach 12 of 16 too early.
        pool.Recycle(items[0]);
        pool.Recycle(new ReuseList<ReuseItem>().GetFreeItem());
        Assert.Equal(16, pool.Count);
        // The twelfth free item makes three quarters, so 16 becomes 8: the four in use and the
        // first four free ones.
        pool.Recycle(items[11]);
        Assert.Equal([.. items[..4], .. items[12..]], Enumerable.Range(0, pool.Count).Select(i => pool[i]));

        Assert.Equal([items[0], items[1]], [pool.GetFreeItem(), pool.GetFreeItem()]);
        pool.Recycle(items[13]);
        pool.Recycle(items[0]);
        // Free items are handed out by their place in the pool, not by order of return: items[0]
        // comes first although it was returned last.
        Assert.Equal([items[0], items[2], items[3], items[13]], Enumerable.Range(0, 4).Select(_ => pool.GetFreeItem()));
    }

    [Fact]
    public void A_callback_or_tween_that_is_removed_or_done_lets_go_of_its_functions()
    {
        Tick.AddCallback(() => { }, 1000);
        Tick.StartTweenFloat(0, 1, 1000, null);
        // Covers the ways to end: removal by id, by function, and running out, for the tweens by
        // kill and by completion.
        WeakReference[] held = [Register((id, _) => Tick.RemoveCallback(id)), Register((_, f) => Tick.RemoveCallback(f))];
        held = [.. held, Register(null), Tween(kill: true), Tween(kill: false)];
        Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.All(held, reference => Assert.False(reference.IsAlive));
    }

    // Made apart, so that nothing here keeps the function alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Register(Action<int, Action>? remove)
    {
        // Reachable only through the function, so the weak reference dies once the scheduler has
        // dropped it.
        var captured = new object();
        Action function = () => GC.KeepAlive(captured);
        remove?.Invoke(Tick.AddCallback(function), function);
        if (remove is null)
            Tick.AddCallback(function);
        return new WeakReference(captured);
    }

    /// <summary>
    /// Both functions hold the object, so the tween has to let go of each of them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Tween(bool kill)
    {
        var captured = new object();
        int id = Tick.StartTweenFloat(0, 1, 0, _ => GC.KeepAlive(captured), () => GC.KeepAlive(captured));
        if (kill)
            Tick.KillTweenFloat(id);
        return new WeakReference(captured);
    }

    /// <summary>
    /// The clock moves first, so a pass sees the time of its own frame.
    /// </summary>
    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Step(1, 0.25f);
            Tick.OnUpdate();
        }
    }
}
