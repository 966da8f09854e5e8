/*
 * Checks contact reports, queries, bouncing, sleeping and linked bodies through the world's fixed
 * steps of 0.02 seconds. Listeners write what they hear into a diary that also receives log
 * entries, so an unexpected log line fails a test that compares it. Changes to shapes and
 * transforms are reported in the next step, whereas queries see them at once.
 */
namespace Engine.Tests;

public sealed class PhysicsTests
{
    private readonly World world = new(new HostServices());
    private readonly List<string> diary = [];

    public PhysicsTests() => Log.Written += entry => diary.Add(entry.ToString());

    /// <summary>
    /// The body's object hears for its child's shape, but the other side is told the name of the
    /// shape itself: the carrier meets the slot, and the slot meets the piece. The slot's z of 9
    /// plays no part in touching.
    /// </summary>
    [Fact]
    public void Moved_colliders_report_to_both_sides_and_to_the_parents_body_but_never_inside_the_move()
    {
        var carrier = Listening(new SceneObject("carrier").Add<Body>().Object);
        var piece = new SceneObject("piece", carrier).Add<CircleShape>();
        var slot = Listening(Box("slot", 3, 0, z: 9).Object).Require<BoxShape>();
        slot.IsTrigger = true;
        string[] begin = ["carrier meets slot", "slot meets piece"], end = ["carrier leaves slot", "slot leaves piece"];

        Expect([], () => { });
        Expect(begin, () => carrier.Transform.Position = new Vector3(2.5f, 0, 0));
        Expect(end, () => piece.Enabled = false);
        Expect(begin, () => piece.Enabled = true);
        Expect(end, () => carrier.Transform.Position = default);
        // A width of 6 around x 3 reaches back to x 0, so the slot grows onto a carrier that has
        // not moved.
        Expect(begin, () => slot.Size = new Vector2(6, 1));
        // Turning a trigger solid ends the trigger contact and begins a collision. The carrier's
        // body is not dynamic, so the overlap does not push it away.
        Expect([.. end, "carrier bumps slot", "slot bumps piece"], () => slot.IsTrigger = false);
        Assert.Equal(default, carrier.Transform.Position);
    }

    [Fact]
    public void Queries_see_this_frames_places_nearest_first_through_their_filter()
    {
        var (far, near, deep, ghost) = (Box("far", 0, 9), Box("near", 2, 0), Box("deep", 3, 0, z: 5), Box("ghost", 4, 0));
        (far.Transform.Position, ghost.IsTrigger, near.Object.Layer) = (new Vector3(6, 0, 0), true, 3);
        var hits = new List<Hit>();
        // The cast has to come first in the sum, since it fills the list that the names are then
        // read from.
        string Ray(QueryFilter filter) => Physics.CastRay(default, Vector2.UnitX, hits, filter) + string.Concat(hits.Select(hit => $" {hit.Collider.Name}"));

        // The boxes are 1 wide, so their near sides lie at 1.5, 2.5, 3.5 and 5.5. Without a
        // filter, triggers and all depths count.
        Assert.Equal("4 near deep ghost far", Ray(default));
        Assert.Equal((1.5f, new Vector2(1.5f, 0), -Vector2.UnitX), (hits[0].Distance, hits[0].Point, hits[0].Normal));
        // Leaves out the ghost as a trigger and the deep box, whose z of 5 is outside -1 to 1.
        Assert.Equal("2 near far", Ray(new QueryFilter { HitTriggers = false }.Within(-1, 1)));
        Assert.Equal("1 near", Ray(new QueryFilter { Layers = 1 << 3 }));
        // The far box starts at 5.5 and the ghost ends at 4.5, a gap of 1. The deep box would be
        // met after 2, beyond the reach of 1.5, and the box being cast does not hit itself.
        Assert.Equal(1, Physics.Cast(far, -Vector2.UnitX, hits, distance: 1.5f));
        Assert.Equal(1, hits[0].Distance, 3);

        var found = new List<Collider>();
        // The point lies on the edge shared by both boxes, and an edge belongs to its shape.
        Physics.AtPoint(new Vector2(2.5f, 0), found);
        Assert.Equal([near, deep], found);
    }

