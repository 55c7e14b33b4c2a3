using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Characters;

/// <summary>The animations that play on a character, and the arithmetic that blends them into a pose.</summary>
internal sealed class TrackMixer
{
    /// <summary>By track, and within a track the newest first.</summary>
    private readonly List<PlayingAnimation> playing = [];
    private readonly List<PlayingAnimation> completed = [];
    private float[] under = [];

    public PlayingAnimation? Current(int track)
    {
        int index = FirstOn(track);
        return index < playing.Count && playing[index].Track == track ? playing[index] : null;
    }

    public void Start(PlayingAnimation animation) => playing.Insert(FirstOn(animation.Track), animation);

    public void Clear() => playing.Clear();

    public void Advance(float seconds)
    {
        int track = -1;
        foreach (PlayingAnimation animation in playing)
        {
            animation.Advance(seconds);
            if (animation.Track != track && animation.TakeCompletion())
                completed.Add(animation);
            track = animation.Track;
        }
    }

    /// <summary>Comes last in a frame, because listeners start other animations.</summary>
    public void RaiseCompletions(Signal<PlayingAnimation> signal)
    {
        foreach (PlayingAnimation animation in completed)
            signal.Invoke(animation);
        completed.Clear();
    }

    /// <summary>Writes the numbers that are driven, and puts those that just were back to rest.</summary>
    /// <returns>False when nothing plays.</returns>
    public bool Apply(float[] rest, float[] pose)
    {
        if (playing.Count == 0)
            return false;

        foreach (PlayingAnimation animation in playing)
        {
            foreach (Channel channel in animation.Motion.Channels)
                pose[channel.Index] = rest[channel.Index];
        }

        Array.Resize(ref under, pose.Length);
        int track = -1;
        float left = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            PlayingAnimation animation = playing[i];
            if (animation.Track != track)
            {
                (track, left) = (animation.Track, 1);
                pose.CopyTo(under, 0);
            }

            // Each takes its share of what the newer ones leave, so an interrupted fade makes no jump.
            float share = left * animation.Mix;
            if (left == 0 || (animation.IsEmpty && share == left))
                playing.RemoveAt(i--);
            else
                animation.Blend(under, pose, share);
            left -= share;
        }

        return true;
    }

    private int FirstOn(int track)
    {
        int index = 0;
        while (index < playing.Count && playing[index].Track < track)
            index++;
        return index;
    }
}
