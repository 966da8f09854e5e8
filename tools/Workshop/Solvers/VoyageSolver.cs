namespace Workshop;

/// <summary>
/// Sails the schoolroom globe's ship on from the last port it called at, as the numbered discs show: to London by the shorter way,
/// then west to New York, then east to Cairo. A call kept from earlier goes on the way that the voyage goes, or it would be undone.
/// </summary>
public sealed class VoyageSolver : ISolver
{
    private const float London = 0;
    private const float NewYork = -74;
    private const float Cairo = 31;

    public void Solve(Player player)
    {
        var ship = player.Aim("ship").Thing;
        var from = ship.Transform.LocalAngle;
        var calls = Enumerable.Range(1, 3).Count(call => player.Shown($"call-{call}").Count > 0);
        float[] turns = calls switch
        {
            0 => [Maths.DeltaAngle(from, London), NewYork - London, Cairo - NewYork],
            1 => [Westward(from, NewYork), Cairo - NewYork],
            2 => [Eastward(from, Cairo)],
            _ => [],
        };
        if (turns.Length > 0) player.Turn("ship", turns);
    }

    // Seen from above the pole, west is clockwise: a negative turn.
    private static float Westward(float from, float to) => Maths.DeltaAngle(from, to) is var turn && turn > 0 ? turn - 360 : turn;

    private static float Eastward(float from, float to) => Maths.DeltaAngle(from, to) is var turn && turn < 0 ? turn + 360 : turn;
}