    [Fact]
    public void A_fast_puck_bounces_and_never_leaves_its_table()
    {
        // The first point is repeated at the end to close the rim.
        new SceneObject("rim").Add<EdgeShape>().Points = [new(-3, -2), new(3, -2), new(3, 2), new(-3, 2), new(-3, -2)];
        var puck = Listening(new SceneObject("puck").Add<CircleShape>().Object).Add(new Body { Dynamic = true, GravityScale = 0, Bounce = 1, Friction = 0 });
        // At mass 1 this is a speed of about 69.5, or 1.4 units a step on a table 4 units high.
        // The puck must neither slip through the rim nor gain or lose much speed.
        puck.AddImpulse(new Vector2(60, 35));
        for (var step = 0; step < 1000; step++)
        {
            world.Step(0.02);
            Assert.True(new Rect(-3, -2, 6, 4).Contains(puck.Transform.Position.XY));
        }

        Assert.InRange(puck.Velocity.Length(), 60, 75);
        Assert.True(diary.Count(line => line == "puck bumps rim") > 100);
    }

    // The library's collision checks allocate for every body that is awake: one at rest sleeps, and wakes when anything stirs it.
    [Fact]
    public void A_ball_at_rest_sleeps_allocating_nothing_and_wakes_when_pushed_or_its_floor_is_taken_away()
    {
        var floor = Box("floor", 0, -1);
        floor.Size = new Vector2(6, 1);
        var ball = new SceneObject("ball").Add(new CircleShape { Radius = 0.25f }).Object.Add(new Body { Dynamic = true, Drag = 2, Bounce = 0.2f });
        // Three seconds let the ball land and fall asleep before allocations are counted.
        Steps(150);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The floor's top is at -1 + 0.5 = -0.5, and the ball's centre rests one radius of 0.25
        // above it.
        Assert.Equal(-0.25f, ball.Transform.Position.Y, 0.01f);

        ball.AddForce(new Vector2(100, 0));
        Steps(5);
        Assert.True(ball.Transform.Position.X > 0.1f, $"{ball.Transform.Position}");

        // Lets the ball come to rest again, so that taking the floor away has to wake a sleeper.
        Steps(200);
        floor.Enabled = false;
        Steps(20);
        Assert.True(ball.Transform.Position.Y < -0.5f, $"{ball.Transform.Position}");
    }

    [Fact]
    public void A_chain_hangs_from_its_anchor_wherever_that_is_put()
    {
        var anchor = new SceneObject("anchor").Add<Body>();
        var last = anchor;
        for (var i = 1; i <= 4; i++)
        {
            // Each link hangs on the one before it, and the first on the anchor. They start in a
            // level row, half a unit apart.
            var link = new SceneObject("link").Add(new DistanceLink { To = last, Distance = 0.5f });
            link.Transform.Position = new Vector3(i * 0.5f, 0, 0);
            last = link.Object.Add(new Body { Dynamic = true, Drag = 3 });
        }

        anchor.Transform.Position = new Vector3(1, 1, 0);
        for (var step = 0; step < 400; step++) world.Step(0.02);
        // Four links of 0.5 reach 2 units down from the anchor at (1, 1), so the end settles at
        // (1, -1).
        Assert.True(Vector2.Distance(new Vector2(1, -1), last.Transform.Position.XY) < 0.05f, $"{last.Transform.Position}");
        // Removing one end and switching off the other must leave links that the following steps
        // can run without throwing.
        last.Object.Destroy();
        anchor.Object.SetActive(false);
        for (var step = 0; step < 3; step++) world.Step(0.02);
    }

    private void Steps(int count)
    {
        for (var step = 0; step < count; step++) world.Step(0.02);
    }

    private static BoxShape Box(string name, float x, float y, float z = 0)
    {
        var box = new SceneObject(name).Add<BoxShape>();
        box.Transform.Position = new Vector3(x, y, z);
        return box;
    }

    private SceneObject Listening(SceneObject thing) => thing.Add(new Listener(diary)).Object;

    /// <summary>
    /// Runs one change and one step, and compares the diary with the news. It must be empty right
    /// after the change, as reports wait for the step. Both sides are sorted, so the order of
    /// reports within a step is left open.
    /// </summary>
    private void Expect(string[] news, Action change)
    {
        diary.Clear();
        change();
        Assert.Empty(diary);
        world.Step(0.02);
        Assert.Equal(news.Order(), diary.Order());
    }

    private sealed class Listener(List<string> diary) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerBegin(Collider other) => diary.Add($"{Name} meets {other.Name}");

        public void OnTriggerEnd(Collider other) => diary.Add($"{Name} leaves {other.Name}");

        public void OnCollisionBegin(Contact contact) => diary.Add($"{Name} bumps {contact.Other.Name}");
    }
}
