using Lorvane.Engine.Audio;

namespace Lorvane.Shell.Tests.Platform;

/// <summary>
/// A host whose mix is recorded, with the bank "Main" loaded and "Voices" at hand. Scripts get <c>S</c> for the
/// sound facade, and <c>note(prefix)</c>, a callback that adds the prefix and its argument to <c>notes</c>.
/// </summary>
public abstract class SoundTest : LuaTest
{
    private readonly SoundRecorder heard;

    protected SoundTest()
        : this(new SoundRecorder())
    {
    }

    private SoundTest(SoundRecorder heard)
        : base(heard.Attach)
    {
        this.heard = heard;
        Host.Folder.Write("package/assets/sound/ramp.wav", WavFile.Ramp(4));
        Host.Folder.Write("package/assets/sound/low.wav", WavFile.Level(0.1f, 0.2f));
        Host.Folder.Write("package/assets/sound/high.wav", WavFile.Level(0.3f, 0.2f));
        Host.Folder.Write("package/assets/sound/Main.bank.json", """
            { "Events": [
              { "Name": "ramp", "Sound": "ramp.wav" },
              { "Name": "air", "Id": 7, "Loop": true, "Sound": "low.wav",
                "State": "Place", "Choices": { "Peak": "high.wav" } },
              { "Name": "click_1", "Id": 8, "Sound": "low.wav", "Switch": "Mood", "Choices": { "Glad": "high.wav" } },
              { "Name": "click_2", "Sound": "high.wav" },
              { "Name": "StopCV", "Stops": ["*"] } ] }
            """);
        Host.Folder.Write(
            "package/assets/sound/Voices.bank.json", """{ "Events": [{ "Name": "hello", "Sound": "high.wav" }] }""");
        Assert.True(SoundBanks.Load("Main"));
        Run("""
            S, notes = CS.VantorEngine.AkSoundUtility.Instance, {}
            function note(prefix) return function(what) notes[#notes + 1] = prefix .. what end end
            S:SetOnCheckLoadCVBank(function() E.SoundBanks.Load("Voices") end)
            """);
    }

    protected string Notes => Eval<string>("table.concat(notes, ' ')");

    /// <summary>Runs Lua code, lets time pass, and checks the level of the mix.</summary>
    protected void Hear(string code, float seconds, float level)
    {
        Run(code);
        Host.RunFor(seconds);
        Assert.Equal(level, heard.Level, 0.004f);
    }
}
