using System.Runtime;

namespace Lorvane.Player;

/// <summary>
/// Much of start-up is spent compiling methods on first use. The runtime can list them in one run, and compile them
/// ahead on another core in the next.
/// </summary>
internal static class StartupProfile
{
    /// <summary>A list that is missing, outdated or cannot be written only makes the start slower.</summary>
    public static void Use(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }
}
