using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

public static partial class Tick
{
    private class TickItem : ReuseItem
    {
        /// <summary>The last pass in which the item ran or was registered.</summary>
        private long tickDoFlag = -1;

        public override void OnInit()
        {
            base.OnInit();
            tickDoFlag = Tick.tickDoFlag;
        }

        /// <summary>The function that the item calls, if it calls one without stored arguments.</summary>
        public virtual Action? Function => null;

        public void CheckDo()
        {
            if (tickDoFlag == Tick.tickDoFlag)
                return;
            tickDoFlag = Tick.tickDoFlag;
            Do();
        }

        protected virtual void Do()
        {
        }
    }

    private sealed class TickActionItem : TickItem
    {
        public Action? Fun { get; set; }

        public override Action? Function => Fun;

        public override void OnRecycle()
        {
            Fun = null;
            base.OnRecycle();
        }

        protected override void Do() => Guard.Run(Fun);
    }

    private interface IDroppable
    {
        bool IsDropped { get; set; }
    }

    private class TickItemList<T> : ReuseList<T>, IDroppable
        where T : TickItem, new()
    {
        /// <summary>Set once another list has taken this one's place, which ends a pass that is under way.</summary>
        public bool IsDropped { get; set; }

        public void Do()
        {
            for (int i = 0; i < Count && !IsDropped; i++)
            {
                T item = this[i];
                if (item.IsFree)
                    continue;

                item.CheckDo();

                // The list shrank under us. Starting over is safe, as no item runs twice in one pass.
                if (i >= Count || this[i] != item)
                    i = -1;
            }
        }
    }
}
