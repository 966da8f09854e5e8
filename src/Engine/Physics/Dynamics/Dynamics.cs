/*
 * Each Step first removes doubles whose owners are gone, then brings bodies, colliders and links
 * over, drives the moving bodies, advances the simulation and hands the results back. The mirrors,
 * joints and touches persist between steps, so only differences have to be carried across. Contact
 * callbacks from the library go through Count into a queue, which is emptied to ContactNews at the
 * end of Step, when the bodies have their new poses.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using SimContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SimWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine;

/// <summary>Mirrors bodies, links and solid colliders in the physics library, steps it, and carries the result back.</summary>
internal sealed class Dynamics
{
    private const float ShortestLink = 0.005f;

    private readonly ObjectStage stage;
    /// <summary>
    /// Its own gravity is zero because Step hands gravity to each moving body's Drive.
    /// </summary>
    private readonly SimWorld simulation = new(default(nkast.Aether.Physics2D.Common.Vector2));
    /// <summary>
    /// A solid collider on a moving body shares the mirror of that body; any other has one under
    /// its own key.
    /// </summary>
    private readonly Dictionary<Component, Mirror> mirrors = [];
    private readonly Dictionary<DistanceLink, DistanceJoint> joints = [];
    /// <summary>
    /// How many fixture pairs of two colliders touch now, under whichever order of the two was
    /// counted first.
    /// </summary>
    private readonly Dictionary<(Collider, Collider), int> touches = [];
    private readonly Queue<(Contact Contact, bool Begins)> news = [];

    public Dynamics(ObjectStage stage)
    {
        this.stage = stage;
        // This and Count take the collider from a fixture's Tag, so each fixture in the simulation
        // has to carry one.
        simulation.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).MayTouch((Collider)b.Tag);
        simulation.ContactManager.BeginContact = contact => Count(contact, 1);
        simulation.ContactManager.EndContact = contact => Count(contact, -1);
    }

    public void Step(Vector2 gravity)
    {
        // Whatever changes in the world but through the simulation wakes every body that has come to rest.
        var stirred = DropWhatIsGone();
        var anythingSolidMoves = false;
        foreach (var body in stage.Live<Body>())
        {
            // The |= does not short-circuit, so Take runs for each simulated body even when
            // stirred is already true. MirrorOf also creates the mirrors that the lookups by body
            // below rely on.
            if (body.Simulated) stirred |= MirrorOf(body).Take(body);
        }

        foreach (var collider in stage.Live<Collider>()) anythingSolidMoves |= !collider.IsTrigger && collider.Body?.Moves == true;
        if (anythingSolidMoves) stirred |= MirrorColliders();
        foreach (var link in stage.Live<DistanceLink>()) stirred |= MirrorLink(link);
        // A loop of its own, because stirred is final only after bodies, colliders and links have
        // all been compared.
        foreach (var body in stage.Live<Body>())
        {
            if (body.Moves) mirrors[body].Drive(body, gravity, stirred);
        }

        simulation.Step(Clock.FixedStep);
        foreach (var body in stage.Live<Body>())
        {
            if (body.Moves) mirrors[body].GiveBack(body);
        }

        while (news.TryDequeue(out var item)) ContactNews.Tell(item.Contact, isTrigger: false, item.Begins);
    }

    private Mirror MirrorOf(Component owner) =>
        mirrors.TryGetValue(owner, out var mirror) ? mirror : mirrors[owner] = new Mirror(simulation.CreateBody(), owner.Transform);

    /// <summary>Brings every solid collider's fixtures and still pose over; answers whether any of that changed.</summary>
    private bool MirrorColliders()
    {
        var changed = false;
        foreach (var collider in stage.Live<Collider>())
        {
            if (collider.IsTrigger || collider.Body is { Simulated: false }) continue;
            var moving = collider.Body is { Moves: true } body ? body : null;
            var mirror = MirrorOf(moving ?? (Component)collider);
            // Without a moving body the collider's double has to follow its transform; otherwise
            // the body's mirror holds the pose.
            if (moving is null) changed |= mirror.Follow();
            changed |= mirror.Carry(collider, moving);
        }

        return changed;
    }

    private bool MirrorLink(DistanceLink link)
    {
        if (Ends(link) is not var (from, to)) return false;
        var added = !joints.TryGetValue(link, out var joint);
        if (added) simulation.Add(joints[link] = joint = new DistanceJoint(from.Sim, to.Sim, default, default));
        // A Distance of 0 becomes 0.005, and the comparison below uses this raised value, so such
        // a link does not count as changed in every step.
        var length = Math.Max(link.Distance, ShortestLink);
        var changed = added || joint!.Length != length;
        joint!.Length = length;
        return changed;
    }

    private (Mirror From, Mirror To)? Ends(DistanceLink link) =>
        link.IsLive && link.Get<Body>() is { Simulated: true, IsLive: true } own && link.To is { Simulated: true, IsLive: true } other
            ? (MirrorOf(own), MirrorOf(other))
            : null;

    /// <summary>Removes the doubles of what is gone; answers whether there were any.</summary>
    private bool DropWhatIsGone()
    {
        var dropped = false;
        foreach (var (link, joint) in joints)
        {
            // Ends gives null when either end is out of play, and another body when To was
            // replaced. Both differ from BodyB, so the joint goes, and MirrorLink makes a new one
            // if the link still holds.
            if (Ends(link)?.To.Sim == joint.BodyB || !joints.Remove(link)) continue;
            simulation.Remove(joint);
            dropped = true;
        }

        // Bodies go after the joints, since the library removes a body's joints along with it.
        foreach (var (owner, mirror) in mirrors)
        {
            var gone = !owner.IsLive || owner is Body { Simulated: false } or Collider { Body: { Moves: true } or { Simulated: false } };
            if (gone && mirrors.Remove(owner))
            {
                simulation.Remove(mirror.Sim);
                dropped = true;
            }
            else
            {
                dropped |= mirror.DropStaleShapes();
            }
        }

        return dropped;
    }

    // A collider is several fixtures, and its listeners hear of the first that touches and the last that leaves.
    private bool Count(SimContact contact, int change)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        var pair = touches.ContainsKey((b, a)) ? (b, a) : (a, b);
        var count = touches[pair] = touches.GetValueOrDefault(pair) + change;
        if (count <= 0) touches.Remove(pair);
        // Two fixtures landing on a floor count 1, 2 and leaving count 1, 0. Only the first 1 and
        // the final 0 are news; the direction of change tells the two 1s apart.
        if (count == (change > 0 ? 1 : 0))
        {
            // The library's normal points from fixture A to fixture B, so b is passed as Own and a
            // as Other.
            contact.GetWorldManifold(out var normal, out var points);
            news.Enqueue((new Contact(b, a, new Vector2(points[0].X, points[0].Y), new Vector2(normal.X, normal.Y)), change > 0));
        }

        return true;
    }
}
