using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Finds the components that are switched on, which are the only ones that count for widgets.</summary>
internal static class ActiveComponents
{
    public static T? GetActive<T>(this Transform node)
        where T : class
    {
        foreach (Component component in node.SceneObject.Components)
        {
            if (component is T match && component.IsOn())
                return match;
        }

        return null;
    }

    /// <summary>The nearest object, from <paramref name="start"/> upward, with a <typeparamref name="T"/>.</summary>
    public static Transform? FindUpward<T>(this Transform? start)
        where T : class
    {
        while (start is not null && start.GetActive<T>() is null)
            start = start.Parent;
        return start;
    }

    public static bool IsOn(this Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.IsAlive;
}
