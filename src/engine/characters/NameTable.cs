/*
 * Resolves the names by which an asset's entries refer to each other into list positions. The
 * constructor maps names to positions and IndexOf reads that map. Tree resolves parent names
 * through IndexOf, then orders entries so that one pass can build children on finished parents.
 */
namespace Lorvane.Engine.Characters;

/// <summary>The indices of the named things of one kind in an asset, with errors that say who wanted which.</summary>
internal sealed class NameTable
{
    private readonly Dictionary<string, int> indices = [];
    private readonly string kind;
    private readonly string[] names;

    public NameTable(string kind, IEnumerable<string> names, bool allowsRepeats = false)
    {
        (this.kind, this.names) = (kind, [.. names]);
        foreach ((int index, string name) in this.names.Index())
        {
            // TryAdd keeps the first index, so a permitted repeat still takes up a position but
            // cannot be found by name.
            if (!indices.TryAdd(name, index) && !allowsRepeats)
                throw new InvalidDataException($"there is more than one {kind} '{name}'.");
        }
    }

    public int IndexOf(string name, string user) => indices.TryGetValue(name, out int index)
        ? index
        : throw new InvalidDataException($"{user} names the {kind} '{name}', which does not exist.");

    /// <summary>Everything with its parent (-1 for none), in an order that has parents before their children.</summary>
    public (int Index, int Parent)[] Tree(IEnumerable<string> parentNames)
    {
        int[] parents =
            [.. parentNames.Select((name, i) => name.Length == 0 ? -1 : IndexOf(name, $"the {kind} '{names[i]}'"))];
        var order = new List<(int, int)>();
        var isPlaced = new bool[names.Length];
        var unplaced = new Stack<int>();
        for (int start = 0; start < names.Length; start++)
        {
            // Climbs to a root or a placed ancestor. With parents [2, -1, 1], start 0 pushes 0, 2,
            // 1, which pop as 1, 2, 0.
            for (int i = start; i >= 0 && !isPlaced[i]; i = parents[i])
            {
                // A chain without a loop holds each entry once at most, so needing another push
                // onto a full stack proves a cycle.
                if (unplaced.Count == names.Length)
                    throw new InvalidDataException($"the {kind} '{names[i]}' is its own ancestor.");
                unplaced.Push(i);
            }

            while (unplaced.TryPop(out int next))
            {
                isPlaced[next] = true;
                order.Add((next, parents[next]));
            }
        }

        return [.. order];
    }
}
