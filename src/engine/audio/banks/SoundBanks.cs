using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Audio;

/// <summary>Loads banks by name from the sound folder. Of two equal events, the later counts.</summary>
public static class SoundBanks
{
    /// <summary>The bank that is loaded first, before any other.</summary>
    public const string InitBank = "Init";

    private static readonly List<LoadedBank> Loaded = [];
    private static readonly Dictionary<string, uint> IdsByName = [];
    private static readonly Dictionary<uint, (SoundEvent, LoadedBank)> Events = [];

    static SoundBanks() => ProcessState.OnReset(() => Forget(_ => true));

    /// <summary>Whether the bank of that name is loaded.</summary>
    public static bool IsLoaded(string name) => Loaded.Exists(loaded => loaded.Bank.Name == name);

    /// <summary>Loads the bank that holds the first states and whatever is always needed.</summary>
    public static bool LoadInit() => Load(InitBank);

    /// <summary>Loads a bank unless it is loaded. One that is missing or damaged is logged.</summary>
    public static bool Load(string name)
    {
        if (IsLoaded(name))
            return true;
        if (BankFile.Load(name) is not { } bank)
            return false;

        Loaded.Add(new LoadedBank(bank));
        Index(Loaded[^1]);
        foreach ((string group, string state) in bank.States.Where(first => Sounds.GetState(first.Key) is null))
            Sounds.SetState(group, state);
        return true;
    }

    /// <summary>Stops the bank's sounds and forgets its events.</summary>
    public static void Unload(string name)
    {
        Sounds.ForEach(posted => posted.Bank.Bank.Name == name, posted => posted.Stop());
        Forget(loaded => loaded.Bank.Name == name);
    }

    /// <summary>The id of an event of a loaded bank, or 0.</summary>
    public static uint EventId(string? name) => name is null ? 0 : IdsByName.GetValueOrDefault(name);

    internal static (SoundEvent Event, LoadedBank Bank)? Find(uint id) =>
        Events.TryGetValue(id, out (SoundEvent, LoadedBank) found) ? found : null;

    private static void Forget(Predicate<LoadedBank> match)
    {
        Loaded.RemoveAll(match);
        IdsByName.Clear();
        Events.Clear();
        Loaded.ForEach(Index);
    }

    private static void Index(LoadedBank loaded)
    {
        foreach (SoundEvent known in loaded.Bank.Events)
            Events[IdsByName[known.Name] = known.Id] = (known, loaded);
    }
}
