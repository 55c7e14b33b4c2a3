namespace Lorvane.Tools.Packing;

/// <summary>How a file of the game first reaches a player.</summary>
public enum Delivery
{
    /// <summary>In the installed package.</summary>
    Packaged,

    /// <summary>In the one zip archive that the loading page downloads in parts.</summary>
    ResourcePack,

    /// <summary>On its own, before the game starts.</summary>
    FirstLoad,

    /// <summary>On its own, while the game runs.</summary>
    Background,
}
