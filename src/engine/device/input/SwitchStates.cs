namespace Lorvane.Engine.Device;

/// <summary>Which keys or buttons are held, and which went down or up in this frame (a quick tap does both).</summary>
internal sealed class SwitchStates<T>
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> Pressed { get; } = [];

    public HashSet<T> Released { get; } = [];

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    public void Set(T which, bool isDown)
    {
        if (isDown && Held.Add(which))
            Pressed.Add(which);
        else if (!isDown && Held.Remove(which))
            Released.Add(which);
    }
}
