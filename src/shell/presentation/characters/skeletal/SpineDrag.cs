using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Lets a drag on anything with "touch" in its name move a target, within limits to either side.</summary>
[LuaExport]
public sealed class SpineDrag : DragFollower
{
    /// <summary>What a drag moves: a drag that begins on an object whose name holds "touch" takes hold of it.</summary>
    [Serialized]
    public Transform? target;

    /// <summary>The least world X that the target is kept to; -15 at start.</summary>
    [Serialized]
    public float minX = -15;

    /// <summary>The greatest world X that the target is kept to; 15 at start.</summary>
    [Serialized]
    public float maxX = 15;

    private protected override Transform? Follower => target;

    protected override void LateUpdate()
    {
        if (target.Exists())
            target.Position = target.Position with { X = float.Max(minX, float.Min(target.Position.X, maxX)) };
    }

    private protected override bool CanDrag(SceneObject picked) =>
        picked.Name.Contains("touch", StringComparison.Ordinal);

    private protected override void DragEnding()
    {
        if (target.Exists())
            Log.Info(FormattableString.Invariant($"{target.Position}"));
    }
}
