namespace Lorvane.Engine.Scene;

/// <summary>
/// Counts the changes to the tree itself: objects switched on or off, components added, removed, enabled or disabled,
/// and objects that move to another parent or place among their siblings. Moving in space is no such change, so a
/// walk over a tree may keep what it found there for as long as the count stays.
/// </summary>
internal static class SceneTree
{
    public static int Version { get; private set; }

    public static void Changed() => Version++;
}
