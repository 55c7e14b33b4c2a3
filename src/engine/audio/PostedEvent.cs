using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>An event from its posting to its end notice, as the main thread sees it.</summary>
internal sealed class PostedEvent(int id, SoundEvent posted, LoadedBank bank, SoundEmitter emitter)
{
    private const float MaxVolume = 16;

    private Voice? voice;
    private string file = "";
    private bool isPaused;
    private bool isStopped;

    public int Id => id;

    public SoundEvent Event => posted;

    public LoadedBank Bank => bank;

    public SoundEmitter Emitter => emitter;

    public Action<int>? Ended { get; init; }

    public Action<int, float>? DurationKnown { get; set; }

    public double Seconds => voice?.Seconds ?? 0;

    /// <summary>A factor of this playing alone, such as a fade.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    } = 1;

    /// <summary>A loop whose switch or state picks no sound at present waits for one that does.</summary>
    public bool IsOver => voice?.IsDone ?? (isStopped || !posted.Loop);

    private float Loudness =>
        posted.Volume * emitter.Volume * Volume is > 0 and var product ? float.Min(product, MaxVolume) : 0;

    /// <returns>False when the chosen sound cannot be played.</returns>
    public bool Start()
    {
        voice?.Stop();
        (voice, file) = (null, posted.SoundFor(emitter));
        if (file.Length == 0)
            return true;
        if (bank.Open(file) is not { } reader)
            return false;

        voice = new Voice(reader, posted.Loop) { Volume = Loudness, IsPaused = isPaused };
        Sounds.Add(voice);
        return true;
    }

    public void ChooseAgain()
    {
        if (posted.Loop && !isStopped && posted.SoundFor(emitter) != file)
            Start();
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        voice?.IsPaused = paused;
    }

    public void Seek(double seconds) => voice?.Seek(seconds);

    public void Stop()
    {
        isStopped = true;
        voice?.Stop();
    }

    public void RefreshVolume() => voice?.Volume = Loudness;

    public void AnnounceDuration()
    {
        (Action<int, float>? notice, DurationKnown) = (DurationKnown, null);
        Guard.Run(notice, id, (float)Seconds);
    }

    public void AnnounceEnd()
    {
        if (voice?.Failure is { } failure)
            bank.Report(file, failure);
        Guard.Run(Ended, id);
    }
}
