/*
 * Picks a list item at even odds; an empty list throws, since Next(0) gives index 0.
 */
namespace Lorvane.Bench;

/// <summary>Random choices.</summary>
internal static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
