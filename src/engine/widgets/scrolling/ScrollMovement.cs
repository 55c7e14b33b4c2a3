namespace Lorvane.Engine.Widgets;

/// <summary>What happens when scrolling reaches an end of the content.</summary>
public enum ScrollMovement
{
    /// <summary>It goes on.</summary>
    Unrestricted,

    /// <summary>It gives way a little and springs back.</summary>
    Elastic,

    /// <summary>It stops.</summary>
    Clamped,
}
