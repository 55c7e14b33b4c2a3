namespace Lorvane.Engine.Scene;

/// <summary>The moments that are delivered only to types that override them. Each is named after its method.</summary>
[Flags]
internal enum Moments
{
    None = 0,
    Started = 1 << 0,
    FixedUpdate = 1 << 1,
    Update = 1 << 2,
    LateUpdate = 1 << 3,
    ParentChanging = 1 << 4,
    ParentChanged = 1 << 5,
    ChildrenChanged = 1 << 6,
    RectChanged = 1 << 7,
}
