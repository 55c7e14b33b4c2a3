using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Slots for 3D dynamics, which arrive only when they are sent, with whatever record the sender has.</summary>
[LuaExport]
public sealed class PhysicsListener : Behaviour
{
    public Action<object>? OnCollisionEnterListener;
    public Action<object>? OnCollisionStayListener;
    public Action<object>? OnCollisionExitListener;
    public Action<Component>? OnTriggerEnterListener;
    public Action<Component>? OnTriggerStayListener;
    public Action<Component>? OnTriggerExitListener;
    public Action<object>? OnControllerColliderHitListener;

    public void OnCollisionEnter(object collision) => OnCollisionEnterListener?.Invoke(collision);

    public void OnCollisionStay(object collision) => OnCollisionStayListener?.Invoke(collision);

    public void OnCollisionExit(object collision) => OnCollisionExitListener?.Invoke(collision);

    public void OnTriggerEnter(Component other) => OnTriggerEnterListener?.Invoke(other);

    public void OnTriggerStay(Component other) => OnTriggerStayListener?.Invoke(other);

    public void OnTriggerExit(Component other) => OnTriggerExitListener?.Invoke(other);

    public void OnControllerColliderHit(object hit) => OnControllerColliderHitListener?.Invoke(hit);
}
