/*
 * Turns gestures into the scale and place of a target, and passes taps to a Lua bridge. Started
 * fits the view to the screen and derives the scale limits from it. Drags arrive as events through
 * DragFollower, which asks CanDrag; Update reads pinches and taps, and eases the target's
 * LocalScale towards the scale field. LateUpdate then clamps the place to what that scale allows.
 */
using Lorvane.Engine.Characters;
using Lorvane.Engine.Device;
using Lorvane.Engine.Gestures;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Lets the player pinch and drag a character's view, and tells its script of taps.</summary>
[LuaExport]
public sealed partial class SpinePinch : DragFollower
{
    private const float LeastScale = 0.1f;
    private const float PixelsPerUnit = 100;

    private readonly LayeredHit[] Results = new LayeredHit[LiveClick.MaxHits];
    private float scale = 1;
    private bool isAdd;
    private bool isPinching;
    private Vector2 mSafePadding;

    private protected override Transform? Follower => target;

    private Vector2 ViewSize => new(width, height);

    private Vector2 ArtSize => new(maxWidth, maxHeight);

    /// <summary>Starts following gestures, as when the component is enabled.</summary>
    public void OnEnable() => Enabled();

    /// <summary>Stops following gestures, as when the component is disabled.</summary>
    public void OnDisable() => Disabled();

    /// <summary>Goes back to the rest scale at once.</summary>
    public void Reset()
    {
        scale = initScale;
        target.IfAlive()?.LocalScale = new Vector3(initScale);
    }

    /// <summary>
    /// Lifts or restores the limits of scale and position; restoring them also goes back to the rest scale.
    /// </summary>
    public void SetFreeDrag(bool free)
    {
        isFree = free;
        if (!free)
            Reset();
    }

    protected override void Started()
    {
        // Only the side that is too short for the screen grows: 1080 by 1920 on a 1080 by 2400
        // screen becomes 1080 by 2400.
        if (Screen.Height * width > height * Screen.Width)
            height = width * Screen.Height / Screen.Width;
        else
            width = height * Screen.Width / Screen.Height;

        // At this scale the art just covers the view: 1440 by 2500 over 1080 by 2400 gives the
        // greater of 0.75 and 0.96.
        minScale = float.Max(width / maxWidth, height / maxHeight);
        initScale = initScale < minScale ? minScale : 1;
        mSafePadding = (ArtSize - ViewSize) / 2;
    }

    protected override void Disabled()
    {
        base.Disabled();
        // Update, which hears a pinch end, does not run while the component is disabled; a flag
        // left set would bar drags.
        isPinching = false;
    }

    protected override void Update()
    {
        // Also while switched off, or a pinch that ended meanwhile would bar every drag.
        if (TouchGestures.Current?.Kind == GestureKind.PinchEnd)
            isPinching = false;
        if (!isStart || target.IfAlive() is not { } view)
            return;

        if (TouchGestures.Current is { } gesture)
            Answer(gesture);
        if (isCanTap && LiveClick.ReleasedOver(Raycaster, Camera.Main, Results) is { } drawable)
            Call("TouchSpine", drawable);

        // Capped at 1 so that a long frame cannot overshoot: at speed 1, 0.02 s closes 0.2 of the
        // gap.
        float catchUp = float.Clamp(Time.Delta * speed * 10, 0, 1);
        view.LocalScale = Vector3.Lerp(view.LocalScale, new Vector3(scale), catchUp);
        // The last pinch's direction decides, so a pinch can leave the rest scale: with rest 1 and
        // minAdsorb 0.9, growing to 0.95 snaps to 1, shrinking to 0.95 stays.
        if (isAdd ? minAdsorb < scale && scale < initScale : initScale < scale && scale < maxAdsorb)
            scale = initScale;
    }

    protected override void LateUpdate()
    {
        if (!isStart || !target.Exists())
            return;

        Vector2 slack = isFree ? ArtSize - ((ViewSize * scale) + mSafePadding) : (ArtSize * scale) - ViewSize;
        // Half the slack to either side, in units: 360 by 100 pixels allow 1.8 by 0.5. Abs keeps
        // the lower bound below the upper when the slack is negative; infinity leaves Z free.
        var reach = new Vector3(Vector2.Abs(slack) / (2 * PixelsPerUnit), float.PositiveInfinity);
        target.LocalPosition = Vector3.Clamp(target.LocalPosition, -reach, reach);
    }

    /// <summary>
    /// Asked again at each movement of a drag, so a pinch that begins meanwhile holds the target
    /// still.
    /// </summary>
    private protected override bool CanDrag(SceneObject picked) =>
        isStart && isCanDrag && !isPinching && (IsTouchZone(picked) || picked.Name == "drag");

    private static bool IsTouchZone(SceneObject picked) =>
        picked.Name == "kongbai" || picked.Transform.Parent?.Name == "touch";

    private void Answer(Gesture gesture)
    {
        switch (gesture)
        {
            case { Kind: GestureKind.Tap, PickedObject: { } picked } when isCanTap && IsTouchZone(picked):
                Call("TouchSpine", picked.Name);
                break;
            case { Kind: GestureKind.Tap, PickedObject: { Name: "baowu" } picked } when isCanTap:
                Call("TouchSpineNoAction", picked.Name);
                break;
            case { Kind: GestureKind.DoubleTap, PickedObject: not null }:
                Call("DoubleTapSpine");
                break;
            // A distance of 0 would divide by zero. Fingers 200 apart that spread by 20 scale by
            // 1.1.
            case { Kind: GestureKind.Pinch, FingerDistance: > 0 } when isCanPinch:
                PinchTo(scale * (gesture.FingerDistance + gesture.PinchDelta) / gesture.FingerDistance);
                break;
        }
    }

    private void PinchTo(float wanted)
    {
        (isAdd, isPinching) = (wanted > scale, true);
        if (!isFree)
            wanted = float.Max(wanted, minScale);
        // With maxScale 2 and offset 5, 7 stands but 7.5 falls to 2. LeastScale keeps a free pinch
        // above zero.
        scale = float.Max(wanted > maxScale + offset ? maxScale : wanted, LeastScale);
    }

    private void Call(string function, params object?[] arguments) =>
        lua.IfAlive()?.callLuaWithArgs(function, arguments);
}
