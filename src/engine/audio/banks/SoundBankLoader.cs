using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>Loads a sound bank when it is enabled. It stays loaded, as others may need it too.</summary>
public sealed class SoundBankLoader : Behaviour
{
    /// <summary>The name of the sound bank that it loads.</summary>
    [Serialized]
    public string Bank { get; set; } = "";

    protected override void Enabled()
    {
        if (Bank.Length > 0)
            SoundBanks.Load(Bank);
    }
}
