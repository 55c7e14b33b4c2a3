using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Common.IconAtlas;

/// <summary>Gives atlases, which are not components, their check in every frame.</summary>
[LuaExport]
public sealed class AtlasChecker : Behaviour
{
    private static AtlasChecker? instance;

    private List<IOnUpdate> mUpdaters = [];

    /// <summary>The place in the list that the running pass visits next.</summary>
    private int next;

    // Scripts keep their atlases to the very end, which is no leak.
    static AtlasChecker() => ProcessState.OnReset(() =>
    {
        foreach (IDisposable atlas in instance?.mUpdaters.OfType<IDisposable>().ToArray() ?? [])
            atlas.Dispose();
        instance = null;
    });

    /// <summary>Calls the object's <c>OnUpdate</c> in every frame from now on; nil is ignored.</summary>
    public static void Register(IOnUpdate? obj)
    {
        if (obj is null)
            return;
        if (!instance.Exists())
        {
            List<IOnUpdate> orphans = instance?.mUpdaters ?? [];
            instance = new SceneObject("RenderTextureAtlasChecker").AddComponent<AtlasChecker>();
            instance.mUpdaters = orphans;
            Scenes.KeepAcrossLoads(instance.SceneObject);
        }

        instance.mUpdaters.Add(obj);
    }

    /// <summary>
    /// Stops calling the object, even in the middle of a pass; one that is not registered is ignored.
    /// </summary>
    public static void Unregister(IOnUpdate? obj)
    {
        if (obj is null || instance?.mUpdaters.IndexOf(obj) is not (>= 0 and int index))
            return;
        instance.mUpdaters.RemoveAt(index);
        if (index < instance.next)
            instance.next--;
    }

    protected override void Update()
    {
        for (next = 0; next < mUpdaters.Count;)
            Guard.Run(static updater => updater.OnUpdate(), mUpdaters[next++]);
    }
}
