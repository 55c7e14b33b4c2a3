using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Keeps a hero's rest placement and the settings of a tilt effect for the scripts that make it.</summary>
[LuaExport]
public sealed class SpineGyrosope : Behaviour
{
    [Serialized]
    public float rangeX = 50;

    [Serialized]
    public float rangeY = 50;

    [Serialized]
    public float speed = 5;

    [Serialized]
    public float rangeMove = 0.15f;

    [Serialized]
    public float UpY = 1;

    [Serialized]
    public bool isStart;

    [Serialized]
    private Transform? targetHero;

    [Serialized]
    private Vector3 targetPos;

    [Serialized]
    private Vector3 targetRotation;

    /// <summary>Templates may set it; nothing reads it.</summary>
    [Serialized]
    internal Vector3 m_MobileOrientation { get; set; }

    public void SetInitPos(Vector3 pos, Transform? target, Vector3 rotation) =>
        (targetPos, targetHero, targetRotation) = (pos, target, rotation);

    /// <summary>Puts the hero back to its rest placement.</summary>
    public void RefreshPos()
    {
        if (targetHero.Exists())
            (targetHero.LocalPosition, targetHero.LocalEulerAngles) = (targetPos, targetRotation);
    }
}
