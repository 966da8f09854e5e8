using Scene18;

namespace Workshop;

/// <summary>
/// Lands the sewing room's water-toy rings on their pegs as a hand does: it waits for the water to settle, picks a loose ring, holds
/// the bulb of the jet nearest it, and lets go when the ring is over a peg with room on it, so that it falls back onto it. A ring on
/// the side of a full peg is blown across to the other side first. Missed rings roll back to the jets and are tried again.
/// </summary>
public sealed class RingsSolver : ISolver
{
    private const int Tries = 40;

    /// <summary>The most that one bulb is held, a little under what its store of air lasts.</summary>
    private const double LongestBlow = 3;

    /// <summary>How near above a peg's top, in units, a ring must be to fall onto it.</summary>
    private const float OverPeg = 0.3f;

    public void Solve(Player player)
    {
        var buttons = (Left: player.Aim("button-left").Point, Right: player.Aim("button-right").Point);
        for (var tries = 0; tries < Tries; tries++)
        {
            WaitForCalm(player);
            // What it sees is read in the game's own terms, and only then made the solver's plan.
            if (player.Look(Plan) is not ({ } ring, var fromLeft, var pegTop, var sameSide, var middle)) return;
            var plan = new Aim(ring, fromLeft, pegTop, sameSide, middle);
            player.HoldWhile(plan.FromLeft ? buttons.Left : buttons.Right, () => !TimeToLetGo(plan), LongestBlow);

        }

        throw new PlayException($"The water toy's rings were not all landed in {Tries} blows.");
    }

    /// <summary>Waits, up to a few seconds, for the loose rings to come to rest and the jets' air to come back.</summary>
    private static void WaitForCalm(Player player)
    {
        player.Wait(1.2);
        for (var looks = 0; looks < 80 && !player.Look(() => Loose().All(ring => ring.rb.Velocity.Length() < 0.05f)); looks++) player.Wait(0.1);
    }

    private static List<Circle> Loose() => [.. Stage.Live<Circle>().ToArray().Where(ring => ring.rb is { Simulated: true })];

    /// <summary>A loose ring, the jet to blow it with, and the peg to land it on; none once every ring is on a peg.</summary>
    private static (SceneObject? Ring, bool FromLeft, Vector2 PegTop, bool SameSide, float Middle) Plan()
    {
        if (Stage.Live<Bubbles>() is not [var toy, ..]) throw new PlayException("No water toy is shown.");
        if (Loose().FirstOrDefault() is not { } ring) return default;
        var middle = (toy.pipeLeft.point.Position.X + toy.pipeRight.point.Position.X) / 2;
        var x = ring.Transform.Position.X;
        var fromLeft = x < middle;
        var near = fromLeft ? toy.pinLeft : toy.pinRight;
        var far = fromLeft ? toy.pinRight : toy.pinLeft;
        var pin = Free(near) ? near : far;
        return (ring.Object, fromLeft, pin.go.Transform.Position.XY, pin == near, middle);
    }

    private static bool Free(Bubbles.Pin pin) => pin.positions.Count(slot => slot.circle is not null) < pin.positions.Count;

    private static bool TimeToLetGo(Aim plan)
    {
        if (plan.Ring.Get<Circle>() is not { rb.Simulated: true } ring) return true;
        var at = ring.Transform.Position.XY;
        if (!plan.SameSide) return plan.FromLeft ? at.X > plan.Middle + 0.6f : at.X < plan.Middle - 0.6f;
        return at.Y > plan.PegTop.Y + OverPeg && Math.Abs(at.X - plan.PegTop.X) < 0.35f;
    }

    private sealed record Aim(SceneObject Ring, bool FromLeft, Vector2 PegTop, bool SameSide, float Middle);
}
