/*
 * Gives sound tests a recorded mix, an emitter and two loaded banks whose levels are easy to add
 * up. Time is advanced through the host, and ExpectAfter then reads the level at that moment.
 */
using Lorvane.Engine.Audio;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Tests.Audio;

/// <summary>A host whose mix is recorded, with a small bank and an emitter.</summary>
public abstract class SoundTest : HostedTest
{
    protected SoundTest()
        : this(new SoundRecorder())
    {
    }

    /// <summary>
    /// The recorder has to exist before the base constructor runs, because the host is built with
    /// its Attach. The chained constructor makes that possible and still lets Heard keep the same
    /// recorder.
    /// </summary>
    private SoundTest(SoundRecorder heard)
        : base(new TestHost(heard.Attach))
    {
        Heard = heard;
        Emitter = SoundEmitter.Of(new SceneObject());
        Install("ramp.wav", WavFile.Ramp(4));
        Install("low.wav", WavFile.Level(0.1f, 0.2f));
        Install("high.wav", WavFile.Level(0.3f, 0.2f));
        Install("Init.bank.json", """{ "States": { "Place": "Cave" } }"""u8.ToArray());
        // The file named by "other" is not installed here, and the bank loads all the same, so a
        // test can supply it later.
        Install("Main.bank.json", """
            { "Events": [
              { "Name": "ramp", "Id": 7, "Sound": "ramp.wav" },
              { "Name": "line", "Sound": "low.wav", "Switch": "Mood",
                "Choices": { "Glad": "high.wav" } },
              { "Name": "air", "Loop": true, "Volume": 0.5, "State": "Place",
                "Choices": { "Cave": "low.wav", "Peak": "high.wav" } },
              { "Name": "hush", "Stops": ["*"] },
              { "Name": "other", "Sound": "other", "Loop": true }
            ] }
            """u8.ToArray());
        Assert.True(SoundBanks.LoadInit() && SoundBanks.Load("Main"));
    }

    protected SoundRecorder Heard { get; }

    protected SoundEmitter Emitter { get; }

    /// <summary>
    /// The root "data" puts a file where downloads go, under the same relative path as in the
    /// package.
    /// </summary>
    protected void Install(string name, byte[] content, string root = "package") =>
        Host.Folder.Write($"{root}/assets/sound/{name}", content);

    protected void ExpectAfter(float seconds, float level)
    {
        Host.RunFor(seconds);
        Assert.Equal(level, Heard.Level, 0.004f);
    }
}
