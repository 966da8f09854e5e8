using nkast.Aether.Physics2D.Dynamics.Joints;
using SimContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SimWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine;

/// <summary>Mirrors bodies, links and solid colliders in the physics library, steps it, and carries the result back.</summary>
internal sealed class Dynamics
{
    private const float ShortestLink = 0.005f;

    private readonly ObjectStage stage;
    private readonly SimWorld simulation = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly Dictionary<Component, Mirror> mirrors = [];
    private readonly Dictionary<DistanceLink, DistanceJoint> joints = [];
    private readonly Dictionary<(Collider, Collider), int> touches = [];
    private readonly Queue<(Contact Contact, bool Begins)> news = [];

    public Dynamics(ObjectStage stage)
    {
        this.stage = stage;
        simulation.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).MayTouch((Collider)b.Tag);
        simulation.ContactManager.BeginContact = contact => Count(contact, 1);
        simulation.ContactManager.EndContact = contact => Count(contact, -1);
    }

    public void Step(Vector2 gravity)
    {
        DropWhatIsGone();
        var anythingSolidMoves = false;
        foreach (var body in stage.Live<Body>())
        {
            if (body.Simulated) MirrorOf(body).Take(body, gravity);
        }

        foreach (var collider in stage.Live<Collider>()) anythingSolidMoves |= !collider.IsTrigger && collider.Body?.Moves == true;
        if (anythingSolidMoves) MirrorColliders();
        foreach (var link in stage.Live<DistanceLink>()) MirrorLink(link);

        simulation.Step(Clock.FixedStep);
        foreach (var body in stage.Live<Body>())
        {
            if (body.Moves) mirrors[body].GiveBack(body);
        }

        while (news.TryDequeue(out var item)) ContactNews.Tell(item.Contact, isTrigger: false, item.Begins);
    }

    private Mirror MirrorOf(Component owner) =>
        mirrors.TryGetValue(owner, out var mirror) ? mirror : mirrors[owner] = new Mirror(simulation.CreateBody(), owner.Transform);

    private void MirrorColliders()
    {
        foreach (var collider in stage.Live<Collider>())
        {
            if (collider.IsTrigger || collider.Body is { Simulated: false }) continue;
            var moving = collider.Body is { Moves: true } body ? body : null;
            var mirror = MirrorOf(moving ?? (Component)collider);
            if (moving is null) mirror.Follow();
            mirror.Carry(collider, moving);
        }
    }

    private void MirrorLink(DistanceLink link)
    {
        if (Ends(link) is not var (from, to)) return;
        if (!joints.TryGetValue(link, out var joint)) simulation.Add(joints[link] = joint = new DistanceJoint(from.Sim, to.Sim, default, default));
        joint.Length = Math.Max(link.Distance, ShortestLink);
    }

    private (Mirror From, Mirror To)? Ends(DistanceLink link) =>
        link.IsLive && link.Get<Body>() is { Simulated: true, IsLive: true } own && link.To is { Simulated: true, IsLive: true } other
            ? (MirrorOf(own), MirrorOf(other))
            : null;

    private void DropWhatIsGone()
    {
        foreach (var (link, joint) in joints)
        {
            if (Ends(link)?.To.Sim != joint.BodyB && joints.Remove(link)) simulation.Remove(joint);
        }

        foreach (var (owner, mirror) in mirrors)
        {
            var gone = !owner.IsLive || owner is Body { Simulated: false } or Collider { Body: { Moves: true } or { Simulated: false } };
            if (gone && mirrors.Remove(owner)) simulation.Remove(mirror.Sim);
            else mirror.DropStaleShapes();
        }
    }

    // A collider is several fixtures, and its listeners hear of the first that touches and the last that leaves.
    private bool Count(SimContact contact, int change)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        var pair = touches.ContainsKey((b, a)) ? (b, a) : (a, b);
        var count = touches[pair] = touches.GetValueOrDefault(pair) + change;
        if (count <= 0) touches.Remove(pair);
        if (count == (change > 0 ? 1 : 0))
        {
            contact.GetWorldManifold(out var normal, out var points);
            news.Enqueue((new Contact(b, a, new Vector2(points[0].X, points[0].Y), new Vector2(normal.X, normal.Y)), change > 0));
        }

        return true;
    }
}
