using Lorvane.Engine.Physics;
using Lorvane.Engine.Scene;
using Lorvane.Lua;

namespace Lorvane.Shell.LuaHost;

/// <summary>Tells scripts what the object's 2D colliders touch.</summary>
[LuaExport]
public sealed class Physics2DListener : Behaviour, IContactListener2D
{
    public Action<Collision2D>? OnCollisionEnter2DListener;
    public Action<Collision2D>? OnCollisionStay2DListener;
    public Action<Collision2D>? OnCollisionExit2DListener;
    public Action<Collider2D>? OnTriggerEnter2DListener;
    public Action<Collider2D>? OnTriggerStay2DListener;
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
