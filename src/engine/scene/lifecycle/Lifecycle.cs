/*
 * Holds the behaviours that are due for calls in the frame, and the destroyed objects that await
 * removal. A behaviour that overrides Started waits in a queue until the next pass begins, then
 * joins the passes it wants; others join as soon as they are enabled. Each pass method empties
 * that queue before it runs its own list. Destroyed objects stay queued until RemoveDestroyed
 * takes them out.
 */
namespace Lorvane.Engine.Scene;

/// <summary>Delivers the moments that the frame loop causes: starting, the three passes, and removal.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Behaviour> Unstarted = new();
    private static readonly Queue<EngineObject> Destroyed = new();
    private static readonly FramePass<Behaviour.FixedUpdateCall> FixedPass = new();
    private static readonly FramePass<Behaviour.UpdateCall> UpdatePass = new();
    private static readonly FramePass<Behaviour.LateUpdateCall> LatePass = new();

    static Lifecycle() => ProcessState.OnReset(Unstarted.Clear);

    /// <summary>The running behaviours that want a pass of a higher layer, in the order in which they joined.</summary>
    public static List<Behaviour> PassListeners { get; } = [];

    public static void StartLater(Behaviour behaviour) => Unstarted.Enqueue(behaviour);

    public static void RemoveLater(EngineObject destroyed) => Destroyed.Enqueue(destroyed);

    public static void Join(Behaviour behaviour)
    {
        if (behaviour.Wants(Moments.FixedUpdate))
            FixedPass.Add(behaviour);
        if (behaviour.Wants(Moments.Update))
            UpdatePass.Add(behaviour);
        if (behaviour.Wants(Moments.LateUpdate))
            LatePass.Add(behaviour);
        if (behaviour is IPassListener)
            PassListeners.Add(behaviour);
    }

    /// <summary>
    /// Call this only after a matching Join. FramePass.Remove empties whatever slot the behaviour
    /// holds, so a behaviour that never joined, with its slot still 0, would knock out the first
    /// member.
    /// </summary>
    public static void Leave(Behaviour behaviour)
    {
        if (behaviour.Wants(Moments.FixedUpdate))
            FixedPass.Remove(behaviour);
        if (behaviour.Wants(Moments.Update))
            UpdatePass.Remove(behaviour);
        if (behaviour.Wants(Moments.LateUpdate))
            LatePass.Remove(behaviour);
        if (behaviour is IPassListener)
            PassListeners.Remove(behaviour);
    }

    public static void FixedUpdate()
    {
        StartWaiting();
        FixedPass.Run();
    }

    public static void Update()
    {
        StartWaiting();
        UpdatePass.Run();
    }

    public static void LateUpdate()
    {
        StartWaiting();
        LatePass.Run();
    }

    /// <summary>Whether the objects destroyed in this frame are being removed.</summary>
    public static bool IsRemovingDestroyed { get; private set; }

    public static void RemoveDestroyed()
    {
        bool outer = !IsRemovingDestroyed;
        IsRemovingDestroyed = true;
        try
        {
            // Objects that a removal callback destroys join the same queue and go in this loop
            // too.
            while (Destroyed.TryDequeue(out EngineObject? destroyed))
                destroyed.DestroyNow();
        }
        finally
        {
            // Only the outermost call clears the flag: there outer is true, so it is and-ed with
            // false. A nested call ands it with true and leaves it set for the caller still at
            // work.
            IsRemovingDestroyed &= !outer;
        }
    }

    public static void AnnounceFocus(bool hasFocus)
    {
        foreach (Behaviour behaviour in Scenes.FindComponents<Behaviour>())
            behaviour.AnnounceFocus(hasFocus);
    }

    public static void AnnounceQuit()
    {
        foreach (Behaviour behaviour in Scenes.FindComponents<Behaviour>())
            behaviour.AnnounceQuit();
    }

    private static void StartWaiting()
    {
        // A behaviour that another one's Started enables is queued behind it and still starts
        // before the coming pass.
        while (Unstarted.TryDequeue(out Behaviour? behaviour))
            behaviour.StartIfWaiting();
    }
}
