namespace Lorvane.Engine.Device;

/// <summary>How the device reaches the network.</summary>
public enum Reachability
{
    /// <summary>No network at all.</summary>
    None = 0,
    /// <summary>Through a mobile carrier.</summary>
    Carrier = 1,
    /// <summary>Through a local network, such as Wi-Fi.</summary>
    LocalNetwork = 2,
}
