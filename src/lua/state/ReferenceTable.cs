using System.Collections.Concurrent;

namespace Lorvane.Lua;

/// <summary>Keeps track of the Lua values that managed code holds, and releases them on the state's thread.</summary>
internal sealed class ReferenceTable
{
    private readonly ConcurrentQueue<(int Reference, nint Identity)> dropped = new();
    private readonly Dictionary<nint, WeakReference<LuaFunction>> delegateTargets = [];

    /// <summary>May be called on any thread.</summary>
    public void Drop(int reference, nint identity) => dropped.Enqueue((reference, identity));

    public void ReleaseDropped(LuaStack stack)
    {
        while (dropped.TryDequeue(out (int Reference, nint Identity) entry))
        {
            Native.luaL_unref(stack.L, Native.Registry, entry.Reference);
            if (delegateTargets.TryGetValue(entry.Identity, out var target) && !target.TryGetTarget(out _))
                delegateTargets.Remove(entry.Identity);
        }
    }

    public void Clear()
    {
        dropped.Clear();
        delegateTargets.Clear();
        delegateTargets.TrimExcess();
    }

    /// <summary>The one handle behind all delegates of a function, which is what makes them equal.</summary>
    public LuaFunction DelegateTarget(LuaStack stack, int index)
    {
        nint identity = stack.Identity(index);
        if (delegateTargets.TryGetValue(identity, out var known) && known.TryGetTarget(out LuaFunction? function))
            return function;
        function = new LuaFunction(stack, index);
        delegateTargets[identity] = new WeakReference<LuaFunction>(function);
        return function;
    }
}
