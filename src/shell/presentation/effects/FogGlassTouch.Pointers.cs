/*
 * Turns presses and drags on the pane into wipes of the fog. A press stores its point under the
 * pointer's id and wipes a dot; each drag draws strokes from the stored point and then replaces
 * it, so a drag without an accepted press does nothing. Points are kept per pointer, while the
 * pause clock and both totals are shared.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Shell.Presentation;

// Positions run from 0 to 1 across the rectangle.
public sealed partial class FogGlassTouch : IPressHandler, IDragHandler
{
    private const int SubStrokes = 3;
    /// <summary>
    /// Compared with squared lengths, so it means a move of 0.00001.
    /// </summary>
    private const float Still = 1e-10f;

    private readonly Dictionary<int, PrevState> mPrevs = [];
    private float mAspectRatio;
    private long mPrevDragFrame;
    private DateTime mPrevDragTime;

    /// <summary>The seconds spent wiping without a pause.</summary>
    public float DragDuration { get; private set; }

    /// <summary>The summed length of all strokes, of which each move makes three from its starting point.</summary>
    public float DragDistance { get; private set; }

    /// <summary>Sets <see cref="DragDuration"/> and <see cref="DragDistance"/> back to 0.</summary>
    public void ResetDurationAndDistance() => DragDuration = DragDistance = 0;

    public void OnPointerDown(PointerEvent data)
    {
        if (data.PointerId < PointerIds.MiddleButton)
            return;
        Vector2 point = Normalized(data);
        mPrevs[data.PointerId] = new PrevState(point, Vector2.Zero);
        RenderWipe(point, point, m_Radius, m_WipedDelay);
        m_OnTouch.Invoke();
        (mAspectRatio, mPrevDragFrame, mPrevDragTime) = (AspectRatio, Time.Frame, Time.UtcNow);
    }

    public void OnDrag(PointerEvent data)
    {
        if (!mPrevs.TryGetValue(data.PointerId, out PrevState previous))
            return;
        // A gap of 0 frames adds nothing, so two fingers dragged in one frame do not count its
        // time twice; 3 or more is a pause.
        if (Time.Frame - mPrevDragFrame is 1 or 2)
            DragDuration += (float)(Time.UtcNow - mPrevDragTime).TotalSeconds;
        (mPrevDragFrame, mPrevDragTime) = (Time.Frame, Time.UtcNow);

        Vector2 point = Normalized(data);
        Vector2 move = point - previous.pos;
        // A press stores a zero delta, which has no direction and by whose length Bulge would
        // divide.
        bool isFirst = previous.delta.LengthSquared() < Still;
        Vector2 bulge = isFirst ? Vector2.Zero : Bulge(previous.delta, move);
        for (int i = 1; i <= SubStrokes; i++)
        {
            float share = (float)i / SubStrokes;
            // The root is about 0.82 at shares 1/3 and 2/3 but 0 at 1, so the last stroke ends
            // exactly on the pointer.
            Vector2 stroke = (move * share) + (bulge * float.Sqrt(1 - Math.Abs(1 - (2 * share))));
            RenderWipe(previous.pos, previous.pos + stroke, m_Radius, m_WipedDelay);
            DragDistance += (stroke * new Vector2(1, mAspectRatio)).Length();
        }

        mPrevs[data.PointerId] = new PrevState(point, move);
        if (isFirst)
            m_OnWipe.Invoke();
    }

    /// <summary>How far a move swings out toward where the one before was heading, which rounds a corner.</summary>
    private static Vector2 Bulge(Vector2 before, Vector2 move)
    {
        if (move.LengthSquared() < Still)
            return Vector2.Zero;
        var side = Vector2.Normalize(new Vector2(move.Y, -move.X));
        // Straight on, the dot product is 0. After a move of (0.1, 0), a move of (0, 0.2) gives
        // (0.02, 0).
        return side * Vector2.Dot(side, before) * 0.1f * move.Length() / before.Length();
    }

    private Vector2 Normalized(PointerEvent data) =>
        (RectTransform.ScreenToLocal(data.Position, data.PressCamera) - RectTransform.Rect.Min) / RectTransform.Size;

    private readonly record struct PrevState(Vector2 pos, Vector2 delta);
}
