using Lorvane.Engine.Animation;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// Turns the movement of its scroll view into a position counted in cells, and comes to rest on a whole one.
/// It goes round and round when the view's movement is unrestricted.
/// </summary>
public sealed class CellScroller : ScrollDriver
{
    private const float SnapSeconds = 0.35f;

    /// <summary>The seconds of a throw's speed that count when the cell is chosen.</summary>
    private const float LookAhead = 0.12f;

    private Journey? journey;
    private bool wasMoved;

    /// <summary>The length of the drag that goes from one cell to the next.</summary>
    [Serialized]
    public float CellDistance { get; set => field = Math.Max(1, value); } = 100;

    /// <summary>The number of cells; a negative count is taken as 0.</summary>
    public int TotalCount { get; set => field = Math.Max(0, value); }

    /// <summary>Where the view is, in cells from the first: 2.5 is halfway between the third and the fourth.</summary>
    public float Position
    {
        get;
        private set
        {
            field = value;
            Guard.Run(PositionChanged, value);
        }
    }

    /// <summary>Called with the new Position whenever it changes.</summary>
    public Action<float>? PositionChanged { get; set; }

    /// <summary>Hears the index of the cell that a drag or the wheel is going to end on.</summary>
    public Action<int>? SelectionChanged { get; set; }

    internal override ScrollRoom Room => IsCircular
        ? ScrollRoom.Endless
        : new ScrollRoom(Position * CellDistance, (Math.Max(0, TotalCount - 1) - Position) * CellDistance);

    private bool IsCircular => ScrollView.Movement == ScrollMovement.Unrestricted && TotalCount > 0;

    /// <summary>Moves to a cell, the shorter way round where there are two.</summary>
    public void ScrollTo(int index, float seconds, Ease ease)
    {
        float target = IsCircular ? MathF.Round(Position + MathF.IEEERemainder(index - Position, TotalCount)) : index;
        (journey, wasMoved) = (new Journey(Position, target, seconds, ease), false);
    }

    internal override void Move(float distance)
    {
        if (journey is not null)
            return;
        wasMoved = true;
        Position += distance / CellDistance;
    }

    internal override bool TakeWheel(int notches)
    {
        if (notches != 0)
            SnapNear((journey?.To ?? Position) + notches);
        return true;
    }

    protected override void LateUpdate()
    {
        if (ScrollView.IsDragging)
        {
            (journey, wasMoved) = (null, true);
            return;
        }

        if (wasMoved)
            SnapNear(Position + (ScrollView.Velocity[(int)Direction] * LookAhead / CellDistance));
        if (journey is not { } way)
            return;

        ScrollView.StopMovement();
        way.Elapsed += Time.UnscaledDelta;
        journey = way.Elapsed < way.Seconds ? way : null;
        Position = journey is null ? way.To : float.Lerp(way.From, way.To, way.Ease.Apply(way.Elapsed / way.Seconds));
    }

    private void SnapNear(float position)
    {
        int cell = (int)MathF.Round(position);
        if (!IsCircular)
            cell = Math.Clamp(cell, 0, Math.Max(0, TotalCount - 1));
        (journey, wasMoved) = (new Journey(Position, cell, SnapSeconds, Ease.CubicOut), false);
        if (TotalCount > 0)
            Guard.Run(SelectionChanged, Indices.Wrap(cell, TotalCount));
    }

    private record struct Journey(float From, float To, float Seconds, Ease Ease, float Elapsed = 0);
}
