namespace Lorvane.Engine.Scene;

/// <summary>Something that lives until it is destroyed: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int lastId;

    private Stage stage;

    private enum Stage
    {
        Alive,
        Retiring,
        Dead,
        Releasing,
        Removed,
    }

    /// <summary>A number that no other object of this process has.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>Its name: an object's in the tree, an asset's in its bundle.</summary>
    public virtual string Name { get; set; } = "";

    /// <summary>False from the moment of destruction, although the object stays usable until it is removed.</summary>
    public bool IsAlive => stage <= Stage.Retiring;

    /// <summary>Whether the object has given up what it held and must not be used any more.</summary>
    public bool IsRemoved => stage == Stage.Removed;

    /// <summary>Like <see cref="IsAlive"/>, but already false during the farewell calls to <c>Disabled</c>.</summary>
    private protected bool IsStaying => stage == Stage.Alive;

    /// <summary>Ends the object's life at once and removes it at the end of the frame.</summary>
    public virtual void Destroy()
    {
        if (!IsStaying)
            return;
        Retire();
        Lifecycle.RemoveLater(this);
    }

    /// <summary>Ends the object's life and removes it before returning.</summary>
    public virtual void DestroyNow() => Remove();

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal void Retire()
    {
        if (!IsStaying)
            return;

        stage = Stage.Retiring;
        Retiring();
        if (stage == Stage.Retiring)
            stage = Stage.Dead;
    }

    internal void Remove()
    {
        Retire();
        if (stage >= Stage.Releasing)
            return;

        stage = Stage.Releasing;
        Guard.Run(static self => self.Release(), this);
        stage = Stage.Removed;
    }

    /// <summary>Frees what the object holds. Runs once, when it is removed.</summary>
    protected virtual void Release()
    {
    }

    /// <summary>Takes the object out of play, while it still counts as alive.</summary>
    private protected virtual void Retiring()
    {
    }
}
