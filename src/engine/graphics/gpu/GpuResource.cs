using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Graphics;

/// <summary>
/// An object that takes memory on the GPU from its first use until it is destroyed. Making one needs no host.
/// One that still holds such memory when the host stops is reported as a leak.
/// </summary>
public abstract class GpuResource : EngineObject
{
    private bool isLoaded;

    /// <summary>Whether the engine shares the object with everybody, so that destroying it does nothing.</summary>
    public bool IsBuiltIn { get; internal init; }

    public override void Destroy()
    {
        if (!IsBuiltIn)
            base.Destroy();
    }

    public override void DestroyNow()
    {
        if (!IsBuiltIn)
            base.DestroyNow();
    }

    internal void Unload()
    {
        if (!isLoaded)
            return;
        isLoaded = false;
        Gpu.Untrack(this);
        DeleteHandles();
    }

    protected override void Release() => Unload();

    private protected void MarkLoaded()
    {
        isLoaded = true;
        Gpu.Track(this);
    }

    private protected abstract void DeleteHandles();
}
