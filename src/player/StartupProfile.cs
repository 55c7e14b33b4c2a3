using System.Runtime;

namespace Lorvane.Player;

/// <summary>
/// Much of start-up is spent compiling methods on first use. The runtime can list them in one run, and compile them
/// ahead on another core in the next.
/// </summary>
internal static class StartupProfile
{
    private const string FileName = "startup.profile";

    /// <summary>A list that is missing, outdated or cannot be written only makes the start slower.</summary>
    public static void Use(string dataFolder)
    {
        // The runtime would write through a link in the place of the list, wherever it leads.
        var list = new FileInfo(Path.Combine(dataFolder, FileName));
        try
        {
            if (list.LinkTarget is not null)
                list.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
