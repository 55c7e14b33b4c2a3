/*
 * Turns the difference between an object's touching collider pairs now and at the gathering before
 * into Enter, Stay and Exit calls. Gather reads the body's contacts into one of two lists that
 * swap roles, and Deliver then compares them. Tell passes each result to the listeners on the
 * object.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Lorvane.Engine.Physics;

/// <summary>Tells an object's listeners how its contacts differ from those of the step before.</summary>
internal sealed class ContactReports(Solid solid)
{
    private List<Collision2D> before = [];
    private List<Collision2D> now = [];

    /// <summary>Notes the contacts. It comes before any listener is called, as they may change the world.</summary>
    public void Gather()
    {
        (before, now) = (now, before);
        now.Clear();
        for (ContactEdge? edge = solid.Body?.ContactList; edge is not null; edge = edge.Next)
        {
            // A collider with several shapes can touch the same other one through several
            // contacts; the first stands for the pair.
            if (edge.Contact.IsTouching && Describe(edge.Contact) is var touch && !Holds(now, touch))
                now.Add(touch);
        }
    }

    public void Deliver()
    {
        foreach (Collision2D touch in before)
        {
            if (!Holds(now, touch))
                Tell(ContactPhase.Exit, touch);
        }

        foreach (Collision2D touch in now)
            Tell(Holds(before, touch) ? ContactPhase.Stay : ContactPhase.Enter, touch);
    }

    /// <summary>
    /// Only the two colliders count, not point or normal, so a touch that slides along remains a
    /// Stay.
    /// </summary>
    private static bool Holds(List<Collision2D> touches, Collision2D touch) =>
        touches.Exists(known => known.Own == touch.Own && known.Other == touch.Other);

    private Collision2D Describe(Contact contact)
    {
        (var first, var second) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        contact.GetWorldManifold(out var towardsSecond, out var points);
        var normal = new Vector2(towardsSecond.X, towardsSecond.Y);
        // The library's normal points from fixture A to B. The reported one points from the other
        // collider to the object's own: with own as A on ground below, (0, -1) becomes (0, 1).
        return contact.FixtureA.Body == solid.Body
            ? new Collision2D(first, second, Metres.ToUnits(points[0]), -normal)
            : new Collision2D(second, first, Metres.ToUnits(points[0]), normal);
    }

    private void Tell(ContactPhase phase, Collision2D touch) =>
        solid.Owner.Notify<IContactListener2D, (ContactPhase Phase, Collision2D Touch)>(
            static (listener, news) =>
            {
                if (news.Touch.Own.IsTrigger || news.Touch.Other.IsTrigger)
                    listener.Triggered(news.Phase, news.Touch.Other);
                else
                    listener.Collided(news.Phase, news.Touch);
            },
            (phase, touch));
}
