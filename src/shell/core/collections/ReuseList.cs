namespace Lorvane.Shell.Core;

/// <summary>A pool that doubles when it is full and halves when three quarters of it are free.</summary>
public class ReuseList<T>
    where T : ReuseItem, new()
{
    private const int SmallestSize = 4;

    private readonly List<T> list = [];
    private int freeCount;

    /// <summary>The number of items, live and free.</summary>
    public int Count => list.Count;

    public T this[int index]
    {
        get => list[index];
        set
        {
            T replaced = list[index];
            freeCount += (value.IsFree ? 1 : 0) - (replaced.IsFree ? 1 : 0);
            replaced.Owner = null;
            value.Owner = this;
            list[index] = value;
        }
    }

    /// <summary>Makes the first free item live and returns it.</summary>
    public T GetFreeItem()
    {
        int index = freeCount > 0 ? list.FindIndex(static item => item.IsFree) : -1;
        if (index < 0)
        {
            index = Count;
            Grow();
        }

        T taken = list[index];
        taken.OnInit();
        freeCount--;
        return taken;
    }

    /// <summary>Frees a live item of this list; anything else is ignored.</summary>
    public void Recycle(T? item)
    {
        if (item is not { IsFree: false } || item.Owner != this)
            return;

        item.OnRecycle();
        freeCount++;
        if (Count > SmallestSize && freeCount * 4 >= Count * 3)
            Shrink();
    }

    public void RecycleAt(int index) => Recycle(list[index]);

    private void Grow()
    {
        int added = Count == 0 ? SmallestSize : Count;
        for (int i = 0; i < added; i++)
            list.Add(new T { Owner = this });
        freeCount += added;
    }

    private void Shrink()
    {
        int target = Count - Count / 2;
        for (int i = Count - 1; i >= 0 && Count > target; i--)
        {
            if (!list[i].IsFree)
                continue;
            list[i].Owner = null;
            list.RemoveAt(i);
            freeCount--;
        }
    }
}
