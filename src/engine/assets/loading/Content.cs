using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Assets;

/// <summary>The running host's assets, and the loads that are under way.</summary>
internal static class Content
{
    private static readonly List<ContentOperation> Pending = [];
    private static AssetLibrary? library;

    public static AssetLibrary Library => library ?? throw new InvalidOperationException("No host is running.");

    public static void Start(IReadOnlyList<AssetKind> kinds) => library = new AssetLibrary(kinds);

    public static T Begin<T>(T operation)
        where T : ContentOperation
    {
        Pending.Add(operation);
        return operation;
    }

    /// <summary>Completes the loads whose workers are through. Those that this starts wait a frame.</summary>
    public static void Advance()
    {
        if (Pending.Count > 0)
            Complete(operation => operation.Work.IsCompleted);
        LateAtlases.Advance();
    }

    /// <summary>Completes the matching loads, waiting for their workers if need be.</summary>
    public static void Complete(Predicate<ContentOperation> match)
    {
        foreach (ContentOperation operation in Pending.FindAll(match))
        {
            if (Pending.Remove(operation))
                Guard.Run(operation.Complete);
        }
    }

    public static void Stop()
    {
        Pending.ForEach(operation => operation.Abandon());
        Pending.Clear();
        LateAtlases.Stop();
        foreach (Bundle bundle in Bundle.AllOpen)
            bundle.Close(destroyLoaded: true);
        PackagedResources.Close();
        Library.Unload(_ => true);
        library = null;
    }
}
