using Lorvane.Lua;
using Lorvane.Shell.Core;

namespace VantorEngine;

/// <summary>
/// Timers that are known by name and pass that name to their callback.
/// Registering a name that a timer of the same kind already has keeps that timer, and cancels its removal.
/// </summary>
[LuaExport]
public sealed class VantorTimer : MonoSingleton<VantorTimer>
{
    private readonly OrderedDictionary<string, TimeStruct> ignoreTimeStructDict = [];
    private readonly OrderedDictionary<string, TimeStruct> timeStructDict = [];
    private readonly OrderedDictionary<string, SimpleTimeStruct> timeCallBackDict = [];
    private readonly HashSet<string> unRegisterList = [];

    /// <summary>Repeats on real time.</summary>
    public void RegisteTimeCallBackWithOutTimeScale(string name, float timeInterval, Action<string>? callBack) =>
        Register(ignoreTimeStructDict, name, new TimeStruct(name, timeInterval, callBack));

    /// <summary>Repeats on scaled time.</summary>
    public void RegisteTimeCallBackWithTimeScale(string name, float timeInterval, Action<string>? callBack) =>
        Register(timeStructDict, name, new TimeStruct(name, timeInterval, callBack));

    /// <summary>Fires once, on scaled time.</summary>
    public void RegisteTimeCallBack(string name, float timeLength, Action<string>? callback) =>
        Register(timeCallBackDict, name, new SimpleTimeStruct(name, timeLength, callback));

    /// <summary>Removes the timers of every kind that have this name, before the next pass.</summary>
    public void UnRegisteTimeCallBack(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        unRegisterList.Add(name);
    }

    protected override void Update()
    {
        RemoveAll(ignoreTimeStructDict, unRegisterList);
        RemoveAll(timeStructDict, unRegisterList);
        RemoveAll(timeCallBackDict, unRegisterList);
        unRegisterList.Clear();

        // Callbacks can only append to the tables, and what they append waits for the next frame.
        (int real, int scaled, int once) = (ignoreTimeStructDict.Count, timeStructDict.Count, timeCallBackDict.Count);
        for (int i = 0; i < real; i++)
            ignoreTimeStructDict.GetAt(i).Value.AdvanceRealTime();
        for (int i = 0; i < scaled; i++)
            timeStructDict.GetAt(i).Value.AdvanceScaledTime();
        for (int i = 0; i < once; i++)
            timeCallBackDict.GetAt(i).Value.Advance(this);
    }

    /// <summary>Removing from the middle moves every entry behind, so many names are swept out in one pass.</summary>
    private static void RemoveAll<T>(OrderedDictionary<string, T> table, HashSet<string> names)
    {
        const int FewNames = 8;
        if (names.Count <= FewNames)
        {
            foreach (string name in names)
                table.Remove(name);
            return;
        }

        KeyValuePair<string, T>[] kept = [.. table.Where(entry => !names.Contains(entry.Key))];
        if (kept.Length == table.Count)
            return;
        table.Clear();
        foreach ((string name, T timer) in kept)
            table.Add(name, timer);
    }

    private void Register<T>(OrderedDictionary<string, T> table, string name, T timer)
    {
        table.TryAdd(name, timer);
        unRegisterList.Remove(name);
    }
}
