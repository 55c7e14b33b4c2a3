namespace Lorvane.Engine.Audio;

/// <summary>The shape of a sound: a frame is one sample for each of its one or two channels.</summary>
internal readonly record struct SoundFormat(int SampleRate, int Channels, long Frames)
{
    public double Seconds => Frames / (double)SampleRate;

    /// <exception cref="InvalidDataException">It is not something that can be played.</exception>
    public SoundFormat Checked() => this switch
    {
        { Channels: not (1 or 2) } => throw new InvalidDataException($"It has {Channels} channels, not 1 or 2."),
        { SampleRate: < 1000 or > 384_000 } => throw new InvalidDataException($"Its sample rate is {SampleRate}."),
        { Frames: <= 0 } => throw new InvalidDataException("It is empty."),
        _ => this,
    };
}
