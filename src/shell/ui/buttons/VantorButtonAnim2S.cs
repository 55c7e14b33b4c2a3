using Lorvane.Engine;
using Lorvane.Engine.Animation;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace VantorEngine;

/// <summary>A button drawn by an animator, whose click waits until the press animation has played out.</summary>
[LuaExport]
public sealed class VantorButtonAnim2S : Button
{
    private const string NormalClip = "Normal";
    private const string PressedClip = "Pressed";
    private const string DisabledClip = "Disabled";

    /// <summary>
    /// Whether a click raises <c>OnClick</c> only once the animator is back in its "Normal" state, rather than at once;
    /// true at start.
    /// </summary>
    [Serialized]
    public bool respondAfterAnimation = true;

    private bool shouldRespond;
    private string nextClip = "";
    private Animator? animatorVantor;

    public override void OnPointerDown(PointerEvent data)
    {
        if (!IsInteractable)
            return;
        base.OnPointerDown(data);
        Play(PressedClip);
    }

    public override void OnPointerUp(PointerEvent data) => ReturnToNormal();

    public override void OnPointerExit(PointerEvent data) => ReturnToNormal();

    public override void OnPointerEnter(PointerEvent data)
    {
        // A mouse that only hovers must not call off the return to normal, which a click may be waiting for.
        if (IsInteractable && data.PressedObject == SceneObject)
            Play(PressedClip);
    }

    public override void OnPointerClick(PointerEvent data)
    {
        if (!IsInteractable)
            return;
        if (respondAfterAnimation && animatorVantor.Exists())
            shouldRespond = true;
        else
            OnClick.Invoke();
    }

    protected override void Started() => animatorVantor = GetComponent<Animator>();

    protected override void Update()
    {
        if (animatorVantor.IfAlive() is not { } animator)
            return;

        if (animator.NormalizedTime >= 1 && nextClip.Length > 0)
            Play(nextClip);
        if (shouldRespond && animator.CurrentState == NormalClip)
        {
            shouldRespond = false;
            OnClick.Invoke();
        }

        if (IsInteractable && animator.CurrentState == DisabledClip)
            Play(NormalClip);
        else if (!IsInteractable && animator is not { CurrentState: PressedClip, NormalizedTime: < 1 })
            Play(DisabledClip);
    }

    // The base never hears of a release, so its look would stay pressed; the animator alone shows the state.
    protected override void ShowState(ControlState state, bool instantly)
    {
    }

    private void ReturnToNormal()
    {
        if (IsInteractable)
            nextClip = NormalClip;
    }

    private void Play(string clip)
    {
        nextClip = "";
        if (animatorVantor.IfAlive() is { } animator && animator.CurrentState != clip && animator.HasState(clip))
            animator.Play(clip);
    }
}
