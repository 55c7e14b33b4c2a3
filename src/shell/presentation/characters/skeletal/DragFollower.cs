using Lorvane.Engine.Gestures;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Presentation;

/// <summary>Has a transform follow the one finger that began to drag a fitting object.</summary>
[LuaExport]
public abstract class DragFollower : Behaviour
{
    private const int NoFinger = -1;

    /// <summary>From the transform to the point where the finger took hold.</summary>
    private Vector3 deltaPosition;
    private int fingerIndex = NoFinger;

    private protected abstract Transform? Follower { get; }

    private bool isOnDrag => fingerIndex != NoFinger;

    /// <summary>Lets go of the finger that drags it; the next drag that begins on it takes hold again.</summary>
    public void StopDrag() => fingerIndex = NoFinger;

    /// <summary>Listens exactly once, however often it is called.</summary>
    protected override void Enabled()
    {
        Unsubscribe();
        TouchGestures.DragStarted += BeginDrag;
        TouchGestures.Dragged += Drag;
        TouchGestures.DragEnded += EndDrag;
    }

    /// <summary>The end of a drag would go unheard, and that drag would bar the next.</summary>
    protected override void Disabled()
    {
        Unsubscribe();
        StopDrag();
    }

    protected override void Destroyed() => Unsubscribe();

    private protected abstract bool CanDrag(SceneObject picked);

    private protected virtual void DragEnding()
    {
    }

    private void Unsubscribe()
    {
        TouchGestures.DragStarted -= BeginDrag;
        TouchGestures.Dragged -= Drag;
        TouchGestures.DragEnded -= EndDrag;
    }

    private Transform? MovedBy(Gesture gesture) =>
        gesture.PickedObject is { } picked && CanDrag(picked) ? Follower.IfAlive() : null;

    private void BeginDrag(Gesture gesture)
    {
        if (isOnDrag || MovedBy(gesture) is not { } moved)
            return;
        fingerIndex = gesture.FingerIndex;
        deltaPosition = gesture.WorldPointAtDepthOf(moved.Position) - moved.Position;
    }

    private void Drag(Gesture gesture)
    {
        if (gesture.FingerIndex == fingerIndex && MovedBy(gesture) is { Position: var place } moved)
            moved.Position = (gesture.WorldPointAtDepthOf(place) - deltaPosition) with { Z = place.Z };
    }

    private void EndDrag(Gesture gesture)
    {
        if (gesture.FingerIndex != fingerIndex)
            return;
        DragEnding();
        StopDrag();
    }
}
