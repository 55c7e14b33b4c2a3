using Lorvane.Engine.Audio;
using Lorvane.Lua;
using VantorEngine;

namespace Lorvane.Shell.Launcher;

/// <summary>Loads the general sound banks, and later the bank of each voice line when it is first needed.</summary>
[LuaExport]
public sealed class WWiseInit
{
    private WWiseInit()
    {
    }

    /// <summary>The one instance.</summary>
    public static WWiseInit Instance { get; } = new();

    /// <summary>
    /// Loads the two sound banks of the game, and has voice lines load their banks as they are asked for.
    /// </summary>
    public void Init()
    {
        AkSoundUtility.Instance.SetOnCheckLoadCVBank(onCheckLoadCVBank);
        SoundBanks.Load("SoundBank");
        SoundBanks.Load("SoundBank2");
    }

    /// <summary>The line "a_b_c" is in the bank "a_b", and the line "a_b" in the bank "b".</summary>
    public void onCheckLoadCVBank(string? cvId)
    {
        string? bank = cvId?.Split('_') switch
        {
            [var first, var second, _, ..] => $"{first}_{second}",
            [_, var second] => second,
            _ => null,
        };
        if (bank is not null && !SoundBanks.IsLoaded(bank))
            SoundBanks.Load(bank);
    }
}
