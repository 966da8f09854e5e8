namespace Workshop;

/// <summary>
/// Opens the clock tower's stair door: the disc's hand to the hour struck, then each knob of the ring to its notch, as the door lets
/// a hand near it, each turned in one movement from wherever the scramble left it.
/// </summary>
public sealed class StairDoorSolver() : DialsSolver(("disc", 120), ("knob-1", 45), ("knob-2", -90), ("knob-3", 180))
{
    // A knob that the scramble left at its notch may have opened the door already.
    protected override bool GoesOn(Player player) => player.Shown("door-lock").Count > 0;
}
