namespace Lorvane.Shell.Core;

/// <summary>A pool that doubles when it is full and halves when three quarters of it are free.</summary>
/// <remarks>The free places are kept in a heap, so that taking the first of them costs no search.</remarks>
public class ReuseList<T>
    where T : ReuseItem, new()
{
    private const int SmallestSize = 4;

    private readonly List<T> list = [];

    /// <summary>The places of free items, lowest first. A place whose item has since become live is skipped.</summary>
    private readonly PriorityQueue<int, int> freePlaces = new();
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
            Place(value, index);
            if (value.IsFree && !replaced.IsFree)
                freePlaces.Enqueue(index, index);
        }
    }

    /// <summary>Makes the first free item live and returns it.</summary>
    public T GetFreeItem()
    {
        T taken;
        do
        {
            if (!freePlaces.TryDequeue(out int index, out _))
            {
                Grow();
                index = freePlaces.Dequeue();
            }

            taken = list[index];
        }
        while (!taken.IsFree);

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
        freePlaces.Enqueue(item.Index, item.Index);
        Recycled(item);
        if (Count > SmallestSize && freeCount * 4 >= Count * 3)
            Shrink();
    }

    public void RecycleAt(int index) => Recycle(list[index]);

    /// <summary>Called once a live item of this list has been freed.</summary>
    protected virtual void Recycled(T item)
    {
    }

    private void Grow()
    {
        int added = Count == 0 ? SmallestSize : Count;
        for (int i = 0; i < added; i++)
        {
            var item = new T();
            list.Add(item);
            Place(item, list.Count - 1);
            freePlaces.Enqueue(item.Index, item.Index);
        }

        freeCount += added;
    }

    /// <summary>Drops half the items, the free ones nearest the end first, and keeps the order of the rest.</summary>
    private void Shrink()
    {
        int toDrop = Count / 2;
        int firstDropped = Count;
        for (int i = Count - 1, marked = 0; i >= 0 && marked < toDrop; i--)
        {
            if (list[i].IsFree)
            {
                list[i].Owner = null;
                firstDropped = i;
                marked++;
            }
        }

        int kept = firstDropped;
        for (int i = firstDropped; i < list.Count; i++)
        {
            if (list[i].Owner == this)
                Place(list[i], kept++);
            else
                freeCount--;
        }

        list.RemoveRange(kept, list.Count - kept);
        freePlaces.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsFree)
                freePlaces.Enqueue(i, i);
        }
    }

    private void Place(T item, int index)
    {
        item.Owner = this;
        item.Index = index;
        list[index] = item;
    }
}
