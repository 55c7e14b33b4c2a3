using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Makes its object follow another.</summary>
[LuaExport]
public sealed class EffectBind : Behaviour
{
    [Serialized]
    public Transform? target { get; set; }

    [Serialized]
    public bool isRotation { get; set; }

    [Serialized]
    public bool isScale { get; set; }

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
