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

    public SimBody Sim => sim;

    /// <summary>Goes where the transform has been put, if anything but the simulation has moved it.</summary>
    public void Follow()
    {
        var now = (Position: pose.Position.XY, pose.Angle);
        if (now != known) sim.SetTransform(ToSim(now.Position), float.DegreesToRadians(now.Angle));
        known = now;
    }

    public void Take(Body body, Vector2 gravity)
    {
        Follow();
        sim.BodyType = body.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        if (!body.Dynamic) return;
        (sim.IsBullet, sim.SleepingAllowed, sim.LinearDamping) = (true, false, body.Drag);
        if (sim.Mass != body.Mass) sim.Mass = body.Mass;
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
    }

    public void Carry(Collider collider, Body? body)
    {
        if (!shapes.ContainsKey(collider)) shapes[collider] = new Shape(collider.ShapeVersion, collider.Transform.Scale, FixturesOf(collider, body));
    }

    public void DropStaleShapes()
    {
        foreach (var (collider, shape) in shapes)
        {
            if (collider.IsLive && shape.Version == collider.ShapeVersion && shape.Scale == collider.Transform.Scale) continue;
            shape.Fixtures.ForEach(sim.Remove);
            shapes.Remove(collider);
        }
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
