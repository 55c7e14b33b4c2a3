namespace Lorvane.Engine.Graphics;

/// <summary>
/// A place in a camera's picture. Opaque queues come first; after that the sorting order decides,
/// then the queue, then the distance along the view.
/// </summary>
public readonly record struct DrawOrder(int SortingOrder, int Queue, float Distance)
{
    internal (bool, int, int, float) Key => Queue > RenderQueues.LastOpaque
        ? (true, SortingOrder, Queue, -Distance)
        : (false, SortingOrder, Queue, Distance);
}
