namespace Lorvane.Engine.Scene;

/// <summary>Work that ends in some later frame. The main thread polls it, usually through <see cref="Wait"/>.</summary>
public abstract class Operation
{
    /// <summary>Whether the operation has ended, whether it succeeded or not.</summary>
    public abstract bool IsDone { get; }

    /// <summary>How far the work has come, from 0 to 1.</summary>
    public virtual float Progress => IsDone ? 1 : 0;
}
