using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for 3D dynamics, which arrive only when they are sent, with whatever record the sender has.</summary>
[LuaExport]
public sealed class PhysicsListener : Behaviour
{
    /// <summary>Called by <see cref="OnCollisionEnter"/>.</summary>
    public Action<object>? OnCollisionEnterListener;
    /// <summary>Called by <see cref="OnCollisionStay"/>.</summary>
    public Action<object>? OnCollisionStayListener;
    /// <summary>Called by <see cref="OnCollisionExit"/>.</summary>
    public Action<object>? OnCollisionExitListener;
    /// <summary>Called by <see cref="OnTriggerEnter"/>.</summary>
    public Action<Component>? OnTriggerEnterListener;
    /// <summary>Called by <see cref="OnTriggerStay"/>.</summary>
    public Action<Component>? OnTriggerStayListener;
    /// <summary>Called by <see cref="OnTriggerExit"/>.</summary>
    public Action<Component>? OnTriggerExitListener;
    /// <summary>Called by <see cref="OnControllerColliderHit"/>.</summary>
    public Action<object>? OnControllerColliderHitListener;

    /// <summary>Passes a collision that began on to its listener.</summary>
    public void OnCollisionEnter(object collision) => OnCollisionEnterListener?.Invoke(collision);

    /// <summary>Passes a collision that goes on to its listener.</summary>
    public void OnCollisionStay(object collision) => OnCollisionStayListener?.Invoke(collision);

    /// <summary>Passes a collision that ended on to its listener.</summary>
    public void OnCollisionExit(object collision) => OnCollisionExitListener?.Invoke(collision);

    /// <summary>Passes a collider that came into a trigger on to its listener.</summary>
    public void OnTriggerEnter(Component other) => OnTriggerEnterListener?.Invoke(other);

    /// <summary>Passes a collider that stays in a trigger on to its listener.</summary>
    public void OnTriggerStay(Component other) => OnTriggerStayListener?.Invoke(other);

    /// <summary>Passes a collider that left a trigger on to its listener.</summary>
    public void OnTriggerExit(Component other) => OnTriggerExitListener?.Invoke(other);

    /// <summary>Passes a controller's hit on to its listener.</summary>
    public void OnControllerColliderHit(object hit) => OnControllerColliderHitListener?.Invoke(hit);
}
