namespace Lorvane.Engine.Scene;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Running = [];

    static RoutineScheduler() => ProcessState.OnReset(Running.Clear);

    public static void Add(Routine routine) => Running.Add(routine);

    public static void ResumeDue()
    {
        for (int i = 0; i < Running.Count; i++)
            Running[i].ResumeIfDue();
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void ResumeAtEndOfFrame()
    {
        // A routine started from here has already had its step in this frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].WaitsForEndOfFrame)
                Running[i].Resume();
        }
    }
}
