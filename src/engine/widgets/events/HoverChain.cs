/*
 * Keeps the objects that a pointer has entered, the deepest first, and tells them when it comes
 * and goes. MoveTo first sends the exits, then walks from the hit towards the root and enters what
 * is new. A null hit exits them all.
 */
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>The objects that one pointer is over: the one that it hits, and that one's ancestors.</summary>
internal sealed class HoverChain
{
    private readonly List<(SceneObject Target, bool Blocks)> entered = [];

    public void MoveTo(SceneObject? hit, PointerEvent pointer)
    {
        ExitAllBut(hit, pointer);

        int depth = 0;
        for (Transform? node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (!node.SceneObject.IsActiveInHierarchy)
                continue;

            int index = IndexOf(node.SceneObject);
            if (index < 0)
            {
                pointer.Send<IHoverHandler>(node.SceneObject, static (handler, e) => handler.OnPointerEnter(e));
                // A handler's Use is stored with its object, so later walks stop there too without
                // sending the event again. If a panel is entered and its button is newly hit, the
                // button goes in at 0, before the panel.
                entered.Insert(index = Math.Min(depth, entered.Count), (node.SceneObject, pointer.IsUsed));
            }

            depth++;
            if (entered[index].Blocks)
                break;
        }
    }

    private void ExitAllBut(SceneObject? hit, PointerEvent pointer)
    {
        for (int i = 0; i < entered.Count; i++)
        {
            SceneObject target = entered[i].Target;
            if (hit is not null && target.IsActiveInHierarchy && hit.Transform.IsWithin(target.Transform))
                continue;
            // Stepping back makes up for the entry that moves into this place.
            entered.RemoveAt(i--);
            pointer.Send<IHoverHandler>(target, static (handler, e) => handler.OnPointerExit(e));
        }
    }

    private int IndexOf(SceneObject target)
    {
        int index = entered.Count - 1;
        while (index >= 0 && entered[index].Target != target)
            index--;
        return index;
    }
}
