using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Gives scripts the moments of a behaviour's life. To hear its creation, add it while inactive.</summary>
[LuaExport]
public sealed class EngineCommonListener : Behaviour, ICanvasGroupListener
{
    public Action? OnAwakeListener;
    public Action? OnEnableListener;
    public Action? OnDisableListener;
    public Action? OnDestroyListener;
    public Action? OnCanvasGroupChangedListener;
    public Action? OnUpdateListener;
    public Action? OnFixedUpdateListener;
    public Action? OnLateUpdateListener;
    public Action<int>? OnLevelWasLoadedListener;
    public Action<float>? OnJointBreakListener;
    public Action<object>? OnJointBreak2DListener;
    public Action? OnValidateListener;
    public Action? OnResetListener;

    public void OnJointBreak(float breakForce) => OnJointBreakListener?.Invoke(breakForce);

    public void OnJointBreak2D(object joint) => OnJointBreak2DListener?.Invoke(joint);

    public void OnValidate() => OnValidateListener?.Invoke();

    public void OnReset() => OnResetListener?.Invoke();

    void ICanvasGroupListener.OnCanvasGroupChanged() => OnCanvasGroupChangedListener?.Invoke();

    protected override void Created()
    {
        Scenes.SceneLoaded += LevelWasLoaded;
        OnAwakeListener?.Invoke();
    }

    protected override void Enabled() => OnEnableListener?.Invoke();

    protected override void FixedUpdate() => OnFixedUpdateListener?.Invoke();

    protected override void Update() => OnUpdateListener?.Invoke();

    protected override void LateUpdate() => OnLateUpdateListener?.Invoke();

    protected override void Disabled() => OnDisableListener?.Invoke();

    protected override void Destroyed()
    {
        Scenes.SceneLoaded -= LevelWasLoaded;
        OnDestroyListener?.Invoke();
    }

    // Scenes have no fixed numbers here, so the level is the scene's place among the loaded ones.
    private void LevelWasLoaded(LoadedScene scene, SceneLoadMode mode)
    {
        if (IsAlive && SceneObject.IsActiveInHierarchy)
            OnLevelWasLoadedListener?.Invoke(Scenes.Loaded.ToList().IndexOf(scene));
    }
}
