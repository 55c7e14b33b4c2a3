/*
 * Begin moves and clamps the scroll position, then pushes a flow shifted by it, into which the
 * controls that follow are placed. End measures that flow, draws the thumb and pops it. The
 * measured size is kept by id for the next frame's Begin, and the stack pairs each End with the
 * latest open Begin, so views can be nested.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Gui;

/// <summary>Runs scroll views. One is scrolled within the size that its content had in the frame before.</summary>
internal sealed class GuiScrollViews
{
    private const float PixelsPerNotch = 48;
    private const float BarWidth = 10;

    private static readonly Color Backdrop = new(0, 0, 0, 0.5f);
    private static readonly Color Thumb = new(1, 1, 1, 0.5f);

    private readonly Dictionary<long, Vector2> contentSizes = [];
    private readonly Stack<(long Id, Rect Area, Vector2 Position)> open = new();

    public Vector2 Begin(GuiPass pass, Vector2 position, Vector2 size)
    {
        long id = pass.NextId();
        Rect area = pass.Flow.Place(Vector2.Round(size)), seen = area.Intersect(pass.Flow.Clip);
        if (contentSizes.TryGetValue(id, out Vector2 content))
        {
            position = Move(position, pass.Pointer, seen, content);
            // Content 400 high in an area of 100 allows 0 to 300; content smaller than the area
            // allows only 0. A view without a measured size keeps the position it was given.
            position = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(Vector2.Zero, content - area.Size));
        }

        pass.Picture.Fill(seen, Backdrop);
        pass.PushFlow(new GuiFlow(Vector2.Round(new Vector2(area.X - position.X, area.Top + position.Y)), seen));
        open.Push((id, area, position));
        return position;
    }

    public void End(GuiPass pass)
    {
        if (!open.TryPop(out var view))
            throw new InvalidOperationException("EndScrollView has no BeginScrollView.");

        // The extent and the clip below belong to the flow that Begin pushed, so both are read
        // before PopFlow.
        Vector2 content = contentSizes[view.Id] = pass.Flow.Extent;
        float shown = view.Area.Height / content.Y;
        if (shown < 1)
        {
            // With 100 of 400 shown, the thumb is 25 long, and at position 300 its top lies 75
            // down, so it ends at the bottom.
            float top = view.Area.Top - (view.Position.Y * shown), length = view.Area.Height * shown;
            Rect thumb = BarOf(view.Area) with { Y = top - length, Height = length };
            pass.Picture.Fill(thumb.Intersect(pass.Flow.Clip), Thumb);
        }

        pass.PopFlow();
    }

    private static Rect BarOf(Rect area) =>
        area with { X = area.Right - (BarWidth * Screen.Scale), Width = BarWidth * Screen.Scale };

    private static Vector2 Move(Vector2 position, GuiPointer pointer, Rect area, Vector2 content)
    {
        if (area.Contains(pointer.Position))
            position += Input.ScrollDelta * new Vector2(1, -1) * PixelsPerNotch * Screen.Scale;
        if (!pointer.IsHeld || !area.Contains(pointer.Origin) || !(pointer.IsDragging || pointer.IsSpent))
            return position;

        // Spending the press stops it from counting as a click, and keeps the scroll going when
        // the pointer returns to within the drag threshold.
        pointer.IsSpent = true;
        bool holdsBar = BarOf(area).Contains(pointer.Origin);
        // Content follows the pointer, while the bar runs against it and faster: at 400 over 100,
        // one pixel down scrolls by 4.
        return position + (pointer.Delta * (holdsBar ? new Vector2(0, -content.Y / area.Height) : new Vector2(-1, 1)));
    }
}
