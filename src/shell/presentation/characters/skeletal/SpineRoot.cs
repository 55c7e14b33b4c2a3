using Lorvane.Engine;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace VantorEngine;

/// <summary>Keeps the renderers of several characters at one sorting order.</summary>
[LuaExport]
public sealed class SpineRoot : Behaviour
{
    /// <summary>Setting this changes no renderer; <see cref="SetOrder"/> does.</summary>
    [Serialized]
    public int OrderInLayer;

    private readonly List<Renderer> spines = [];

    /// <summary>Gives every added renderer, and those added later, this sorting order.</summary>
    public void SetOrder(int order)
    {
        OrderInLayer = order;
        spines.RemoveAll(renderer => !renderer.IsAlive);
        spines.ForEach(renderer => renderer.SortingOrder = order);
    }

    /// <summary>
    /// Keeps the object's renderer in the order of the root; an object without a renderer is ignored.
    /// </summary>
    public void AddSpine(SceneObject spine)
    {
        if (spine.GetComponent<Renderer>() is not { } renderer)
            return;
        renderer.SortingOrder = OrderInLayer;
        spines.Add(renderer);
    }

    /// <summary>Stops keeping the object's renderer in the order of the root; its order stays as it is.</summary>
    public void RemoveSpine(SceneObject spine)
    {
        if (spine.GetComponent<Renderer>() is { } renderer)
            spines.Remove(renderer);
    }
}
