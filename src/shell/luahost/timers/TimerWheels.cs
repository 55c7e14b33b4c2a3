using Lorvane.Engine.Scene;

namespace Lorvane.Shell.LuaHost;

/// <summary>
/// Four hashed timing wheels with a 20 ms tick, each 256 times as coarse as the one before. Adding, deleting and
/// ticking take constant time, and a timer moves to a finer wheel as its deadline comes near.
/// </summary>
internal sealed class TimerWheels
{
    private const int jiffies_msec = 20;
    private const int dial_scale = 256;

    /// <summary>As good as never, and far from overflowing.</summary>
    private const long MaxDelay = long.MaxValue / 4;

    /// <summary>Nearly six hours. Turning the wheels through years, tick by tick, would hang the game.</summary>
    private const int MaxTicksInTurn = 1 << 20;

    private static readonly TimeSpan Jiffy = TimeSpan.FromMilliseconds(jiffies_msec);

    private readonly Wheel[] wheels = [.. Enumerable.Range(0, 4).Select(level => new Wheel(level))];
    private readonly Dictionary<int, Timer> mapSnTimer = [];
    private readonly TimerList executeTimers = new();
    private int nextSn;

    // Whole numbers of 100 ns, which stay exact however long the game runs.
    private TimeSpan nowTime;
    private TimeSpan pileSecs;

    private long Now => nowTime.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Drops every timer. The clock and the serial numbers go on.</summary>
    public void Clear()
    {
        foreach (Timer timer in mapSnTimer.Values)
            timer.Unlink();
        mapSnTimer.Clear();
        Array.ForEach(wheels, wheel => wheel.head = 0);
    }

    /// <summary>With a <paramref name="cycle"/> above 0, the timer repeats while its handler returns true.</summary>
    /// <returns>The timer's serial number, which the handler also gets.</returns>
    public int Add(long delay, int cycle, Func<int, bool> handler) =>
        Schedule(delay, new Timer(++nextSn, cycle, handler));

    /// <summary>Runs the handler once, after the delay; it needs no wrapper that says not to go on.</summary>
    public int AddDelay(long delay, Action<int> handler) => Schedule(delay, new Timer(++nextSn, 0, handler));

    private int Schedule(long delay, Timer timer)
    {
        timer.deadline = Now + Math.Clamp(delay, 0, MaxDelay);
        mapSnTimer[timer.sn] = timer;
        Place(timer, Now);
        return timer.sn;
    }

    public int Delete(int sn)
    {
        if (mapSnTimer.Remove(sn, out Timer? timer))
            timer.Unlink();
        return sn;
    }

    /// <summary>Lets time pass and then runs the timers that became due. One that fails is logged and ends.</summary>
    public void Advance(float seconds)
    {
        var passed = new TimeSpan(checked((long)Math.Round(Math.Max(0d, seconds) * TimeSpan.TicksPerSecond)));
        nowTime += passed;
        (long ticks, long rest) = Math.DivRem((pileSecs + passed).Ticks, Jiffy.Ticks);
        pileSecs = new TimeSpan(rest);

        if (ticks > MaxTicksInTurn)
            Leap();
        else
            Turn(ticks);

        while (executeTimers.First is { } timer)
            Run(timer);
    }

    private void Turn(long ticks)
    {
        while (ticks-- > 0)
        {
            TimerList slot = wheels[0].TakeSlot();
            while (slot.First is { } timer)
                timer.MoveTo(executeTimers);

            // Measured from this tick and not from the frame's end, or a long frame would bring timers forward.
            Cascade(Now - (ticks * jiffies_msec));
        }
    }

    /// <summary>Sorts the waiting timers anew, at a cost that does not depend on how much time has passed.</summary>
    private void Leap()
    {
        foreach (Timer timer in wheels.SelectMany(wheel => wheel.Timers).OrderBy(timer => timer.deadline).ToArray())
        {
            if (timer.deadline < Now)
                timer.MoveTo(executeTimers);
            else
                Place(timer, Now);
        }
    }

    private void Place(Timer timer, long from)
    {
        long delay = Math.Max(0, timer.deadline - from);
        int level = 0;
        while (level < wheels.Length - 1 && delay >= wheels[level].timeRange)
            level++;
        timer.MoveTo(wheels[level].SlotFor(delay));
    }

    private void Cascade(long from)
    {
        for (int level = 0; level < wheels.Length && wheels[level].head == dial_scale; level++)
        {
            wheels[level].head = 0;
            if (level == wheels.Length - 1)
                return;

            // Counted, because a very distant timer can land in the same slot again.
            TimerList slot = wheels[level + 1].TakeSlot();
            for (int left = slot.Count; left > 0; left--)
                Place(slot.First!, from);
        }
    }

    private void Run(Timer timer)
    {
        timer.Unlink();
        timer.repeats = false;
        Guard.Run(static timer => timer.repeats = timer.Call() && timer.cycle > 0, timer);
        if (timer.repeats && mapSnTimer.ContainsKey(timer.sn))
        {
            timer.deadline = Now + timer.cycle;
            Place(timer, Now);
        }
        else
        {
            mapSnTimer.Remove(timer.sn);
        }
    }

    private sealed class Wheel(int level)
    {
        public int head;

        private readonly long dialSize = jiffies_msec * (long)Math.Pow(dial_scale, level);
        private readonly TimerList[] vecDial =
            [.. Enumerable.Range(0, dial_scale).Select(_ => new TimerList())];

        public long timeRange => dialSize * dial_scale;

        public IEnumerable<Timer> Timers => vecDial.SelectMany(slot => slot);

        public TimerList TakeSlot() => vecDial[head++];

        public TimerList SlotFor(long delay) =>
            vecDial[(head + ((delay + jiffies_msec - dialSize) / dialSize)) % dial_scale];
    }

    /// <summary>A handler that says whether to go on, or one that runs once; a timer has either.</summary>
    private sealed class Timer(int sn, int cycle, Delegate handler)
    {
        public readonly int sn = sn;
        public readonly int cycle = cycle;
        public long deadline;
        public bool repeats;

        // Each timer is its own node, so that moving between lists allocates nothing.
        private TimerList? list;
        private Timer? previous;

        public Timer? Next { get; private set; }

        /// <returns>Whether the timer goes on.</returns>
        public bool Call()
        {
            if (handler is Func<int, bool> goesOn)
                return goesOn(sn);
            ((Action<int>)handler)(sn);
            return false;
        }

        public void Unlink()
        {
            if (list is null)
                return;
            if (previous is null)
                list.First = Next;
            else
                previous.Next = Next;
            if (Next is null)
                list.Last = previous;
            else
                Next.previous = previous;
            list.Count--;
            list = null;
            previous = Next = null;
        }

        public void MoveTo(TimerList container)
        {
            Unlink();
            list = container;
            previous = container.Last;
            if (previous is null)
                container.First = this;
            else
                previous.Next = this;
            container.Last = this;
            container.Count++;
        }
    }

    /// <summary>Timers in the order in which they came, linked through themselves.</summary>
    private sealed class TimerList : IEnumerable<Timer>
    {
        public Timer? First { get; set; }

        public Timer? Last { get; set; }

        public int Count { get; set; }

        public IEnumerator<Timer> GetEnumerator()
        {
            for (Timer? timer = First; timer is not null; timer = timer.Next)
                yield return timer;
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
