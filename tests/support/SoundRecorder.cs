using System.Runtime.InteropServices;
using Lorvane.Engine.Audio;
using Lorvane.Engine.Host;

namespace Lorvane.TestSupport;

/// <summary>Keeps what a host mixes on its manual clock: <c>new TestHost(recorder.Attach)</c>.</summary>
public sealed class SoundRecorder
{
    /// <summary>Everything since the first sound, as left and right at 48 kHz.</summary>
    public List<Vector2> Frames { get; } = [];

    /// <summary>The latest sample of the left channel.</summary>
    public float Level => Frames is [.., var last] ? last.X : 0;

    public HostOptions Attach(HostOptions options) => options with
    {
        SoundOutput = new ClockedOutput(samples => Frames.AddRange(MemoryMarshal.Cast<float, Vector2>(samples))),
    };
}
