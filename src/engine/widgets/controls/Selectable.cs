using Lorvane.Engine.Animation;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>The base of controls: it follows hovering, pressing and selection, and shows them.</summary>
public class Selectable : Widget, IHoverHandler, IPressHandler, ISelectionHandler, ICanvasGroupListener
{
    private int hoveringPointers;
    private int pressingPointers;
    private Routine? fade;

    /// <summary>The control's own switch; see also <see cref="CanInteract"/>.</summary>
    [Serialized]
    public bool IsInteractable { get; set => Set(ref field, value); } = true;

    /// <summary>How the control shows its state: by tint, by sprite, by animation or not at all.</summary>
    [Serialized]
    public StateTransition Transition { get; set => Set(ref field, value); } = StateTransition.Tint;

    /// <summary>The graphic that shows the state; by default the one on the same object.</summary>
    [Serialized]
    public Graphic? TargetGraphic { get; set => Set(ref field, value); }

    /// <summary>The tint while the control is idle.</summary>
    [Serialized]
    public Color NormalColor { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The tint while a pointer is over the control.</summary>
    [Serialized]
    public Color HighlightedColor { get; set => Set(ref field, value); } = new(0.94f, 0.94f, 0.94f);

    /// <summary>The tint while the control is pressed.</summary>
    [Serialized]
    public Color PressedColor { get; set => Set(ref field, value); } = new(0.75f, 0.75f, 0.75f);

    /// <summary>The tint while the control is selected.</summary>
    [Serialized]
    public Color SelectedColor { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The tint while the control cannot be used.</summary>
    [Serialized]
    public Color DisabledColor { get; set => Set(ref field, value); } = new(0.75f, 0.75f, 0.75f, 0.5f);

    /// <summary>The unscaled seconds that a change of tint takes.</summary>
    [Serialized]
    public float FadeDuration { get; set; } = 0.1f;

    /// <summary>The sprite while a pointer is over the control, when the transition swaps sprites.</summary>
    [Serialized]
    public Sprite? HighlightedSprite { get; set => Set(ref field, value); }

    /// <summary>The sprite while the control is pressed, when the transition swaps sprites.</summary>
    [Serialized]
    public Sprite? PressedSprite { get; set => Set(ref field, value); }

    /// <summary>The sprite while the control is selected, when the transition swaps sprites.</summary>
    [Serialized]
    public Sprite? SelectedSprite { get; set => Set(ref field, value); }

    /// <summary>The sprite while the control cannot be used, when the transition swaps sprites.</summary>
    [Serialized]
    public Sprite? DisabledSprite { get; set => Set(ref field, value); }

    /// <summary>Whether the control is running and neither it nor a canvas group above it forbids its use.</summary>
    public bool CanInteract => IsInteractable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>
    /// What the control shows: disabled, pressed, highlighted, selected or normal, in that order of precedence.
    /// </summary>
    public ControlState State =>
        !CanInteract ? ControlState.Disabled
        : pressingPointers > 0 ? ControlState.Pressed
        : hoveringPointers > 0 ? ControlState.Highlighted
        : EventSystem.Selected == SceneObject ? ControlState.Selected
        : ControlState.Normal;

    private Graphic? Target => TargetGraphic.IfAlive() ?? GetComponent<Graphic>();

    /// <summary>Makes the control the selected object, which gets the keyboard.</summary>
    public void Select() => EventSystem.Selected = SceneObject;

    public virtual void OnPointerEnter(PointerEvent data) => Count(ref hoveringPointers, data, 1);

    public virtual void OnPointerExit(PointerEvent data) => Count(ref hoveringPointers, data, -1);

    public virtual void OnPointerDown(PointerEvent data) => Count(ref pressingPointers, data, 1);

    public virtual void OnPointerUp(PointerEvent data) => Count(ref pressingPointers, data, -1);

    public virtual void OnSelect() => Refresh();

    public virtual void OnDeselect() => Refresh();

    [CompiledOnly]
    public virtual void OnKey(Device.Key key)
    {
    }

    void ICanvasGroupListener.OnCanvasGroupChanged() => Refresh();

    protected virtual void ShowState(ControlState state, bool instantly)
    {
        if (Transition == StateTransition.Animation)
            Animate(state.ToString());
        else if (Transition == StateTransition.SpriteSwap && Target is Image image)
            image.OverrideSprite = SpriteOf(state);
        else if (Transition == StateTransition.Tint && Target is { } graphic)
            FadeTo(graphic, ColorOf(state), instantly);
    }

    /// <summary>Forgets every pointer and shows the normal look at once.</summary>
    protected virtual void ClearState()
    {
        hoveringPointers = pressingPointers = 0;
        ShowState(ControlState.Normal, instantly: true);
    }

    protected override void Enabled() => ShowState(State, instantly: true);

    protected override void Disabled()
    {
        if (EventSystem.Selected == SceneObject)
            EventSystem.Selected = null;
        ClearState();
    }

    protected override void ParentChanged() => Refresh();

    protected override void SettingChanged() => Refresh();

    private void Count(ref int pointers, PointerEvent data, int change)
    {
        if (!data.IsPrimary)
            return;
        pointers = Math.Max(0, pointers + change);
        Refresh();
    }

    private void Refresh()
    {
        if (IsActiveAndEnabled)
            ShowState(State, instantly: false);
    }

    private Color ColorOf(ControlState state) => state switch
    {
        ControlState.Highlighted => HighlightedColor,
        ControlState.Pressed => PressedColor,
        ControlState.Selected => SelectedColor,
        ControlState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    private Sprite? SpriteOf(ControlState state) => state switch
    {
        ControlState.Highlighted => HighlightedSprite,
        ControlState.Pressed => PressedSprite,
        ControlState.Selected => SelectedSprite,
        ControlState.Disabled => DisabledSprite,
        _ => null,
    };

    private void Animate(string state)
    {
        if (GetComponent<Animator>() is not { } animator)
            return;

        string name = animator.HasState(state) ? state : nameof(ControlState.Normal);
        if (animator.CurrentState != name && animator.HasState(name))
            animator.Play(name);
    }

    private void FadeTo(Graphic graphic, Color tint, bool instantly)
    {
        fade?.Stop();
        fade = null;
        if (instantly || graphic.Tint == tint || !SceneObject.IsActiveInHierarchy)
            graphic.Tint = tint;
        else
            fade = StartRoutine(Fade(graphic, tint));
    }

    private IEnumerator<Wait> Fade(Graphic graphic, Color to)
    {
        Color from = graphic.Tint;
        for (float elapsed = Time.UnscaledDelta; elapsed < FadeDuration; elapsed += Time.UnscaledDelta)
        {
            graphic.Tint = Color.Lerp(from, to, elapsed / FadeDuration);
            yield return Wait.Frame;
        }

        graphic.Tint = to;
    }
}
