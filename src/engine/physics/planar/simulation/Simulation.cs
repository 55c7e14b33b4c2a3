/*
 * Keeps a physics world in line with the scene objects that have 2D parts, steps it and answers
 * box queries. Invalidate only marks an object's solid as stale; CatchUp, which opens both a step
 * and a query, takes over moved transforms and rebuilds what is stale. A step then hands pushes to
 * the bodies, runs the library, writes the results back and reports contacts last. The instance is
 * made on first use and dropped when the host stops.
 */
using Lorvane.Engine.Scene;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using MetricTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Lorvane.Engine.Physics;

/// <summary>
/// The 2D world of the running host. Changes to components take effect just before the next step or query,
/// so the order in which an object was put together leaves no trace in its flight.
/// </summary>
internal sealed class Simulation
{
    private static Simulation? current;

    private readonly Dictionary<SceneObject, Solid> byOwner = [];
    private readonly List<Solid> solids = [];
    /// <summary>
    /// Bit n of entry m is set while layers m and n ignore each other; SetIgnored writes both
    /// sides, so the table stays symmetric.
    /// </summary>
    private readonly int[] ignoredByLayer = new int[SceneObject.LayerCount];
    private readonly List<Fixture> candidates = [];
    private readonly QueryReportFixtureDelegate addCandidate;

    static Simulation() => ProcessState.OnReset(() => current = null);

    private Simulation() => addCandidate = fixture =>
    {
        candidates.Add(fixture);
        // True tells the library to go on to the next fixture; false would end the query.
        return true;
    };

    public static Simulation Current => current ??= new Simulation();

    public World World { get; private set; } = NewWorld();

    public Vector2 Gravity { get; set; } = new(0, -981);

    public static void Invalidate(SceneObject owner)
    {
        // A solid is in the dictionary and the list together; Rebuild takes it out of both once it
        // has no body.
        if (!Current.byOwner.TryGetValue(owner, out Solid? solid))
            Current.solids.Add(Current.byOwner[owner] = solid = new Solid(owner));
        solid.IsStale = true;
    }

    /// <summary>Runs one fixed step, which costs nothing in a game without 2D physics.</summary>
    public static void Step()
    {
        // Reads the field, since the property would create a world just to find it empty.
        if (current is { solids.Count: > 0 })
            Guard.Run(static simulation => simulation.Advance(), current);
    }

    public void SetIgnored(int first, int second, bool ignore)
    {
        SetBit(ref ignoredByLayer[first], second);
        SetBit(ref ignoredByLayer[second], first);

        // Bodies that exist get the new mask here; those still to be built read it from the table
        // in Enter.
        foreach (Solid solid in solids)
        {
            foreach (Fixture fixture in solid.Body?.FixtureList.AsEnumerable() ?? [])
                fixture.CollidesWith = (Category)~ignoredByLayer[solid.Owner.Layer];
        }

        // Ignoring layers 2 and 5 sets bit 5 (32) in entry 2 and bit 2 (4) in entry 5.
        void SetBit(ref int mask, int layer) => mask = ignore ? mask | (1 << layer) : mask & ~(1 << layer);
    }

    public void OverlapBox(Vector2 center, Vector2 size, int layerMask, List<Collider2D> results)
    {
        CatchUp();
        Vector2 half = Vector2.Abs(size) / 2;
        // A negative size counts as positive. Center (100, 0) with size (200, 100) gives the
        // corners (0, -0.5) and (2, 0.5) in metres.
        var area = new AABB(Metres.From(center - half), Metres.From(center + half));
        candidates.Clear();
        World.QueryAABB(addCandidate, ref area);

        PolygonShape? box = null;
        int first = results.Count;
        foreach (Fixture fixture in candidates)
        {
            var collider = (Collider2D)fixture.Tag;
            // The search for duplicates starts at this call's first result: a collider with
            // several shapes is added once, whatever the caller's list held before.
            if (((int)fixture.CollisionCategories & layerMask) == 0 || results.IndexOf(collider, first) >= 0)
                continue;

            // The query compares bounding boxes only, so each shape is tested exactly. The box is
            // made around its world center and therefore needs no transform of its own.
            MetricTransform origin = MetricTransform.Identity, place = fixture.Body.GetTransform();
            box ??= BoxCollider2D.MakeBox(center, size);
            if (box is not null && Collision.TestOverlap(box, 0, fixture.Shape, 0, ref origin, ref place))
                results.Add(collider);
        }
    }

    private static World NewWorld()
    {
        var world = new World();
        ContactManager contacts = world.ContactManager;
        BroadphaseDelegate addPair = contacts.OnBroadphaseCollision;

        // The library puts the lower of two recycled ids first, and which comes first decides how a contact rounds.
        contacts.OnBroadphaseCollision = (first, second) =>
        {
            // A static body goes first; a pair without one keeps the library's order.
            if (contacts.BroadPhase.GetProxy(second).Fixture.Body.BodyType == BodyType.Static)
                addPair(second, first);
            else
                addPair(first, second);
        };
        return world;
    }

    private void Advance()
    {
        CatchUp();
        foreach (Solid solid in solids)
            solid.BeforeStep();
        // Set before each step, so a changed gravity or a new world needs no other care.
        World.Gravity = Metres.From(Gravity);
        World.Step(Time.FixedDelta);
        // Every transform is up to date before the first contact listener runs.
        foreach (Solid solid in solids)
            solid.AfterStep();
        ReportContacts();
    }

    private void CatchUp()
    {
        using var stale = new ScratchList<Solid>();
        foreach (Solid solid in solids)
        {
            solid.Follow();
            // Asked after Follow, which may itself find that the layer or scale has changed.
            if (solid.IsStale)
                stale.Items.Add(solid);
        }

        if (stale.Items.Count > 0)
            Rebuild(stale.Items);
    }

    private void Rebuild(List<Solid> stale)
    {
        // All stale bodies leave before any is made, as only then can the world turn out to be
        // empty.
        stale.ForEach(static solid => solid.Leave());

        // Contacts are solved in the order of their static bodies' ids, and a world that was used before
        // would hand those out in another order.
        if (World.BodyList.Count == 0)
            World = NewWorld();
        // False sorts before true, so static bodies are made first; the sort is stable and keeps
        // the list's order within each group.
        foreach (Solid solid in stale.OrderBy(static solid => solid.IsDynamic))
        {
            solid.Enter(World, ignoredByLayer);
            if (solid.Body is null)
                byOwner.Remove(solid.Owner);
        }

        solids.RemoveAll(static solid => solid.Body is null);
    }

    private void ReportContacts()
    {
        using var reports = new ScratchList<ContactReports>();
        foreach (Behaviour listener in Lifecycle.PassListeners)
        {
            // An object with several listeners is gathered once. A second Gather would make the
            // current contacts the earlier ones too, and each Enter would become a Stay.
            if (listener is IContactListener2D && byOwner.TryGetValue(listener.SceneObject, out Solid? solid)
                && !reports.Items.Contains(solid.Reports))
            {
                solid.Reports.Gather();
                reports.Items.Add(solid.Reports);
            }
        }

        foreach (ContactReports report in reports)
            report.Deliver();
    }
}
