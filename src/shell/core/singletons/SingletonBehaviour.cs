using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>A service component that makes its object persistent; a second one destroys its own object.</summary>
public abstract class SingletonBehaviour<T> : Behaviour
    where T : SingletonBehaviour<T>
{
    private static T? instance;

    /// <summary>
    /// The one component, found in the scenes or else made on an object of its own that outlives scene loads.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (instance.Exists())
                return instance;

            instance = Scenes.FindComponent<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();
            Scenes.KeepAcrossLoads(instance.SceneObject);
            return instance;
        }
    }

    /// <summary>An override calls this first, and goes on only if the component is still alive.</summary>
    protected override void Created()
    {
        if (instance.Exists() && instance != this)
        {
            SceneObject.DestroyNow();
            return;
        }

        instance = (T)this;
        Scenes.KeepAcrossLoads(SceneObject);
    }
}
