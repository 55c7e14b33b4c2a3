namespace Lorvane.Engine.Device;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}
