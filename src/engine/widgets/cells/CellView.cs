using Lorvane.Engine.Assets;
using Lorvane.Engine.Maths;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Spreads rows of data over a few cells, and tells each how far along the view to pose itself.</summary>
public abstract class CellView<TData, TContext> : Behaviour
    where TContext : class, new()
{
    private readonly List<Cell<TData, TContext>> cells = [];
    private bool isInitialized;
    private float scrolled;

    /// <summary>The distance between neighbours, as a fraction of the view.</summary>
    [Serialized]
    public float CellInterval { get; set => field = value > 0.01f ? Math.Min(value, 1) : 0.01f; } = 0.2f;

    /// <summary>Where along the view the cell at the scroll position is.</summary>
    [Serialized]
    public float ScrollOffset { get; set; } = 0.5f;

    /// <summary>Whether the first row follows the last.</summary>
    [Serialized]
    public bool Loops { get; set; }

    /// <summary>The parent of the cells; this object when not set.</summary>
    [Serialized]
    public Transform? CellContainer { get; set; }

    protected TContext Context { get; } = new();

    protected IReadOnlyList<TData> Items { get; private set; } = [];

    protected abstract SceneObject? CellTemplate { get; }

    /// <summary>Called once, before the first cells are made.</summary>
    protected virtual void Initialize() => CellTemplate.IfAlive()?.SetActive(false);

    protected void UpdateContents(IReadOnlyList<TData> items)
    {
        Items = items;
        Refresh();
    }

    /// <summary>Gives every cell in sight its row again.</summary>
    protected void Refresh() => Arrange(refreshes: true);

    /// <param name="position">The scroll position, in cells.</param>
    protected void UpdatePosition(float position)
    {
        scrolled = position;
        Arrange(refreshes: false);
    }

    private void Arrange(bool refreshes)
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }

        while (Items.Count > 0 && cells.Count <= 1 / CellInterval)
            AddCell();

        // A row keeps its cell for as long as it is in sight.
        int first = (int)MathF.Ceiling(scrolled - (ScrollOffset / CellInterval));
        for (int slot = first; slot < first + cells.Count; slot++)
        {
            Cell<TData, TContext> cell = cells[Indices.Wrap(slot, cells.Count)];
            int index = Loops && Items.Count > 0 ? Indices.Wrap(slot, Items.Count) : slot;
            float position = ((slot - scrolled) * CellInterval) + ScrollOffset;
            bool isShown = index >= 0 && index < Items.Count && position <= 1.0001f;
            bool isStale = refreshes || cell.Index != index;
            cell.Index = isShown ? index : -1;
            cell.SceneObject.SetActive(isShown);
            if (isShown && isStale)
                cell.UpdateContent(Items[index]);
            if (isShown)
                cell.UpdatePosition(Math.Clamp(position, 0, 1));
        }
    }

    private void AddCell()
    {
        Cell<TData, TContext> model = CellTemplate.IfAlive()?.GetComponent<Cell<TData, TContext>>()
            ?? throw new InvalidOperationException($"'{Transform.Path}' needs a cell template with a cell on it.");
        Cell<TData, TContext> cell = model.Instantiate(CellContainer.IfAlive() ?? Transform);
        cell.Context = Context;
        cells.Add(cell);
        cell.SceneObject.SetActive(true);
        cell.Initialize();
    }
}
