using Lorvane.Engine;
using Lorvane.Engine.Characters;
using Lorvane.Engine.Scene;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.Presentation;

// What templates and scripts set.
public sealed partial class SpinePinch
{
    /// <summary>How fast the shown scale follows the pinched one.</summary>
    [Serialized]
    public float speed = 10;

    /// <summary>The scale at rest. Like <see cref="minScale"/>, it is fitted to the screen at the start.</summary>
    [Serialized]
    public float initScale = 1;

    [Serialized]
    public float minScale = 0.8f;

    [Serialized]
    public float maxScale = 2;

    /// <summary>A growing scale above this snaps up to the rest scale.</summary>
    [Serialized]
    public float minAdsorb = 90;

    /// <summary>A shrinking scale below this snaps down to the rest scale.</summary>
    [Serialized]
    public float maxAdsorb = 110;

    /// <summary>How far a pinch may pass <see cref="maxScale"/> before it falls back to it.</summary>
    [Serialized]
    public float offset = 5;

    /// <summary>The view as it was designed; one side grows at the start to give it the screen's shape.</summary>
    [Serialized]
    public float width = 1080;

    [Serialized]
    public float height = 1920;

    /// <summary>The size of the character's art.</summary>
    [Serialized]
    public float maxWidth = 1440;

    [Serialized]
    public float maxHeight = 2500;

    /// <summary>Nothing happens until this is set.</summary>
    [Serialized]
    public bool isStart;

    [Serialized]
    public bool isCanDrag = true;

    [Serialized]
    public bool isCanPinch = true;

    [Serialized]
    public bool isCanTap = true;

    /// <summary>Lifts the lower limit of the scale, and changes those of the position.</summary>
    [Serialized]
    public bool isFree;

    [Serialized]
    public LayeredRaycaster? Raycaster;

    [Serialized]
    public RectTransform? target;

    [Serialized]
    public LuaBridgeBehaviour? lua;

    /// <summary>These four are kept for the scripts; the component does not read them.</summary>
    [Serialized]
    public float minX = -15, maxX = 15, minY = -35, maxY = 35;
}
