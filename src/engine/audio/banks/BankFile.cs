using System.Text.Json;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>Reads the file of a sound bank.</summary>
internal static class BankFile
{
    /// <returns>Null, after logging why, when the bank is missing or damaged.</returns>
    public static SoundBank? Read(string name)
    {
        // Banks may be downloaded late, so a missing one is no error.
        if (SoundFolder.Find($"{name}.bank.json") is not { } path)
        {
            Log.Warning($"There is no sound bank '{name}'.");
            return null;
        }

        try
        {
            SoundBank bank = JsonSerializer.Deserialize<SoundBank>(File.ReadAllBytes(path), JsonSerializerOptions.Web)!;
            bank.Name = name;
            return bank;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sound bank '{name}' cannot be loaded: {error.Message}");
            return null;
        }
    }
}
