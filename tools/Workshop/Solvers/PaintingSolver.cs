namespace Workshop;

/// <summary>Turns each tile of the hall's portrait upright: one tap for every quarter that it lies back from upright, as drawn.</summary>
public sealed class PaintingSolver : ISolver
{
    public void Solve(Player player)
    {
        foreach (var tile in player.Shown("canvas").SelectMany(canvas => canvas.Children))
        {
            var quarters = (int)MathF.Round(PlumUtils.RollValueF(tile.Transform.LocalAngle, 0, 360) / 90) % 4;
            for (var tap = 0; tap < quarters; tap++) player.Tap(player.Aim(tile).Point);
        }
    }
}
