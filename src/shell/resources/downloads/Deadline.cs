namespace Lorvane.Shell.Resources;

/// <summary>
/// How long a download may take in all, so that a server that sends a byte now and then cannot hold the player for
/// hours: a minute to begin, no less than any idle limit of a download, and then its bytes at 16 KB a second, a rate
/// that is slow but still of use.
/// </summary>
internal static class Deadline
{
    public const float StartSeconds = 60;

    /// <summary>In bytes a second.</summary>
    public const int SlowestRate = 16 << 10;

    /// <summary>The seconds that a body of so many bytes may take.</summary>
    public static float For(long bytes) => StartSeconds + (float)(Math.Max(bytes, 0) / (double)SlowestRate);
}
