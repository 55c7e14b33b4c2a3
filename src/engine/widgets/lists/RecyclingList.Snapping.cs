using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

// Coming to rest on an item.
public sealed partial class RecyclingList
{
    /// <summary>A throw that has slowed to this speed is taken over.</summary>
    private const float SnapBelowSpeed = 600;

    /// <summary>The seconds of the remaining speed that count when the item is chosen.</summary>
    private const float LookAhead = 0.2f;

    private int? snapTarget;
    private bool wantsSnap;

    /// <summary>Whether the list settles on the nearest item after each move.</summary>
    [Serialized]
    public bool Snaps { get; set; }

    /// <summary>The point of an item that meets the same point of the viewport, from 0 at the start to 1.</summary>
    [Serialized]
    public float SnapPoint { get; set; } = 0.5f;

    /// <summary>The rate per second at which a snap closes in.</summary>
    [Serialized]
    public float SnapRate { get; set; } = 12;

    /// <summary>Raised with the item's index.</summary>
    public Signal<int> OnSnapFinished { get; } = new();

    /// <summary>Glides to an item, also in a list that does not snap by itself. A drag calls it off.</summary>
    public void SnapTo(int index) => snapTarget = Nearest(index);

    internal override bool TakeWheel(int notches)
    {
        if (!Snaps)
            snapTarget = null;
        else if (notches != 0 && Shown.Count > 0)
            SnapTo((snapTarget ?? ClosestTo(0)) + notches);
        return Snaps;
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        float speed = ScrollView.Velocity[(int)Direction];
        if (ScrollView.IsDragging || Shown.Count == 0)
            (snapTarget, wantsSnap) = (null, true);
        else if (snapTarget is { } target)
            CloseIn(Nearest(target), Time.UnscaledDelta);
        else if (Snaps && wantsSnap && Math.Abs(speed) < SnapBelowSpeed)
            snapTarget = ClosestTo(speed * LookAhead);
    }

    private void CloseIn(int target, float seconds)
    {
        ScrollView.StopMovement();
        float distance = DistanceTo(target);
        if (ScrollView.Movement != ScrollMovement.Unrestricted)
            distance = Room.Limit(distance);

        float step = ScrollMotion.Approach(distance, SnapRate, seconds);
        Move(step);
        if (step != distance)
            return;
        (snapTarget, wantsSnap) = (null, false);
        OnSnapFinished.Invoke(target);
    }

    private float DistanceTo(int index) =>
        float.Lerp(StartOf(index), StartOf(index + 1) - Spacing - ViewLength, SnapPoint);

    private int ClosestTo(float distance)
    {
        int best = first.Index;
        while (best + 1 < Next && Math.Abs(DistanceTo(best + 1) - distance) < Math.Abs(DistanceTo(best) - distance))
            best++;
        return best;
    }
}
