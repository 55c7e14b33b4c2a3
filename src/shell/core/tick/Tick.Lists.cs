/*
 * Adds to Tick's reusable item lists the indexes that find a registration without a scan. Adding
 * takes a free item, fills it and enters it in an index; removing looks the item up and recycles
 * it. The callback and tween lists clean their indexes in Recycled, which also covers items that
 * end by themselves during a pass, whereas ActionList drops its entry in Remove.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

public static partial class Tick
{
    /// <summary>Per-pass functions, each held once, found by the function.</summary>
    private sealed class ActionList : TickItemList<TickActionItem>
    {
        private readonly FunctionIndex<TickActionItem> byFun = new();

        public void Add(Action fun)
        {
            if (byFun.Find(this, fun) is not null)
                return;
            TickActionItem item = GetFreeItem();
            item.Fun = fun;
            byFun.Set(this, fun, item);
        }

        public void Remove(Action fun)
        {
            if (byFun.Find(this, fun) is not { } item)
                return;
            // Recycling clears Fun but not the index; an entry left there could make a later Add
            // take the function for registered and return early.
            byFun.Drop(fun, item);
            Recycle(item);
        }
    }

    /// <summary>Timed callbacks, found by id and, for those without stored arguments, by function.</summary>
    private sealed class CallbackList : TickItemList<TickCallBackItem>
    {
        private readonly Dictionary<int, TickCallBackItem> byId = [];
        private readonly FunctionIndex<TickCallBackItem> byFun = new();

        /// <summary>All the items of the functions that are registered more than once.</summary>
        private readonly Dictionary<Action, List<TickCallBackItem>> repeatedFuns = new(DelegateComparer.Instance);

        public int Add(CallBackData data)
        {
            TickCallBackItem item = GetFreeItem();
            item.Data = data;
            byId[data.id] = item;
            if (data.fun is not { } fun)
                return data.id;
            if (byFun.Find(this, fun) is not { } first)
            {
                byFun.Set(this, fun, item);
                return data.id;
            }

            // The list starts with the item that byFun already holds, so a function registered
            // twice has both here; one registered once has no entry.
            if (!repeatedFuns.TryGetValue(fun, out List<TickCallBackItem>? items))
                repeatedFuns[fun] = items = [first];
            items.Add(item);

            return data.id;
        }

        public void Remove(int id) => Recycle(byId.GetValueOrDefault(id));

        /// <summary>Removes the registration of the function that stands last in the list.</summary>
        public void Remove(Action fun)
        {
            if (!repeatedFuns.TryGetValue(fun, out List<TickCallBackItem>? items))
            {
                Recycle(byFun.Find(this, fun));
                return;
            }

            // The items stand here in order of registration, which their places in the reused list
            // need not follow, so Index decides.
            TickCallBackItem last = items[0];
            foreach (TickCallBackItem item in items)
            {
                if (item.Index > last.Index)
                    last = item;
            }

            Recycle(last);
        }

        protected override void Recycled(TickCallBackItem item)
        {
            if (item.Data is null)
                return;

            // A free item keeps nothing of its registration, whose function may hold a script's closure and more.
            (int id, Action? fun) = (item.Id, item.Function);
            // The setter also resets Id and the function, so both had to be read first.
            item.Data = null;
            byId.Remove(id);
            if (fun is null)
                return;
            if (!repeatedFuns.TryGetValue(fun, out List<TickCallBackItem>? items))
            {
                byFun.Drop(fun, item);
                return;
            }

            items.Remove(item);
            // An entry holds at least two items, so one is left for byFun: from a and b, removing
            // a puts b there and ends the entry.
            byFun.Set(this, fun, items[0]);
            if (items.Count == 1)
                repeatedFuns.Remove(fun);
        }
    }

    /// <summary>Tweens, found by id.</summary>
    private sealed class TweenList : TickItemList<TickTweenFloatItem>
    {
        private readonly Dictionary<int, TickTweenFloatItem> byId = [];

        public TweenFloatData Start()
        {
            TickTweenFloatItem item = GetFreeItem();
            // Init gives the record a new id, so it must run before the item is indexed; the
            // caller fills in the rest afterwards.
            item.Data.Init();
            byId[item.Data.tweenID] = item;
            return item.Data;
        }

        public void Kill(int tweenID) => Recycle(byId.GetValueOrDefault(tweenID));

        protected override void Recycled(TickTweenFloatItem item)
        {
            byId.Remove(item.Data.tweenID);
            (item.Data.onUpdate, item.Data.onComplete) = (null, null);
        }
    }
}

