using Lorvane.Engine.Scene;

namespace VantorEngine;

/// <summary>Named stopwatches, each of which measures once: from its first start to the first end after that.</summary>
public static class TimeProfiler
{
    private static readonly Dictionary<string, long> m_StartTick = [];
    private static readonly Dictionary<string, long> m_TimeCost = [];

    static TimeProfiler() => ProcessState.OnReset(() =>
    {
        m_StartTick.Clear();
        m_TimeCost.Clear();
    });

    public static void Start(string name) => m_StartTick.TryAdd(name, Time.LocalNow.Ticks);

    public static void End(string name)
    {
        if (m_StartTick.TryGetValue(name, out long start))
            m_TimeCost.TryAdd(name, Time.LocalNow.Ticks - start);
    }

    /// <summary>Does nothing; the figures are for a debugger to look at.</summary>
    public static void Dump()
    {
    }
}
