using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.TestSupport;

/// <summary>Puts small screens together in code.</summary>
public static class Ui
{
    /// <summary>An overlay canvas whose units are pixels.</summary>
    public static Canvas Canvas(string name = "Canvas") => new SceneObject(name).AddComponent<Canvas>();

    /// <summary>A child with a component, placed from the bottom left of its parent.</summary>
    public static T Add<T>(this Component parent, Rect place, string? name = null)
        where T : Component
    {
        RectTransform rect = new SceneObject(name ?? typeof(T).Name, typeof(RectTransform)).RectTransform!;
        rect.SetParent(parent.Transform, keepWorldPlacement: false);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        (rect.SizeDelta, rect.AnchoredPosition) = (place.Size, place.Center);
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>A plain coloured rectangle, which pointers hit.</summary>
    public static Image AddBox(this Component parent, Rect place, Color? color = null, string? name = null)
    {
        Image image = parent.Add<Image>(place, name);
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>Adds a component beside this one.</summary>
    public static T With<T>(this Component neighbour)
        where T : Component => neighbour.SceneObject.AddComponent<T>();
}
