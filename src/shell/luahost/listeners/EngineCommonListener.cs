using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Gives scripts the moments of a behaviour's life. To hear its creation, add it while inactive.</summary>
[LuaExport]
public sealed class EngineCommonListener : Behaviour, ICanvasGroupListener
{
    /// <summary>Called when the component is created.</summary>
    public Action? OnAwakeListener;
    /// <summary>Called whenever the component starts to take part in updates.</summary>
    public Action? OnEnableListener;
    /// <summary>Called whenever the component stops taking part in updates.</summary>
    public Action? OnDisableListener;
    /// <summary>Called when the component is destroyed.</summary>
    public Action? OnDestroyListener;
    /// <summary>Called when a canvas group above the object changes.</summary>
    public Action? OnCanvasGroupChangedListener;
    /// <summary>Called in every update.</summary>
    public Action? OnUpdateListener;
    /// <summary>Called in every fixed step.</summary>
    public Action? OnFixedUpdateListener;
    /// <summary>Called in every late update.</summary>
    public Action? OnLateUpdateListener;
    /// <summary>Called with the place of a scene among the loaded ones when it has been loaded.</summary>
    public Action<int>? OnLevelWasLoadedListener;
    /// <summary>Called by <see cref="OnJointBreak"/> with the force that broke the joint.</summary>
    public Action<float>? OnJointBreakListener;
    /// <summary>Called by <see cref="OnJointBreak2D"/> with the joint.</summary>
    public Action<object>? OnJointBreak2DListener;
    /// <summary>Called by <see cref="OnValidate"/>.</summary>
    public Action? OnValidateListener;
    /// <summary>Called by <see cref="OnReset"/>.</summary>
    public Action? OnResetListener;

    /// <summary>Passes a broken joint's force on to <see cref="OnJointBreakListener"/>.</summary>
    public void OnJointBreak(float breakForce) => OnJointBreakListener?.Invoke(breakForce);

    /// <summary>Passes a broken joint on to <see cref="OnJointBreak2DListener"/>.</summary>
    public void OnJointBreak2D(object joint) => OnJointBreak2DListener?.Invoke(joint);

    /// <summary>Calls <see cref="OnValidateListener"/>.</summary>
    public void OnValidate() => OnValidateListener?.Invoke();

    /// <summary>Calls <see cref="OnResetListener"/>.</summary>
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
