using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Animation;

/// <summary>One member of one object, as something to animate.</summary>
internal sealed class MemberSlot(EngineObject target, MemberAccessor accessor)
{
    private Vector4 writtenAngles;
    private Vector4? anglesReadBack;
    private Vector4 sum;
    private Vector4 weights;
    private Vector4 driven;
    private Vector4 drivenBefore;

    /// <summary>What each channel was before it came to be driven.</summary>
    private Vector4 rest;

    public bool Is(EngineObject other, MemberAccessor member) => target == other && accessor == member;

    // Past a quarter turn about X, angles read back as an equal set with other Y and Z. Mixing a channel
    // into that set would flip the object, so keep to the written ones while nobody else has turned it.
    public Vector4 Read()
    {
        Vector4 value = accessor.Get(target);
        return value == anglesReadBack ? writtenAngles : value;
    }

    /// <summary>Sets the channels that are 1 in <paramref name="channels"/> and keeps the others.</summary>
    public void Write(Vector4 value, Vector4 channels)
    {
        Vector4 current = Read();
        value = Select(channels, value, current);
        if (value == current)
            return;

        accessor.Set(target, value);
        if (accessor.IsAngles)
            (writtenAngles, anglesReadBack) = (value, accessor.Get(target));
    }

    /// <summary>Adds a share to the blend that <see cref="Flush"/> will write.</summary>
    public void Add(Vector4 value, Vector4 channels, float weight)
    {
        sum += value * channels * weight;
        weights += channels * weight;
        driven = Vector4.Max(driven, channels);
    }

    /// <summary>Writes the blend, in which the value at rest makes up for missing weight.</summary>
    /// <param name="restoresRest">Whether a channel that is no longer driven goes back to rest, or stays.</param>
    public void Flush(bool restoresRest)
    {
        Vector4 channels = restoresRest ? Vector4.Max(driven, drivenBefore) : driven;
        bool isDue = channels != Vector4.Zero && target.IsAlive;
        if (isDue && driven != drivenBefore)
            rest = Select(drivenBefore, rest, Read());

        Vector4 missing = Vector4.Max(Vector4.One - weights, Vector4.Zero);
        Vector4 blend = (sum + (rest * missing)) / (weights + missing);
        drivenBefore = driven;
        sum = weights = driven = Vector4.Zero;
        if (isDue)
            Write(blend, channels);
    }

    private static Vector4 Select(Vector4 channels, Vector4 chosen, Vector4 others) =>
        Vector4.ConditionalSelect(Vector4.Equals(channels, Vector4.One), chosen, others);
}
