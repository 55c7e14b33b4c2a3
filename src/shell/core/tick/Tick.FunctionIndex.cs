using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

public static partial class Tick
{
    /// <summary>
    /// The item of each function of one list. A script's function keeps its item on its own handle, which passing it
    /// reached already, so that finding it among thousands touches no table; other delegates are kept in a table.
    /// </summary>
    private sealed class FunctionIndex<T>
        where T : TickItem, new()
    {
        private readonly Dictionary<Action, T> others = new(DelegateComparer.Instance);

        public T? Find(TickItemList<T> list, Action fun)
        {
            if (fun.Target is LuaFunction { Registration: T item } && item.Owner == list && !item.IsFree
                && DelegateComparer.Instance.Equals(item.Function, fun))
            {
                return item;
            }

            return others.Count == 0 ? null : others.GetValueOrDefault(fun);
        }

        /// <summary>Makes <paramref name="item"/> the one that <see cref="Find"/> gives for the function.</summary>
        public void Set(TickItemList<T> list, Action fun, T item)
        {
            if (fun.Target is LuaFunction function && (function.Registration == item || IsFreePlace(function, list, fun)))
            {
                function.Registration = item;
                others.Remove(fun);
            }
            else
            {
                others[fun] = item;
            }
        }

        public void Drop(Action fun, T item)
        {
            if (fun.Target is LuaFunction function && function.Registration == item)
                function.Registration = null;
            else
                others.Remove(fun);
        }

        /// <summary>
        /// Whether the handle's place is free for this list's item of <paramref name="fun"/>: no live item of a list in
        /// use holds it, or one of this list for the same function does.
        /// </summary>
        private static bool IsFreePlace(LuaFunction function, TickItemList<T> list, Action fun) =>
            function.Registration is not TickItem { IsFree: false, Owner: IDroppable { IsDropped: false } } held
            || (held.Owner == list && DelegateComparer.Instance.Equals(held.Function, fun));
    }
}
