using Lorvane.Engine.Animation;

namespace Lorvane.Engine.Characters;

/// <summary>An animation that is ready to play: curves that each drive one number of a pose.</summary>
internal sealed class Motion(string name, float duration, Channel[] channels)
{
    public static Motion Empty { get; } = new("", 0, []);

    public string Name => name;

    public Channel[] Channels => channels;

    public float Duration { get; } =
        duration > 0 ? duration : channels.Select(channel => channel.Curve.Duration).DefaultIfEmpty().Max();
}

/// <summary>Sets the number at <paramref name="Index"/> of a pose to offset + factor * curve.</summary>
/// <param name="IsChoice">The number picks one of several things, so it cannot be blended.</param>
internal readonly record struct Channel(
    int Index, Curve Curve, float Offset = 0, float Factor = 1, bool IsChoice = false);
