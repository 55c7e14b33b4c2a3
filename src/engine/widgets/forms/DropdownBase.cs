using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>A choice of one among several texts, from a list that a click opens.</summary>
public abstract class DropdownBase : Selectable, IClickHandler
{
    private int requested;
    private DropdownList? list;
    private bool hasWarned;

    /// <summary>An inactive object that is copied for the open list. Its toggle is copied for each option.</summary>
    [Serialized]
    public RectTransform? Template { get; set; }

    /// <summary>The texts to choose from, in order.</summary>
    [Serialized]
    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option, from 0.</summary>
    [Serialized]
    public int Value
    {
        get => Math.Max(0, Math.Min(requested, Options.Count - 1));
        set
        {
            int before = Value;
            SetValueSilently(value);
            if (IsCreated && Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>Raised with the new index when the choice changes.</summary>
    [Serialized]
    public Signal<int> OnValueChanged { get; set; } = new();

    /// <summary>Whether the list of options is showing.</summary>
    public bool IsOpen => list is not null;

    private protected abstract Label? CaptionLabel { get; }

    /// <summary>Chooses an option by its index without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueSilently(int value)
    {
        requested = value;

        // Content may give the value before the options, so it is cut to size only from creation on.
        if (!IsCreated)
            return;
        requested = Value;
        ShowCaption();
    }

    /// <summary>Adds texts at the end of the options.</summary>
    public void AddOptions(List<string> options)
    {
        Options.AddRange(options);
        ShowCaption();
    }

    /// <summary>Closes the list, removes every option, and goes back to the first.</summary>
    public void ClearOptions()
    {
        Close();
        Options.Clear();
        SetValueSilently(0);
    }

    /// <summary>
    /// Shows the list of options, if the control can be used and there are any. Without a canvas above it, the list
    /// stays shut and a warning says so, once for each dropdown.
    /// </summary>
    public void Open()
    {
        if (IsOpen || !CanInteract || Options.Count == 0)
            return;
        if (Canvas.Of(Transform) is not { } canvas)
        {
            // A script that opens it from an update would otherwise say so every frame.
            if (!hasWarned)
                Log.Warning($"The dropdown '{Transform.Path}' has no canvas above it, so its list cannot open.");
            hasWarned = true;
            return;
        }

        if (Template.IfAlive()?.SceneObject.GetComponentInChildren<Toggle>(includeInactive: true) is { } item
            && item.Transform != Template)
        {
            list = new DropdownList(this, Template!, canvas.Root);
        }
        else
        {
            Log.Error($"The dropdown '{Transform.Path}' needs a Template with a Toggle below it.");
        }
    }

    /// <summary>Hides the list of options.</summary>
    public void Close()
    {
        DropdownList? closing = list;
        list = null;
        closing?.Destroy();
    }

    public virtual void OnPointerClick(PointerEvent data)
    {
        if (data.IsPrimary)
            Open();
    }

    [CompiledOnly]
    public override void OnKey(Key key)
    {
        if (IsOpen && key is Key.Escape or Key.Space or Key.Return or Key.KeypadEnter)
            Close();
        else if (key is Key.Space or Key.Return or Key.KeypadEnter)
            Open();
        else if (key is Key.UpArrow or Key.DownArrow && CanInteract)
            Value += key == Key.UpArrow ? -1 : 1;
    }

    protected override void Created()
    {
        Template.IfAlive()?.SceneObject.SetActive(false);
        ShowCaption();
    }

    // Scripts may change the list of options in place, which nobody announces.
    protected override void LateUpdate()
    {
        ShowCaption();
        if (IsOpen && !CanInteract)
            Close();
        list?.Mark(Value);
    }

    protected override void Disabled()
    {
        base.Disabled();
        Close();
    }

    private void ShowCaption() => CaptionLabel.IfAlive()?.Text = Options.Count > 0 ? Options[Value] : "";
}
