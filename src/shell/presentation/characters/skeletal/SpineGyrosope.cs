using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Keeps a hero's rest placement and the settings of a tilt effect for the scripts that make it.</summary>
[LuaExport]
public sealed class SpineGyrosope : Behaviour
{
    /// <summary>A setting of the tilt effect that the scripts make; the component does not read it.</summary>
    [Serialized]
    public float rangeX = 50;

    /// <summary>A setting of the tilt effect that the scripts make; the component does not read it.</summary>
    [Serialized]
    public float rangeY = 50;

    /// <summary>A setting of the tilt effect that the scripts make; the component does not read it.</summary>
    [Serialized]
    public float speed = 5;

    /// <summary>A setting of the tilt effect that the scripts make; the component does not read it.</summary>
    [Serialized]
    public float rangeMove = 0.15f;

    /// <summary>A setting of the tilt effect that the scripts make; the component does not read it.</summary>
    [Serialized]
    public float UpY = 1;

    /// <summary>A setting of the tilt effect that the scripts make; the component does not read it.</summary>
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

    /// <summary>Sets the hero and its rest place and turn, to which <see cref="RefreshPos"/> puts it back.</summary>
    public void SetInitPos(Vector3 pos, Transform? target, Vector3 rotation) =>
        (targetPos, targetHero, targetRotation) = (pos, target, rotation);

    /// <summary>Puts the hero back to its rest placement.</summary>
    public void RefreshPos()
    {
        if (targetHero.Exists())
            (targetHero.LocalPosition, targetHero.LocalEulerAngles) = (targetPos, targetRotation);
    }
}
