/*
 * Builds and runs the open list of a dropdown from a copy of its template. The constructor fills
 * in the rows first, because only then is the size known that KeepOnScreen needs, and adds the
 * click-catching sheet last. A click on a row or on the sheet goes to the owner's Close, which
 * lets go of this object and calls Destroy. The rows are made once, so later changes to the
 * options do not reach an open list.
 */
using Lorvane.Engine.Assets;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>The open list of a dropdown, over an unseen sheet that closes it at a click anywhere else.</summary>
internal sealed class DropdownList
{
    private const int SortingOrder = 30000;

    private readonly List<Toggle> items = [];
    private readonly RectTransform list;
    private readonly SceneObject blocker;

    public DropdownList(DropdownBase owner, RectTransform template, Canvas root)
    {
        template.SceneObject.SetActive(false);
        list = template.Instantiate(template.Parent);
        list.Name = "Dropdown List";
        Raise(list.SceneObject, SortingOrder);
        list.SceneObject.SetActive(true);

        // The owner has checked that the template has a toggle below it, so this is not null.
        AddItems(owner, list.SceneObject.GetComponentInChildren<Toggle>(includeInactive: true)!);
        Mark(owner.Value);
        KeepOnScreen(root.RectTransform);
        blocker = MakeBlocker(root, owner.Close);
    }

    public void Mark(int chosen)
    {
        // Silent, because a row's listener would close the list and choose that row. If the index
        // is beyond the rows, none is marked.
        for (int i = 0; i < items.Count; i++)
            items[i].SetValueSilently(i == chosen);
    }

    public void Destroy()
    {
        list.Destroy();
        // The sheet hangs under the root canvas, so it does not go with the list.
        blocker.Destroy();
    }

    private static void Raise(SceneObject target, int order)
    {
        Canvas canvas = target.GetOrAddComponent<Canvas>();
        (canvas.OverridesSorting, canvas.SortingOrder) = (true, order);
    }

    private static SceneObject MakeBlocker(Canvas root, Action close)
    {
        // WidgetRaycast checks a canvas's layer against its camera, so the sheet takes the root's
        // layer.
        var sheet = new SceneObject("Blocker", typeof(RectTransform)) { Layer = root.SceneObject.Layer };
        sheet.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        sheet.RectTransform!.Stretch();
        Raise(sheet, SortingOrder - 1);
        // Unseen, but without a graphic no pointer would hit the sheet.
        sheet.AddComponent<Image>().Color = Color.Clear;
        sheet.AddComponent<Button>().OnClick.AddListener(close);
        return sheet;
    }

    private void AddItems(DropdownBase owner, Toggle model)
    {
        RectTransform content = model.Transform.Parent as RectTransform ?? list;
        Rect first = model.RectTransform.BoundsIn(content);
        // The gap above the model row is used at the bottom too: 3 rows of 20 with a margin of 4
        // need 68.
        float margin = Math.Max(0, content.Rect.Top - first.Top);
        Resize(content, (first.Height * owner.Options.Count) + (2 * margin));

        model.SceneObject.SetActive(false);
        foreach ((int index, string option) in owner.Options.Index())
        {
            Toggle item = model.Instantiate(content);
            item.Name = $"Item {index}";
            item.SceneObject.GetComponentInChildren<Label>(includeInactive: true)?.Text = option;
            Place(item.RectTransform, margin + (index * first.Height), first.Height);
            item.SceneObject.SetActive(true);
            // The toggle's new value is ignored, so clicking the row already chosen still closes
            // the list. Closing comes first, so listeners to the owner's value find the list shut.
            item.OnValueChanged.AddListener(_ =>
            {
                owner.Close();
                owner.Select();
                owner.Value = index;
            });
            items.Add(item);
        }
    }

    private static void Place(RectTransform row, float belowTop, float height)
    {
        (row.AnchorMin, row.AnchorMax) = (row.AnchorMin with { Y = 1 }, row.AnchorMax with { Y = 1 });
        row.SizeDelta = row.SizeDelta with { Y = height };
        // Measured from the top edge to the pivot: 44 below the top, with height 20 and pivot 0.5,
        // gives -54.
        row.AnchoredPosition = row.AnchoredPosition with { Y = -belowTop - (height * (1 - row.Pivot.Y)) };
    }

    /// <summary>A list with a content of its own only shrinks; what does not fit is left to its scroll view.</summary>
    private void Resize(RectTransform content, float height)
    {
        // With a viewport of 150, content of 68 takes 82 off the list, while content of 300 takes
        // off nothing.
        if (content != list && content.Parent is RectTransform viewport)
            list.Size -= new Vector2(0, Math.Max(0, viewport.Size.Y - height));
        content.Size = content.Size with { Y = height };
    }

    /// <summary>Mirrors the list to the other side of its parent if less of it is off the screen there.</summary>
    private void KeepOnScreen(RectTransform screen)
    {
        float before = Overhang(screen);
        if (before <= 0)
            return;
        Mirror();
        // Mirroring twice restores the first placement, which also wins a tie.
        if (Overhang(screen) >= before)
            Mirror();
    }

    private float Overhang(RectTransform screen)
    {
        Rect area = list.BoundsIn(screen);
        // The larger overhang of the bottom and top edges; zero or less means that the list fits
        // in height.
        return Math.Max(screen.Rect.Y - area.Y, area.Top - screen.Rect.Top);
    }

    /// <summary>
    /// Anchors at 0 with pivot 1 and Y -2 become anchors at 1 with pivot 0 and Y 2, so a list that
    /// hung below now stands above.
    /// </summary>
    private void Mirror()
    {
        (Vector2 min, Vector2 max, Vector2 position) = (list.AnchorMin, list.AnchorMax, list.AnchoredPosition);
        (list.AnchorMin, list.AnchorMax) = (min with { Y = 1 - max.Y }, max with { Y = 1 - min.Y });
        list.Pivot = list.Pivot with { Y = 1 - list.Pivot.Y };
        list.AnchoredPosition = position with { Y = -position.Y };
    }
}
