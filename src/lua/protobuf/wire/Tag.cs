namespace Lorvane.Lua;

/// <summary>How a value is laid out in a message's bytes.</summary>
internal enum WireType
{
    Varint,
    Fixed64,
    Delimited,
    StartGroup,
    EndGroup,
    Fixed32,
}

/// <summary>What stands in front of every value: its field's number and its layout.</summary>
internal readonly record struct Tag(int Number, WireType Wire)
{
    public const int MaxNumber = (1 << 29) - 1;
}
