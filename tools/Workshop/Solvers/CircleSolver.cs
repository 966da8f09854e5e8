using Scene26;

namespace Workshop;

/// <summary>
/// Puts the board room's seal ring right, piece by piece round the ring: for each piece that stands out of true, it taps it and then the
/// piece that stands where it belongs, and waits for the two to settle.
/// </summary>
public sealed class CircleSolver : ISolver
{
    public void Solve(Player player)
    {
        while (true)
        {
            var (trouble, first, second) = player.Look(NextExchange);
            if (trouble is not null) throw new PlayException(trouble);
            if (first is null || second is null) return;
            player.Tap(player.Aim(first).Point);
            player.Tap(player.Aim(second).Point);
            if (!player.WaitUntil(() => player.Shown("blocker").Count == 0)) throw new PlayException("The seal's pieces never settled.");
        }
    }

    /// <summary>The first piece out of true, and the piece that stands at its place; none once all are true.</summary>
    private static (string? Trouble, SceneObject? First, SceneObject? Second) NextExchange()
    {
        if (Ring() is not { } ring) return ("No seal ring is shown.", null, null);
        if (ring.parts.FirstOrDefault(part => !part.OnPlace) is not { } wrong) return (null, null, null);
        return ring.parts.FirstOrDefault(part => part.ZRot == wrong.CorrectRotation) is { } standing
            ? (null, wrong.Object, standing.Object)
            : ("A piece of the seal stands at no piece's place.", null, null);
    }

    private static Circle? Ring() => Stage.Live<Circle>() is [var ring, ..] ? ring : null;
}
