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

    /// <summary>The least scale that a pinch reaches, unless the drag is free.</summary>
    [Serialized]
    public float minScale = 0.8f;

    /// <summary>The greatest scale that a pinch settles at.</summary>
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

    /// <summary>The designed height of the view; see <see cref="width"/>.</summary>
    [Serialized]
    public float height = 1920;

    /// <summary>The size of the character's art.</summary>
    [Serialized]
    public float maxWidth = 1440;

    /// <summary>The height of the character's art; see <see cref="maxWidth"/>.</summary>
    [Serialized]
    public float maxHeight = 2500;

    /// <summary>Nothing happens until this is set.</summary>
    [Serialized]
    public bool isStart;

    /// <summary>Whether a drag moves the character.</summary>
    [Serialized]
    public bool isCanDrag = true;

    /// <summary>Whether a pinch scales the character.</summary>
    [Serialized]
    public bool isCanPinch = true;

    /// <summary>Whether a tap on the character reaches the scripts.</summary>
    [Serialized]
    public bool isCanTap = true;

    /// <summary>Lifts the lower limit of the scale, and changes those of the position.</summary>
    [Serialized]
    public bool isFree;

    /// <summary>What finds the part of a layered character that a tap hit.</summary>
    [Serialized]
    public LayeredRaycaster? Raycaster;

    /// <summary>The character that is moved and scaled.</summary>
    [Serialized]
    public RectTransform? target;

    /// <summary>The script that hears taps and the ends of gestures.</summary>
    [Serialized]
    public LuaBridgeBehaviour? lua;

    /// <summary>These four are kept for the scripts; the component does not read them.</summary>
    [Serialized]
    public float minX = -15, maxX = 15, minY = -35, maxY = 35;
}
