using Lorvane.Engine.Assets;
using Lorvane.Engine.Files;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>Reads and checks the files of sound banks.</summary>
[CompiledOnly]
public static class BankFile
{
    public const string Suffix = ".bank.json";

    /// <summary>Reads a bank of a sound folder and opens each of its sounds. It needs no host.</summary>
    /// <exception cref="ContentException">The bank or a sound is missing or damaged.</exception>
    public static void Check(string folder, string file)
    {
        SoundBank bank = Read(ConfinedPath.Resolve(folder, file), file);
        foreach (string sound in bank.Events.SelectMany(known => known.Files).Distinct())
            ContentException.Blame($"{file}: {sound}", () => SoundReader.Open(Path.Combine(folder, sound)).Dispose());
    }

    /// <returns>Null, after logging why, when the bank is missing or damaged.</returns>
    internal static SoundBank? Load(string name)
    {
        // Banks may be downloaded late, so a missing one is no error.
        if (SoundFolder.Find(name + Suffix) is not { } path)
        {
            Log.Warning($"There is no sound bank '{name}'.");
            return null;
        }

        try
        {
            SoundBank bank = Read(path, name + Suffix);
            bank.Name = name;
            return bank;
        }
        catch (ContentException error)
        {
            Log.Error($"The sound bank '{name}' cannot be loaded. {error.Message}");
            return null;
        }
    }

    private static SoundBank Read(string path, string file) => ContentException.Blame(file, () =>
    {
        var bank = new SoundBank();
        Shape.Of(typeof(SoundBank)).Read(bank, ContentNode.Parse(File.ReadAllBytes(path), file), ReadScope.Plain);
        return bank;
    });
}
