using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Stacks rows of one height, and lets its scroll view work only when there are many.</summary>
[LuaExport]
public sealed class VerticalHeightLayout : Behaviour
{
    /// <summary>The rectangle that the rows are put into, which grows to hold them.</summary>
    [Serialized]
    public RectTransform? Container { get; set; }

    /// <summary>The rows, from the top down.</summary>
    public List<SceneObject> ChildObjects { get; set; } = [];

    /// <summary>The room above the first row, and below each row in the container's height.</summary>
    [Serialized]
    public float pad { get; set; } = 5;

    /// <summary>The most rows that do without scrolling.</summary>
    [Serialized]
    public int maxcount { get; set; } = 6;

    private ScrollView? scrollRect => GetComponent<ScrollView>();

    /// <summary>
    /// Puts every row in place under the container, activates it, and fits the container's height to them.
    /// </summary>
    public void Layout()
    {
        RectTransform container = Container.IfAlive()
            ?? throw new InvalidOperationException($"'{Transform.Path}' needs a Container.");
        scrollRect?.IsEnabled = ChildObjects.Count > maxcount;
        for (int i = 0; i < ChildObjects.Count; i++)
        {
            RectTransform row = ChildObjects[i].RectTransform
                ?? throw new InvalidOperationException($"The row '{ChildObjects[i].Name}' has no rectangle.");
            row.SceneObject.SetActive(true);
            row.SetParent(container, keepWorldPlacement: false);
            (row.LocalScale, row.LocalPosition) = (Vector3.One, Vector3.Zero);
            row.AnchoredPosition = row.AnchoredPosition with { Y = -pad - (row.Size.Y * i) };
            if (i == 0)
                container.Size = container.Size with { Y = (row.Size.Y + pad) * ChildObjects.Count };
        }
    }

    /// <summary>Adds a row at the bottom and lays the rows out again.</summary>
    public void AddChildAndLayout(SceneObject obj)
    {
        AddChild(obj);
        Layout();
    }

    /// <summary>Takes a row away, deactivates it, and lays the rest out again.</summary>
    public void RemoveChildAndLayout(SceneObject obj)
    {
        RemoveChild(obj);
        Layout();
    }

    /// <summary>Adds a row at the bottom, to be placed by the next <see cref="Layout"/>.</summary>
    public void AddChild(SceneObject obj) => ChildObjects.Add(obj);

    /// <summary>Takes a row away and deactivates it.</summary>
    public void RemoveChild(SceneObject obj)
    {
        ChildObjects.Remove(obj);
        obj.SetActive(false);
    }

    /// <summary>Inserts a row at a place from 0, to be placed by the next <see cref="Layout"/>.</summary>
    public void InsertChild(int index, SceneObject obj) => ChildObjects.Insert(index, obj);

    /// <summary>Forgets the rows, and leaves them as they are.</summary>
    public void Clear() => ChildObjects.Clear();
}
