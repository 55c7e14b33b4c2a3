using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>General helpers over the scene graph, collections, callbacks, texts and 2D geometry.</summary>
public static partial class Extensions
{
    /// <summary>Makes <paramref name="target"/> the sibling just before another.</summary>
    public static void SetAsFrontIndex(this Transform? target, Transform? transFront) =>
        MoveBeside(target, transFront, 0);

    /// <summary>Makes <paramref name="target"/> the sibling just after another.</summary>
    public static void SetAsBackIndex(this Transform? target, Transform? transBack) => MoveBeside(target, transBack, 1);

    public static void SetLayer(this SceneObject target, int layer, bool setChildren) =>
        target.Transform.SetLayer(layer, setChildren);

    public static void SetLayer(this Transform trans, int layer, bool setChildren) =>
        trans.SetLayer(setChildren, _ => layer);

    public static void SetLayer(this SceneObject target, bool setChildren, Func<int, int>? layerSetter) =>
        target.Transform.SetLayer(setChildren, layerSetter);

    /// <param name="layerSetter">Gives an object's new layer from its present one.</param>
    public static void SetLayer(this Transform target, bool setChildren, Func<int, int>? layerSetter)
    {
        if (layerSetter is null)
            return;
        foreach (Transform node in setChildren ? Subtree(target) : [target])
            node.SceneObject.Layer = layerSetter(node.SceneObject.Layer);
    }

    public static T CheckAddComponent<T>(this SceneObject target)
        where T : Component => target.GetOrAddComponent<T>();

    public static T CheckAddComponent<T>(this Component target)
        where T : Component => target.SceneObject.GetOrAddComponent<T>();

    /// <summary>The first of that name among the object and its descendants, depth first, active or not.</summary>
    public static Transform? CustomFindInChildren(this Transform? target, string transName) =>
        Subtree(target).Find(node => node.Name == transName);

    public static T? CustomGetComponentInChildren<T>(this Component? target)
        where T : class => target.IfAlive()?.SceneObject.GetComponentInChildren<T>(includeInactive: true);

    /// <summary>The first <typeparamref name="T"/> of each object in the subtree, active or not.</summary>
    public static List<T> CustomGetComponentsInChildren<T>(this Component? target)
        where T : class => [.. Subtree(target).Select(node => node.GetComponent<T>()).OfType<T>()];

    public static bool IsVisiableFromCamera(this Renderer render, Camera camera) =>
        new CameraView(camera).MaySee(render.Bounds);

    private static List<Transform> Subtree(Component? top) =>
        top.IfAlive()?.SceneObject.GetComponentsInChildren<Transform>(includeInactive: true) ?? [];

    private static void MoveBeside(Transform? target, Transform? neighbour, int offset)
    {
        if (!target.Exists() || !neighbour.Exists() || target == neighbour)
            return;

        // From the very end, the move cannot shift the neighbour's own place.
        target.SetParent(neighbour.Parent);
        target.SetAsLastSibling();
        target.SiblingIndex = neighbour.SiblingIndex + offset;
    }
}
