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

    public abstract void UpdateContent(TData itemData);

    /// <param name="position">From 0, where cells leave the view, to 1, where they come into it.</param>
    public abstract void UpdatePosition(float position);
}
