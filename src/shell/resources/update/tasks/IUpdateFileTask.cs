namespace Lorvane.Shell.Resources;

/// <summary>Brings a list of files into the persistent folder while the main thread polls it.</summary>
public interface IUpdateFileTask : IDisposable
{
    /// <summary>Whether every file is in place. A task that has an error never completes.</summary>
    bool IsComplete();

    bool IsError();

    float GetProgress();
}
