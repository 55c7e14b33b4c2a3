using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Stacks rows of one height, and lets its scroll view work only when there are many.</summary>
[LuaExport]
public sealed class VerticalHeightLayout : Behaviour
{
    [Serialized]
    public RectTransform? Container { get; set; }

    public List<SceneObject> ChildObjects { get; set; } = [];

    [Serialized]
    public float pad { get; set; } = 5;

    /// <summary>The most rows that do without scrolling.</summary>
    [Serialized]
    public int maxcount { get; set; } = 6;

    private ScrollView? scrollRect => GetComponent<ScrollView>();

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

    public void AddChildAndLayout(SceneObject obj)
    {
        AddChild(obj);
        Layout();
    }

    public void RemoveChildAndLayout(SceneObject obj)
    {
        RemoveChild(obj);
        Layout();
    }

    public void AddChild(SceneObject obj) => ChildObjects.Add(obj);

    public void RemoveChild(SceneObject obj)
    {
        ChildObjects.Remove(obj);
        obj.SetActive(false);
    }

    public void InsertChild(int index, SceneObject obj) => ChildObjects.Insert(index, obj);

    /// <summary>Forgets the rows, and leaves them as they are.</summary>
    public void Clear() => ChildObjects.Clear();
}
