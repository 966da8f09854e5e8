/*
 * Answers overlap and cast queries over the stage's live colliders, and drives the fixed
 * simulation step. Point, circle, ray, line and box queries write their shape into the one shared
 * Probe, while collider queries use the collider's own outline; both kinds end in Overlap or
 * Sweep, which filter, test and insert in order. The next such query, or a call to
 * Collider.Contains, overwrites Probe, so its contents must not be kept.
 */
namespace Engine;

/// <summary>
/// The world's flat physics. Queries see this frame's transforms; they clear and fill the caller's list, nearest first
/// (among equals, what is drawn in front), and answer the count.
/// </summary>
public sealed class PhysicsSpace
{
    private readonly ObjectStage stage;
    private readonly ContactTracker contacts;
    private Dynamics? dynamics;

    internal PhysicsSpace(ObjectStage stage) => (this.stage, contacts) = (stage, new ContactTracker(stage));

    /// <summary>Whether queries see triggers, where their filter does not say.</summary>
    public bool HitTriggers { get; set; } = true;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>The shape that a query asks about.</summary>
    internal Outline Probe { get; } = new();

    /// <summary>
    /// A circle of radius 0 is a single point, which still touches whatever lies within
    /// Outline.Tolerance of it.
    /// </summary>
    public int AtPoint(Vector2 point, List<Collider> found, QueryFilter filter = default) => InCircle(point, 0, found, filter);

    public int InCircle(Vector2 centre, float radius, List<Collider> found, QueryFilter filter = default) =>
        Overlap(Probe.Clear().AddCircle(centre, radius), null, found, filter);

    public int Overlapping(Collider collider, List<Collider> found, QueryFilter filter = default) => Overlap(collider.Outline, collider, found, filter);

    public int CastRay(Vector2 origin, Vector2 direction, List<Hit> hits, QueryFilter filter = default, float distance = float.MaxValue) =>
        Sweep(Probe.Clear().AddCircle(origin, 0), null, direction, distance, hits, filter);

    /// <summary>
    /// Sweep makes the direction a unit vector, so the line's length is passed on as the reach.
    /// </summary>
    public int CastLine(Vector2 from, Vector2 to, List<Hit> hits, QueryFilter filter = default) =>
        CastRay(from, to - from, hits, filter, Vector2.Distance(from, to));

    public int CastBox(
        Vector2 centre, Vector2 size, float angle, Vector2 direction, List<Hit> hits, QueryFilter filter = default, float distance = float.MaxValue) =>
        Sweep(Probe.Clear().AddBox(size, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) with { Translation = centre }), null, direction, distance, hits, filter);

    public int Cast(Collider collider, Vector2 direction, List<Hit> hits, QueryFilter filter = default, float distance = float.MaxValue) =>
        Sweep(collider.Outline, collider, direction, distance, hits, filter);

    /// <summary>Tells the listeners what has begun or ceased to touch. It runs each frame, and again before a pointer is released.</summary>
    public void ReportContacts() => contacts.Report();

    internal void FixedStep()
    {
        // The simulation is not created until a body is live. Once it exists it keeps stepping,
        // even when the last body has gone.
        if (dynamics is null && stage.Live<Body>().IsEmpty) return;
        (dynamics ??= new Dynamics(stage)).Step(Gravity);
        ReportContacts();
    }

    private int Overlap(Outline shape, Collider? own, List<Collider> found, QueryFilter filter)
    {
        found.Clear();
        foreach (var collider in stage.Live<Collider>())
        {
            // The filter comes before the shape test because reading Outline may trace the
            // collider again.
            if (collider == own || !filter.Admits(collider, HitTriggers) || !shape.Overlaps(collider.Outline)) continue;
            // Insertion keeps the list sorted by z. An equal z stops the search, so a later
            // collider goes before earlier equals: with 1 and 2 found, another 2 lands at index 1.
            var at = 0;
            while (at < found.Count && found[at].Transform.Position.Z < collider.Transform.Position.Z) at++;
            found.Insert(at, collider);
        }

        return found.Count;
    }

    private int Sweep(Outline shape, Collider? own, Vector2 direction, float reach, List<Hit> hits, QueryFilter filter)
    {
        hits.Clear();
        foreach (var collider in stage.Live<Collider>())
        {
            if (collider == own || !filter.Admits(collider, HitTriggers)) continue;
            var distance = shape.Cast(direction.Unit, collider.Outline, out var point, out var normal);
            // A miss is infinity, and the cap at float.MaxValue rejects it even when the caller
            // passes an infinite reach.
            if (distance > Math.Min(reach, float.MaxValue)) continue;
            var at = 0;
            while (at < hits.Count && hits[at].Distance < distance) at++;
            hits.Insert(at, new Hit(collider, point, normal, distance));
        }

        return hits.Count;
    }
}
