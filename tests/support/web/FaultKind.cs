namespace Lorvane.TestSupport;

/// <summary>The ways to misbehave; <see cref="Fault"/> describes each.</summary>
internal enum FaultKind
{
    Down,
    Status,
    Cut,
    Stall,
    IgnoreRanges,
    WrongRange,
    WrongBytes,
    Endless,
    Noise,
}
