namespace Workshop;

/// <summary>Clears the nursery wardrobe's two hooks in front of the nail puller, carrying whatever hangs there to a free hook.</summary>
public sealed class WardrobeSolver : ISolver
{
    private static readonly string[] Garments = ["cape", "coat", "nightdress", "pinafore"];
    private static readonly string[] InFront = ["hook-3", "hook-4"];
    private static readonly string[] Aside = ["hook-7", "hook-6", "hook-2", "hook-1", "hook-5"];

    public void Solve(Player player)
    {
        foreach (var hook in InFront)
        {
            if (HangingOn(player, hook) is not { } garment) continue;
            var free = Aside.FirstOrDefault(other => HangingOn(player, other) is null) ?? throw new PlayException("The wardrobe has no free hook.");
            player.Drag(garment, free);
        }
    }

    private static string? HangingOn(Player player, string hook)
    {
        var at = player.Find(hook).Transform.Position.XY;
        return Garments.FirstOrDefault(garment => Vector2.Distance(player.Find(garment).Transform.Position.XY, at) < 0.01f);
    }
}
