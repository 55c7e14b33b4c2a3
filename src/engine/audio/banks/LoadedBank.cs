using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>A bank in use. Its short sounds are decoded when they first play, and its long ones are streamed.</summary>
internal sealed class LoadedBank(SoundBank bank)
{
    private const double LongestKept = 2;

    private readonly Dictionary<string, DecodedSound> decoded = [];

    public SoundBank Bank => bank;

    /// <returns>Null, after logging why, when the file cannot be played.</returns>
    public SoundReader? Open(string file)
    {
        if (decoded.TryGetValue(file, out DecodedSound? known))
            return known;

        try
        {
            var reader = SoundReader.Open(SoundFolder.Find(file) ?? throw new IOException("There is no such file."));
            if (reader.Format.Seconds > LongestKept)
                return reader;
            using (reader)
                return decoded[file] = new DecodedSound(reader);
        }
        catch (Exception error)
        {
            Report(file, error);
            return null;
        }
    }

    public void Report(string file, Exception error) =>
        Log.Error($"The sound '{file}' of the bank '{bank.Name}' cannot be played: {error.Message}");
}
