namespace Workshop;

/// <summary>Turns dials to their angles in order, each in one movement from wherever it was left.</summary>
public abstract class DialsSolver(params (string Dial, float Angle)[] settings) : ISolver
{
    public void Solve(Player player)
    {
        foreach (var (name, angle) in settings)
        {
            if (!GoesOn(player)) return;
            var dial = player.Aim(name).Thing;
            player.Turn(name, Maths.DeltaAngle(dial.Transform.LocalAngle, angle));
        }
    }

    /// <summary>Whether the next dial is still to be turned.</summary>
    protected virtual bool GoesOn(Player player) => true;
}
