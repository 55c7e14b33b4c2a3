using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts what the object's 2D colliders touch.</summary>
[LuaExport]
public sealed class Physics2DListener : Behaviour, IContactListener2D
{
    /// <summary>Called when a collider of the object starts to touch another.</summary>
    public Action<Collision2D>? OnCollisionEnter2DListener;
    /// <summary>Called in each step while two colliders keep touching.</summary>
    public Action<Collision2D>? OnCollisionStay2DListener;
    /// <summary>Called when two colliders stop touching.</summary>
    public Action<Collision2D>? OnCollisionExit2DListener;
    /// <summary>Called with the other collider when one enters a trigger.</summary>
    public Action<Collider2D>? OnTriggerEnter2DListener;
    /// <summary>Called with the other collider in each step while it stays in a trigger.</summary>
    public Action<Collider2D>? OnTriggerStay2DListener;
    /// <summary>Called with the other collider when it leaves a trigger.</summary>
    public Action<Collider2D>? OnTriggerExit2DListener;

    void IContactListener2D.Collided(ContactPhase phase, Collision2D collision) => (phase switch
    {
        ContactPhase.Enter => OnCollisionEnter2DListener,
        ContactPhase.Stay => OnCollisionStay2DListener,
        _ => OnCollisionExit2DListener,
    })?.Invoke(collision);

    void IContactListener2D.Triggered(ContactPhase phase, Collider2D other) => (phase switch
    {
        ContactPhase.Enter => OnTriggerEnter2DListener,
        ContactPhase.Stay => OnTriggerStay2DListener,
        _ => OnTriggerExit2DListener,
    })?.Invoke(other);
}
