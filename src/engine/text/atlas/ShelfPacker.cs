using System.Runtime.InteropServices;

namespace Lorvane.Engine.Text;

/// <summary>Hands out room in a square, in rows that each hold things of about the same height.</summary>
internal sealed class ShelfPacker(int size)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public int Size => size;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Heights go up in steps of about a quarter, which keeps the shelves few and well filled.
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        height = (height + step - 1) / step * step;

        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height != height || shelf.Used + width > size)
                continue;
            (x, y) = (shelf.Used, shelf.Y);
            shelf.Used += width;
            return true;
        }

        (x, y) = (0, top);
        if (width > size || top + height > size)
            return false;
        shelves.Add((top, height, width));
        top += height;
        return true;
    }
}
