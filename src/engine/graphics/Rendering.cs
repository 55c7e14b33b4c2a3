using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>Knows everything that is drawn by itself, and draws a frame: the cameras, then the overlays.</summary>
public static class Rendering
{
    private static readonly List<IOverlay> Overlays = [];

    static Rendering() => ProcessState.OnReset(static () =>
    {
        Overlays.Clear();
        Drawables.Clear();
        SceneDrawn = null;
    });

    /// <summary>Raised after any camera has drawn its scene, while <see cref="Drawing"/> still has its view.</summary>
    public static event Action<Camera>? SceneDrawn;

    internal static List<Camera> Cameras { get; } = [];

    internal static List<IDrawable> Drawables { get; } = [];

    /// <summary>Offers something to every camera until it is removed.</summary>
    public static void Add(IDrawable drawable) => Drawables.Add(drawable);

    public static void Remove(IDrawable drawable) => Drawables.Remove(drawable);

    /// <summary>Draws something over every frame until it is removed.</summary>
    public static void Add(IOverlay overlay) => Overlays.Add(overlay);

    public static void Remove(IOverlay overlay) => Overlays.Remove(overlay);

    internal static void AnnounceSceneDrawn(Camera camera) => Guard.Raise(SceneDrawn, camera);

    internal static void DrawFrame()
    {
        Drawing.Reset();
        Backbuffer.Clear();

        // Textures come first, so that the screen shows this frame's picture of them.
        InOrder(Cameras, static camera => (camera.Target is null, camera.Depth), static camera => camera.Render());
        InOrder(Overlays, static overlay => overlay.SortingOrder, DrawOverlay);

        UpdateVisibility();
        RenderTexturePool.EndFrame();
    }

    private static void DrawOverlay(IOverlay overlay)
    {
        using DrawScope scope = Drawing.Into(null);
        Drawing.Target.ClearDepth();
        overlay.DrawOverlay();
    }

    private static void UpdateVisibility()
    {
        using var drawables = new ScratchList<IDrawable>();
        drawables.Items.AddRange(Drawables);
        foreach (IDrawable drawable in drawables)
            (drawable as Renderer)?.UpdateVisibility();
    }

    /// <summary>Visits the members by rising key, equal ones as listed, skipping those that leave meanwhile.</summary>
    private static void InOrder<T, TKey>(List<T> members, Func<T, TKey> keyOf, Action<T> visit)
    {
        using var order = new ScratchList<(TKey Key, int Index, T Member)>();
        for (int i = 0; i < members.Count; i++)
            order.Items.Add((keyOf(members[i]), i, members[i]));
        order.Items.Sort();

        foreach ((_, _, T member) in order)
        {
            if (members.Contains(member))
                Guard.Run(visit, member);
        }
    }
}
