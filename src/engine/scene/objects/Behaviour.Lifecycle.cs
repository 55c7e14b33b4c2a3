/*
 * Switches a behaviour on and off as its own state and its object's change. Reconcile compares
 * what should be with IsActiveAndEnabled and calls Enable or Disable only when they differ. Both
 * update the flag and the pass membership before the callback, so a callback that reverses the
 * change finds consistent state. A first start may go through Lifecycle's queue, which ends in
 * StartIfWaiting.
 */
namespace Lorvane.Engine.Scene;

// How a behaviour gets its moments. Any callback may enable, disable or destroy anything,
// so every step looks at the state again instead of trusting what it was before the call.
public abstract partial class Behaviour
{
    private bool isStarted;
    private bool isInPasses;
    private int fixedSlot;
    private int updateSlot;
    private int lateSlot;

    private bool IsInPlay => IsStaying && SceneObject is { IsActiveInHierarchy: true };

    internal override void Reconcile()
    {
        bool shouldRun = IsEnabled && IsCreated && IsInPlay;
        if (shouldRun && !IsActiveAndEnabled)
            Enable();
        else if (!shouldRun && IsActiveAndEnabled)
            Disable();

        // Tested afresh because Disabled may have changed things. Clearing IsEnabled alone leaves
        // IsInPlay true, so routines go on.
        if (!IsInPlay)
            StopAllRoutines();
    }

    internal void StartIfWaiting()
    {
        // Disabling and enabling again before the start queues the behaviour twice; the second
        // entry ends here. One that is disabled now is dropped, and its next Enable queues it
        // again.
        if (isStarted || !IsActiveAndEnabled)
            return;
        // Set before Started runs, so that being switched off and on inside it rejoins the passes
        // directly instead of queueing a second start.
        isStarted = true;
        JoinPasses();
        Guard.Run(static self => self.Started(), this);
    }

    internal void AnnounceFocus(bool hasFocus)
    {
        if (IsInPlay)
            Guard.Run(static (self, hasFocus) => self.FocusChanged(hasFocus), this, hasFocus);
    }

    internal void AnnounceQuit()
    {
        if (IsInPlay)
            Guard.Run(static self => self.Quitting(), this);
    }

    private void Enable()
    {
        IsActiveAndEnabled = true;
        SceneTree.Changed();
        if (isStarted || !Wants(Moments.Started))
            JoinPasses();
        else
            Lifecycle.StartLater(this);
        Guard.Run(static self => self.Enabled(), this);
    }

    private void Disable()
    {
        IsActiveAndEnabled = false;
        SceneTree.Changed();
        // A behaviour still waiting for its start holds no slots, so leaving would empty
        // another's.
        if (isInPasses)
            Lifecycle.Leave(this);
        isInPasses = false;
        Guard.Run(static self => self.Disabled(), this);
    }

    private void JoinPasses()
    {
        isInPasses = true;
        Lifecycle.Join(this);
    }

    internal readonly struct FixedUpdateCall : IFrameCall
    {
        public static void Call(Behaviour behaviour) => behaviour.FixedUpdate();

        public static ref int Slot(Behaviour behaviour) => ref behaviour.fixedSlot;
    }

    internal readonly struct UpdateCall : IFrameCall
    {
        public static void Call(Behaviour behaviour) => behaviour.Update();

        public static ref int Slot(Behaviour behaviour) => ref behaviour.updateSlot;
    }

    internal readonly struct LateUpdateCall : IFrameCall
    {
        public static void Call(Behaviour behaviour) => behaviour.LateUpdate();

        public static ref int Slot(Behaviour behaviour) => ref behaviour.lateSlot;
    }
}
