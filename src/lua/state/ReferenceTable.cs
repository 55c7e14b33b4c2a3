using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lorvane.Lua;

/// <summary>Keeps track of the Lua values that managed code holds, and releases them on the state's thread.</summary>
internal sealed class ReferenceTable
{
    private const int MostKeptReleasing = 1024;

    private readonly ConcurrentQueue<(int Reference, nint Identity)> dropped = new();
    // Bare weak handles, which unlike weak reference objects cost no allocation and no finalizer each.
    private readonly Dictionary<nint, WeakGCHandle<LuaFunction>> delegateTargets = new(AddressComparer.Instance);

    // Lua hands out freed references last freed first. Freed from the highest down, they go to the handles made next
    // from the lowest up, so that handles made together sit together in the registry, and a call of each in the order
    // they were made walks it forwards, not at random as the finalizer happened to drop them.
    private readonly List<(int Reference, nint Identity)> releasing = [];

    /// <summary>May be called on any thread.</summary>
    public void Drop(int reference, nint identity) => dropped.Enqueue((reference, identity));

    public void ReleaseDropped(LuaStack stack)
    {
        while (dropped.TryDequeue(out (int Reference, nint Identity) entry))
            releasing.Add(entry);
        if (releasing.Count > 1)
            releasing.Sort(static (x, y) => y.Reference.CompareTo(x.Reference));

        foreach ((int reference, nint identity) in releasing)
        {
            Native.luaL_unref(stack.L, Native.Registry, reference);
            if (delegateTargets.TryGetValue(identity, out var target) && !target.TryGetTarget(out _))
            {
                delegateTargets.Remove(identity);
                target.Dispose();
            }
        }

        releasing.Clear();
        if (releasing.Capacity > MostKeptReleasing)
            releasing.Capacity = MostKeptReleasing;
        delegateTargets.TrimIfSparse();
    }

    public void Clear()
    {
        dropped.Clear();
        foreach (WeakGCHandle<LuaFunction> target in delegateTargets.Values)
            target.Dispose();
        delegateTargets.Clear();
        delegateTargets.TrimExcess();
    }

    /// <summary>The one handle behind all delegates of a function, which is what makes them equal.</summary>
    public LuaFunction DelegateTarget(LuaStack stack, int index)
    {
        nint identity = stack.Identity(index);
        bool known = delegateTargets.TryGetValue(identity, out WeakGCHandle<LuaFunction> target);
        if (known && target.TryGetTarget(out LuaFunction? function))
            return function;

        function = new LuaFunction(stack, index);
        if (known)
            target.SetTarget(function);
        else
            delegateTargets.Add(identity, new WeakGCHandle<LuaFunction>(function));
        return function;
    }
}
