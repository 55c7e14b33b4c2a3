using Lorvane.Engine.Scene;

namespace Lorvane.Shell.Core;

/// <summary>A service component that is made on first use, under the persistent object "Boot".</summary>
public abstract class MonoSingleton<T> : Behaviour
    where T : MonoSingleton<T>
{
    private const string RootName = "Boot";

    private static T? mInstance;

    /// <summary>The service, made under "Boot" when there is none yet.</summary>
    public static T Instance => mInstance = Existing ?? Scenes.FindComponent<T>() ?? Create();

    /// <summary>The instance if there is one. It touches no scene, so any thread may ask.</summary>
    internal static T? Existing => mInstance.IfAlive();

    /// <summary>Does nothing itself: <c>X.Instance:Startup()</c> makes the service at a chosen moment.</summary>
    public void Startup()
    {
    }

    /// <summary>
    /// Tears the service down and destroys its object; the next <see cref="Instance"/> makes a new one.
    /// </summary>
    public void DestroySelf()
    {
        Dispose();
        mInstance = null;
        SceneObject.Destroy();
    }

    /// <summary>The service's tear-down, which only <see cref="DestroySelf"/> calls.</summary>
    public virtual void Dispose()
    {
    }

    /// <summary>The service's start-up. <see cref="Instance"/> already answers while it runs.</summary>
    protected virtual void Init()
    {
    }

    protected override void Created()
    {
        mInstance = Existing ?? (T)this;
        Scenes.KeepAcrossLoads(SceneObject);
        Init();
    }

    private static T Create()
    {
        T service = new SceneObject(typeof(T).Name).AddComponent<T>();
        SceneObject root = Scenes.Find(RootName) ?? new SceneObject(RootName);
        Scenes.KeepAcrossLoads(root);
        service.Transform.SetParent(root.Transform);
        return service;
    }
}
