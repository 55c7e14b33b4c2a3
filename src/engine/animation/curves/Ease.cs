namespace Lorvane.Engine.Animation;

/// <summary>How a change is spread over its time. "In" starts gently and "Out" ends gently.</summary>
public enum Ease
{
    Linear,

    /// <summary>Nothing changes until the very end.</summary>
    Step,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    BackIn,
    BackOut,
    BackInOut,
    BounceIn,
    BounceOut,
    BounceInOut,
}
