using Lorvane.Engine;
using Lorvane.Engine.Gestures;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Scales its target by any pinch, or without one its own object by the pinches over it.</summary>
[LuaExport]
public sealed class UIShPinch : Behaviour
{
    /// <summary>The least scale that pinching gives; 0.8 at start.</summary>
    [Serialized]
    public float minScale = 0.8f;

    /// <summary>The greatest scale that pinching gives; 2 at start.</summary>
    [Serialized]
    public float maxScale = 2;

    /// <summary>
    /// What a pinch anywhere scales; without one, a pinch that begins on this object scales the object itself.
    /// </summary>
    [Serialized]
    public Transform? target;

    protected override void Enabled()
    {
        TouchGestures.Pinched -= OnPinch;
        TouchGestures.Pinched += OnPinch;
    }

    protected override void Destroyed() => TouchGestures.Pinched -= OnPinch;

    private void OnPinch(Gesture gesture)
    {
        if (!target.Exists() && gesture.PickedWidget?.Transform.IsWithin(Transform) != true)
            return;

        Transform scaled = target.IfAlive() ?? Transform;
        Vector3 scale = scaled.LocalScale;
        float goal = MathF.Min(MathF.Max(scale.X + (gesture.PinchDelta * Time.Delta), minScale), maxScale);
        scaled.LocalScale = Vector3.Lerp(scale, new Vector3(goal, goal, scale.Z), Math.Clamp(Time.Delta, 0, 1));
    }
}
