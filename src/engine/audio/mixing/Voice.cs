namespace Lorvane.Engine.Audio;

/// <summary>
/// One sound in the mixer. The main thread steers it through single values that the mixing thread picks up,
/// so neither ever waits for the other.
/// </summary>
internal sealed class Voice(SoundReader reader, bool loops)
{
    private const long NoSeek = -1;

    /// <summary>A full change of volume takes 5 ms: too short to hear, too long to click.</summary>
    private const float GainStep = 200f / Mixer.SampleRate;

    private readonly FrameWindow window = new(reader);
    private readonly long length = reader.Format.Frames;
    private readonly double rate = reader.Format.SampleRate / (double)Mixer.SampleRate;

    private volatile float volume;
    private volatile bool isPaused;
    private volatile bool isStopping;
    private volatile bool isDone;
    private long seekFrame = NoSeek;

    private double position;
    private float? gain;
    private (long Frame, Vector2 Value) before = (-1, default);
    private (long Frame, Vector2 Value) after = (-1, default);

    public double Seconds { get; } = reader.Format.Seconds;

    public float Volume { get => volume; set => volume = value; }

    public bool IsPaused { get => isPaused; set => isPaused = value; }

    public bool IsDone => isDone;

    /// <summary>Why the voice ended early, once it is done.</summary>
    public Exception? Failure { get; private set; }

    public void Stop() => isStopping = true;

    /// <summary>Goes to a time, which wraps around in a looping sound.</summary>
    public void Seek(double seconds)
    {
        double share = seconds > 0 && double.IsFinite(seconds) ? seconds / Seconds : 0;
        Volatile.Write(ref seekFrame, (long)Math.Round((loops ? share % 1 : Math.Min(share, 1)) * length));
    }

    /// <summary>Moves on by some frames, adding them to <paramref name="mix"/> unless that is empty.</summary>
    public void Play(Span<Vector2> mix, long frames)
    {
        if (Interlocked.Exchange(ref seekFrame, NoSeek) is not NoSeek and var frame)
            position = frame;

        (bool stops, bool pauses) = (isStopping, isPaused);
        float target = stops || pauses ? 0 : volume;
        try
        {
            if (!mix.IsEmpty)
                Render(mix, target, haltsInSilence: stops || pauses);
            else if (!pauses)
                Move(frames * rate);
        }
        catch (Exception error)
        {
            Failure = error;
        }

        if (Failure is not null || HasRunOut || (stops && gain is null or 0))
            End();
    }

    public void End()
    {
        reader.Dispose();
        isDone = true;
    }

    private bool HasRunOut => !loops && position >= length;

    private void Render(Span<Vector2> mix, float target, bool haltsInSilence)
    {
        float level = gain ?? target;
        Move(0);
        for (int i = 0; i < mix.Length && !HasRunOut && !(haltsInSilence && level == 0); i++)
        {
            level = float.Abs(target - level) <= GainStep ? target : level + float.CopySign(GainStep, target - level);
            mix[i] += Sample() * level;
            Move(rate);
        }

        gain = level;
    }

    private void Move(double frames)
    {
        position += frames;
        if (loops && position >= length)
            position %= length;
    }

    private Vector2 Sample()
    {
        long frame = (long)position;
        if (frame != before.Frame)
        {
            before = frame == after.Frame ? after : (frame, window[frame]);
            long next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            after = (next, window[next]);
        }

        return Vector2.Lerp(before.Value, after.Value, (float)(position - frame));
    }
}
