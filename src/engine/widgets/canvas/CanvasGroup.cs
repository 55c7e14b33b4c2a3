using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Fades the graphics and switches the controls of its object and all descendants together.</summary>
public sealed class CanvasGroup : Widget
{
    /// <summary>The opacity of everything below, from 0 to 1, multiplied with that of groups above.</summary>
    [Serialized]
    public float Alpha { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Whether the controls below can be used.</summary>
    [Serialized]
    public bool IsInteractable { get; set => Set(ref field, value); } = true;

    /// <summary>When false, pointers pass through the group.</summary>
    [Serialized]
    public bool BlocksRaycasts { get; set => Set(ref field, value); } = true;

    /// <summary>Whether the groups above have no say in what is below.</summary>
    [Serialized]
    public bool IgnoresParentGroups { get; set => Set(ref field, value); }

    internal static bool AllowsInteraction(Transform node) => Combine(node).IsInteractable;

    /// <summary>What all the groups that apply to <paramref name="node"/> say together.</summary>
    internal static (float Alpha, bool IsInteractable, bool BlocksRaycasts) Combine(Transform? node)
    {
        (float alpha, bool isInteractable, bool blocks) = (1, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.GetActive<CanvasGroup>() is not { } group)
                continue;

            alpha *= group.Alpha;
            isInteractable &= group.IsInteractable;
            blocks &= group.BlocksRaycasts;
            if (group.IgnoresParentGroups)
                break;
        }

        return (alpha, isInteractable, blocks);
    }

    protected override void Enabled() => SettingChanged();

    protected override void Disabled() => SettingChanged();

    protected override void SettingChanged()
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;

        using var listeners = new ScratchList<ICanvasGroupListener>();
        SceneObject.CollectComponentsInChildren(listeners.Items);
        foreach (ICanvasGroupListener listener in listeners)
        {
            if (((Component)listener).IsOn())
                Guard.Run(static listener => listener.OnCanvasGroupChanged(), listener);
        }
    }
}
