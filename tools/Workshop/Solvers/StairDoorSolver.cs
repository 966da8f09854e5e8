namespace Workshop;

/// <summary>
/// Opens the clock tower's stair door: the disc's hand to the hour struck, then each knob of the ring to its notch, as the door lets
/// a hand near it, each turned in one movement from wherever the scramble left it.
/// </summary>
public sealed class StairDoorSolver : ISolver
{
    private static readonly (string Dial, float Angle)[] Settings = [("disc", 120), ("knob-1", 45), ("knob-2", -90), ("knob-3", 180)];

    public void Solve(Player player)
    {
        foreach (var (name, angle) in Settings)
        {
            // A knob that the scramble left at its notch may have opened the door already.
            if (player.Shown("door-lock").Count == 0) return;
            var dial = player.Aim(name).Thing;
            player.Turn(name, Maths.DeltaAngle(dial.Transform.LocalAngle, angle));
        }
    }
}
