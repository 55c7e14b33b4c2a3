using System.Runtime.CompilerServices;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.Core;

/// <summary>Helpers over a part of the scene, which is given as an object or as any of its components.</summary>
[LuaExport]
public static partial class SceneUtils
{
    private static readonly ConditionalWeakTable<Renderer, Material> OwnMaterials = [];

    /// <summary>Switches every collider of the object and of its active descendants.</summary>
    public static void EnableColliders(EngineObject target, bool enable) => Enable<Collider>(target, enable, false);

    /// <summary>
    /// Switches every renderer of the object and of its descendants, the inactive ones only if asked.
    /// </summary>
    public static void EnableRenderers(EngineObject target, bool enable, bool includeInactive = false) =>
        Enable<Renderer>(target, enable, includeInactive);

    /// <summary>Switches the first collider and the first renderer of each object, active or not.</summary>
    public static void EnableRenderersAndColliders(EngineObject target, bool enable)
    {
        foreach (Transform node in Subtree(target))
        {
            node.GetComponent<Collider>()?.IsEnabled = enable;
            node.GetComponent<Renderer>()?.IsEnabled = enable;
        }
    }

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public static void SetLayer(EngineObject target, int layer) =>
        Subtree(target).ForEach(node => node.SceneObject.Layer = layer);

    [LuaHidden]
    public static void SetLayer(EngineObject target, BuiltinLayer layer) => SetLayer(target, (int)layer);

    /// <summary>Moves the object if it is on the old layer, and each child that is, with all below it.</summary>
    public static void ReplaceLayer(EngineObject parentObject, BuiltinLayer newLayer, BuiltinLayer oldLayer)
    {
        SceneObject parent = ObjectOf(parentObject);
        if (parent.Layer == (int)oldLayer)
            parent.Layer = (int)newLayer;
        foreach (Transform child in parent.Transform.Children)
        {
            if (child.SceneObject.Layer == (int)oldLayer)
                SetLayer(child, newLayer);
        }
    }

    /// <summary>Fits the object's box collider between two corners in the world; an error if it has none.</summary>
    public static void ResizeBoxCollider(EngineObject target, Bounds bounds) =>
        ResizeBoxCollider(target, bounds.Min, bounds.Max);

    /// <summary>Fits the object's box collider between the places of two objects; an error if it has none.</summary>
    public static void ResizeBoxCollider(EngineObject target, EngineObject worldCorner1, EngineObject worldCorner2) =>
        ResizeBoxCollider(target, ObjectOf(worldCorner1).Transform.Position, ObjectOf(worldCorner2).Transform.Position);

    /// <summary>Fits the object's box collider between two corners in the world; an error if it has none.</summary>
    public static void ResizeBoxCollider(EngineObject target, Vector3 worldCorner1, Vector3 worldCorner2)
    {
        BoxCollider box = ObjectOf(target).GetComponent<BoxCollider>()
            ?? throw new ArgumentException($"{target} has no box collider.", nameof(target));
        Vector3 first = box.Transform.InverseTransformPoint(worldCorner1);
        Vector3 second = box.Transform.InverseTransformPoint(worldCorner2);
        (box.Center, box.Size) = ((first + second) / 2, Vector3.Abs(first - second));
    }

    /// <summary>
    /// Each renderer gets a copy of its material first, so that others who share it keep their place.
    /// </summary>
    public static void SetRenderQueue(EngineObject target, int renderQueue)
    {
        foreach (Renderer renderer in OwnAndActive<Renderer>(ObjectOf(target), includeInactive: false))
        {
            if (renderer.Material is not { IsAlive: true } material)
                continue;
            if (!OwnMaterials.TryGetValue(renderer, out Material? own) || own != material)
                OwnMaterials.AddOrUpdate(renderer, renderer.Material = own = new Material(material));
            own.Queue = renderQueue;
        }
    }

    /// <summary>Whether the camera draws that layer.</summary>
    public static bool MaskedLayer(Camera camera, int layer) => camera.ShowsLayer(layer);

    private static void Enable<T>(EngineObject target, bool enable, bool includeInactive)
        where T : Behaviour =>
        OwnAndActive<T>(ObjectOf(target), includeInactive).ForEach(part => part.IsEnabled = enable);

    /// <summary>
    /// The object's own components, and those of the descendants that are active; below an object that is switched
    /// off, or whose ancestor is, no descendant is active.
    /// </summary>
    private static List<T> OwnAndActive<T>(SceneObject top, bool includeInactive)
        where T : class =>
        includeInactive || IsSwitchedOn(top) ? top.GetComponentsInChildren<T>(includeInactive) : top.GetComponents<T>();

    private static List<Transform> Subtree(EngineObject top) =>
        ObjectOf(top).GetComponentsInChildren<Transform>(includeInactive: true);

    /// <summary>The objects of the subtree that are switched on, together with all their ancestors.</summary>
    private static List<Transform> ActiveSubtree(EngineObject top) =>
        ObjectOf(top) is var start && IsSwitchedOn(start) ? start.GetComponentsInChildren<Transform>() : [];

    // Detached trees count too, so this asks each switch on the way up rather than whether the object is in a scene.
    private static bool IsSwitchedOn(SceneObject start)
    {
        for (Transform? node = start.Transform; node is not null; node = node.Parent)
        {
            if (!node.SceneObject.IsActive)
                return false;
        }

        return true;
    }

    private static SceneObject ObjectOf(EngineObject target) => target as SceneObject
        ?? (target as Component)?.SceneObject
        ?? throw new ArgumentException($"{target} is neither a scene object nor a component.", nameof(target));
}
