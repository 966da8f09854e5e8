/*
 * Compares the overlaps of this pass with those of the last and tells ContactNews the difference,
 * ends before begins. HasAnythingMoved keeps the list of colliders with listeners up to date and
 * lets Report skip passes in which no version has changed. Only pairs with a listening collider
 * are tested, and those that Collide picks out are left to Dynamics.
 */
namespace Engine;

/// <summary>Finds the overlaps that somebody listens for, however the colliders came to be there. Real collisions are <see cref="Dynamics"/>' to report.</summary>
internal sealed class ContactTracker(ObjectStage stage)
{
    private readonly List<Collider> heard = [];
    private List<Touch> touching = [];
    private List<Touch> before = [];
    private int heardAt = -1;
    private long seen = -1;
    private bool reporting;

    public void Report()
    {
        // A listener may cause another Report while the lists are being walked; it returns here
        // before HasAnythingMoved can store a new sum, so the change is still found later.
        if (reporting || !HasAnythingMoved()) return;
        (before, touching) = (touching, before);
        touching.Clear();
        foreach (var own in heard)
        {
            foreach (var other in stage.Live<Collider>())
            {
                if (!own.Outline.Overlaps(other.Outline) || !own.MayTouch(other) || Collide(own, other)) continue;
                var touch = new Touch(own, other, own.IsTrigger || other.IsTrigger);
                // When both colliders listen, the pair also turns up reversed. A pair known from
                // the last pass keeps its old order, since (B, A) in place of (A, B) would compare
                // as one end and one begin.
                if (!touching.Contains(touch.Reversed)) touching.Add(before.Contains(touch.Reversed) ? touch.Reversed : touch);
            }
        }

        reporting = true;
        foreach (var touch in before)
        {
            if (!touching.Contains(touch)) touch.Tell(begins: false);
        }

        foreach (var touch in touching)
        {
            if (!before.Contains(touch)) touch.Tell(begins: true);
        }

        reporting = false;
    }

    private static bool Collide(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && (a.Body?.Moves == true || b.Body?.Moves == true);

    private static bool Listens(SceneObject? thing) => thing?.Get<ITriggerListener>() is not null || thing?.Get<ICollisionListener>() is not null;

    private bool HasAnythingMoved()
    {
        if (heardAt != stage.Version)
        {
            (heardAt, seen) = (stage.Version, -1);
            heard.Clear();
            foreach (var collider in stage.Live<Collider>())
            {
                if (Listens(collider.Object) || Listens(collider.Body?.Object)) heard.Add(collider);
            }
        }

        // With no listeners left, one more pass ends the remaining touches; after it the list is
        // empty and this answers false.
        if (heard.Count == 0) return touching.Count > 0;
        var (last, sum) = (seen, 0L);
        foreach (var collider in stage.Live<Collider>()) sum += collider.Version;
        return (seen = sum) != last;
    }

    private readonly record struct Touch(Collider A, Collider B, bool IsTrigger)
    {
        public Touch Reversed => new(B, A, IsTrigger);

        public void Tell(bool begins) => ContactNews.Tell(
            new Contact(A, B, A.Bounds.Intersect(B.Bounds).Center, (A.Bounds.Center - B.Bounds.Center).Unit), IsTrigger, begins);
    }
}
