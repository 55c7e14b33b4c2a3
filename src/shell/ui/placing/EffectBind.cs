using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Makes its object follow another.</summary>
[LuaExport]
public sealed class EffectBind : Behaviour
{
    /// <summary>What the object follows in every update; without one it stays where it is.</summary>
    [Serialized]
    public Transform? target { get; set; }

    /// <summary>Whether it takes the target's rotation too.</summary>
    [Serialized]
    public bool isRotation { get; set; }

    /// <summary>Whether it takes the target's local scale too.</summary>
    [Serialized]
    public bool isScale { get; set; }

    /// <summary>Added to the target's position, in world units.</summary>
    [Serialized]
    public Vector3 offset { get; set; }

    protected override void Update()
    {
        if (!target.Exists())
            return;

        Transform.Position = target.Position + offset;
        if (isRotation)
            Transform.Rotation = target.Rotation;
        if (isScale)
            Transform.LocalScale = target.LocalScale;
    }
}
