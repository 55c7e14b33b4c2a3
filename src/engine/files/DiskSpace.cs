namespace Lorvane.Engine.Files;

/// <summary>Tells a write that failed because the disk is full from one that failed for any other reason.</summary>
public static class DiskSpace
{
    // The system's own numbers: no space and over quota on Unix, a full disk on Windows, as they reach an IOException.
    private static readonly int[] FullDiskCodes =
        [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Whether the error, or one that it wraps, says that the disk has no room left.</summary>
    public static bool IsFull(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (error is IOException && FullDiskCodes.Contains(error.HResult))
                return true;
        }

        return false;
    }
}
