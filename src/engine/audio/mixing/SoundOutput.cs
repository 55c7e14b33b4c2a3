namespace Lorvane.Engine.Audio;

/// <summary>Where the mix goes, and what sets its pace. A host opens it when the first sound is played.</summary>
[CompiledOnly]
public abstract class SoundOutput
{
    /// <returns>False, after logging why, when it cannot be used.</returns>
    internal abstract bool TryOpen(Mixer mixer);

    /// <summary>Called at the start of each frame while it is open.</summary>
    internal virtual void Update()
    {
    }

    internal virtual void Close()
    {
    }
}
