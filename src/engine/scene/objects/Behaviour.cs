namespace Lorvane.Engine.Scene;

/// <summary>
/// A component that can be switched on and off, takes part in the frame and runs routines.
/// A per-frame moment that a type does not override costs it nothing.
/// </summary>
public abstract partial class Behaviour : Component
{
    private List<Routine>? routines;

    /// <summary>Whether the component takes part in updates while its object is active.</summary>
    [Serialized]
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from just before <see cref="Enabled"/> until just before <see cref="Disabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first wait and goes on with them in later frames.
    /// The routine ends when this component is destroyed or its object deactivated, but not when it is disabled.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsInPlay)
        {
            Log.Error($"{this} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineScheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops every routine that this component started.</summary>
    public void StopAllRoutines()
    {
        // A finally block may start a routine or stop another, so work on a list that nobody else sees.
        List<Routine>? stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Called whenever the component becomes both enabled and on an active object.</summary>
    protected virtual void Enabled()
    {
    }

    /// <summary>Called once, before the first per-frame pass in which the component takes part.</summary>
    protected virtual void Started()
    {
    }

    /// <summary>Called in every fixed step, of which a frame has none, one or several.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Called in every frame after all updates, routines and animation.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called when the component is disabled or destroyed, or its object deactivated.</summary>
    protected virtual void Disabled()
    {
    }

    /// <summary>Called on active objects when the window gains or loses the focus.</summary>
    protected virtual void FocusChanged(bool hasFocus)
    {
    }

    /// <summary>Called on active objects when the application quits, before anything is destroyed.</summary>
    protected virtual void Quitting()
    {
    }
}
