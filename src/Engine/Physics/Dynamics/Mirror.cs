using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using SimBody = nkast.Aether.Physics2D.Dynamics.Body;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Engine;

/// <summary>The physics library's double of a body, or of a collider that stands still.</summary>
internal sealed class Mirror(SimBody sim, Transform pose)
{
    private readonly Dictionary<Collider, Shape> shapes = [];
    private (Vector2 Position, float Angle)? known;
    private (Vector2 Linear, float Angular) given;

    public SimBody Sim => sim;

    /// <summary>Goes where the transform has been put, if anything but the simulation has moved it; answers whether it had to.</summary>
    public bool Follow()
    {
        var now = (Position: pose.Position.XY, pose.Angle);
        var moved = now != known;
        if (moved) sim.SetTransform(ToSim(now.Position), float.DegreesToRadians(now.Angle));
        known = now;
        return moved;
    }

    /// <summary>Takes the body's kind and pose; answers whether it was moved from outside the simulation.</summary>
    public bool Take(Body body)
    {
        var moved = Follow();
        sim.BodyType = body.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (!body.Dynamic) return moved;
        (sim.IsBullet, sim.SleepingAllowed, sim.LinearDamping) = (true, true, body.Drag);
        if (sim.Mass != body.Mass) sim.Mass = body.Mass;
        return moved;
    }

    /// <summary>
    /// Gives a dynamic body its speed for the next step. One that the simulation has let come to rest sleeps until it is pushed, its
    /// speed is set, or something about it is <paramref name="stirred"/>: a sleeping body costs nothing, and the collision checks of a
    /// waking one allocate in the library.
    /// </summary>
    public void Drive(Body body, Vector2 gravity, bool stirred)
    {
        if (!body.Dynamic) return;
        var pushed = body.Force != default || (body.Velocity, body.AngularVelocity) != given;
        if (!sim.Awake && !pushed && !stirred) return;
        if (!sim.Awake) sim.Awake = true;
        sim.LinearVelocity = ToSim(body.Velocity + (gravity * body.GravityScale + body.Force / body.Mass) * Clock.FixedStep);
        sim.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
        body.Force = default;
    }

    public void GiveBack(Body body)
    {
        pose.Position = new Vector3(sim.Position.X, sim.Position.Y, pose.Position.Z);
        pose.Angle = float.RadiansToDegrees(sim.Rotation);
        known = (pose.Position.XY, pose.Angle);
        body.Velocity = new Vector2(sim.LinearVelocity.X, sim.LinearVelocity.Y);
        body.AngularVelocity = float.RadiansToDegrees(sim.AngularVelocity);
        given = (body.Velocity, body.AngularVelocity);
    }

    /// <summary>Gives the double the collider's fixtures, unless it has them; answers whether it had to.</summary>
    public bool Carry(Collider collider, Body? body)
    {
        if (shapes.ContainsKey(collider)) return false;
        shapes[collider] = new Shape(collider.ShapeVersion, collider.Transform.Scale, FixturesOf(collider, body));
        return true;
    }

    /// <summary>Removes the fixtures of colliders that are gone or have changed; answers whether there were any.</summary>
    public bool DropStaleShapes()
    {
        var dropped = false;
        foreach (var (collider, shape) in shapes)
        {
            if (collider.IsLive && shape.Version == collider.ShapeVersion && shape.Scale == collider.Transform.Scale) continue;
            shape.Fixtures.ForEach(sim.Remove);
            shapes.Remove(collider);
            dropped = true;
        }

        return dropped;
    }

    private static SimVector ToSim(Vector2 vector) => new(vector.X, vector.Y);

    private List<Fixture> FixturesOf(Collider collider, Body? body)
    {
        SimVector Local(Vector2 point) => sim.GetLocalPoint(ToSim(point));
        var (outline, fixtures) = (collider.Outline, new List<Fixture>());
        if (collider is CircleShape) fixtures.Add(sim.CreateCircle(outline.Radius, 1, Local(outline.Centre)));
        if (collider is EdgeShape) fixtures.AddRange(outline.Segments.ToArray().Select(side => sim.CreateEdge(Local(side.From), Local(side.To))));
        foreach (var loop in outline.Loops)
        {
            var corners = new Vertices(outline.Segments[loop].ToArray().Select(side => Local(side.From)));
            var pieces = collider is BoxShape ? [corners] : Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Earclip);
            fixtures.AddRange(pieces.Select(piece => sim.CreatePolygon(piece, 1)));
        }

        foreach (var fixture in fixtures) (fixture.Tag, fixture.Restitution, fixture.Friction) = (collider, body?.Bounce ?? 0, body?.Friction ?? 0.4f);
        if (body is not null) sim.Mass = body.Mass;
        return fixtures;
    }

    private sealed record Shape(int Version, Vector3 Scale, List<Fixture> Fixtures);
}
