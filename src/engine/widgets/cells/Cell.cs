using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>One of the few objects through which a <see cref="CellView{TData, TContext}"/> shows its data.</summary>
public abstract class Cell<TData, TContext> : Behaviour
    where TContext : class, new()
{
    /// <summary>The row that it shows, or -1.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>What the view and all its cells share.</summary>
    protected internal TContext Context { get; internal set; } = null!;

    /// <summary>Called once, when the view has made the cell.</summary>
    public abstract void Initialize();

    /// <summary>Called with the row's data whenever the cell is given a row to show.</summary>
    public abstract void UpdateContent(TData itemData);

    /// <summary>
    /// Called with where the cell is, from 0 where cells leave the view to 1 where they come into it, whenever it
    /// moves.
    /// </summary>
    /// <param name="position">From 0, where cells leave the view, to 1, where they come into it.</param>
    public abstract void UpdatePosition(float position);
}
