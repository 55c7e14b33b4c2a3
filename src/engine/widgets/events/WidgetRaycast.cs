/*
 * Lists the graphics under a screen point, the topmost first. Collect sorts the canvases from top
 * to bottom and makes one value for each, whose Visit walks the tree and adds to the shared hit
 * list. The limit counts what is already in that list, so callers pass it empty. Once it is full,
 * the remaining visits return at once.
 */
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Finds the graphics at a point of the screen, in the reverse of the order in which they are drawn.</summary>
internal readonly struct WidgetRaycast(Canvas canvas, Vector2 point, List<WidgetHit> hits, int limit)
{
    private readonly Camera? camera = canvas.EventCamera;
    private readonly Ray ray = ScreenPoints.RayThrough(point, canvas.EventCamera);

    public static void Collect(Vector2 point, List<WidgetHit> hits, int limit)
    {
        using var layers = new ScratchList<(Height Height, Canvas Canvas)>();
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            Canvas canvas = Canvas.All[i];
            if (canvas.DrawsItself && canvas.ReceivesPointers && IsOnScreen(canvas))
                layers.Items.Add((new Height(canvas, i), canvas));
        }

        // Sort does not keep the order of equals, but the arrival index makes each key different;
        // of two otherwise equal canvases, the later one in Canvas.All comes first.
        layers.Items.Sort(static (a, b) => b.Height.Key.CompareTo(a.Height.Key));
        foreach ((_, Canvas canvas) in layers)
            new WidgetRaycast(canvas, point, hits, limit).Visit(canvas.Transform);
    }

    private static bool IsOnScreen(Canvas canvas) => canvas.EventCamera is not { } camera
        || (camera is { IsActiveAndEnabled: true, Target: null } && camera.ShowsLayer(canvas.SceneObject.Layer));

    /// <summary>
    /// Children are visited before the node's own graphic and the last child first, since later
    /// ones are drawn on top.
    /// </summary>
    private void Visit(Transform node)
    {
        if (hits.Count >= limit || !canvas.Holds(node) || node.GetComponent<Canvas>() is { ReceivesPointers: false })
            return;

        // By index, because a filter may change the tree.
        for (int i = node.ChildCount - 1; i >= 0; i = Math.Min(i, node.ChildCount) - 1)
            Visit(node.Children[i]);

        // The filters come last, so they are asked only about graphics that pass the other tests.
        if (hits.Count < limit && node.GetActive<Graphic>() is { IsRaycastTarget: true } graphic
            && ScreenPoints.IsHitBy(graphic.RectTransform, ray)
            && CanvasGroup.Combine(node).BlocksRaycasts && PassesFilters(node))
        {
            hits.Add(new WidgetHit(node.SceneObject, camera));
        }
    }

    private bool PassesFilters(Transform target)
    {
        using var filters = new ScratchList<IRaycastFilter>();
        // Gathers the filters up to and including the canvas's object before asking any, so a
        // filter that changes the tree cannot upset this walk.
        for (Transform? node = target; node is not null && node != canvas.Transform.Parent; node = node.Parent)
            node.SceneObject.CollectComponents(filters.Items);

        try
        {
            foreach (IRaycastFilter filter in filters)
            {
                if (((Component)filter).IsOn() && !filter.IsRaycastLocationValid(point, camera))
                    return false;
            }
        }
        catch (Exception error)
        {
            // After an exception the remaining filters are not asked, and the graphic counts as
            // hit.
            Log.Exception(error);
        }

        return true;
    }

    private readonly struct Height(Canvas canvas, int arrival)
    {
        /// <summary>
        /// Compared from left to right. The distance is negated so that nearer is higher: 5 and 10
        /// become -5 and -10. Overlays beat every camera of finite depth.
        /// </summary>
        public (float, int, float, int) Key { get; } = canvas.EventCamera is { } camera
            ? (camera.Depth, canvas.SortingOrder, -canvas.Root.PlaneDistance, arrival)
            : (float.PositiveInfinity, canvas.SortingOrder, 0, arrival);
    }
}
