namespace Workshop;

/// <summary>
/// Rides the rail tunnel as a player does: it watches the lanes, and once a thing coming down one has grown enough to tell which lane it
/// is in, it swipes the lamp that way. A thing that grows is coming; one that shrinks has been driven back. It is done when the ride is
/// over, and starts again with the game when a thing gets through.
/// </summary>
public sealed class TunnelSolver : ISolver
{
    /// <summary>Seconds of riding after which it gives up: the ride, with its intro, takes well under a minute.</summary>
    private const double MostSeconds = 240;

    private const double LookSeconds = 0.05;

    /// <summary>How big a thing must have grown (it is 1 at the front of the car) before its lane can be told.</summary>
    private const float Tellable = 0.14f;

    /// <summary>Pixels from the middle of the screen beyond which a thing or the lamp's pool is in a side lane.</summary>
    private const float SideLane = 60;

    private const float SwipePixels = 320;

    public void Solve(Player player)
    {
        var game = player.Find("room/game");
        var sizes = new Dictionary<SceneObject, float>();
        for (var waited = 0.0; player.Look(() => game.ActiveInHierarchy); waited += LookSeconds)
        {
            if (waited > MostSeconds) throw new PlayException($"The tunnel is not ridden through in {MostSeconds} s.");
            var middle = player.Look(() => Player.PlaceOf(game));
            var coming = player.Look(() => Coming(player, sizes));
            if (coming is { } thing && player.Look(() => Lane(Player.PlaceOf(thing).X - middle.X) - Lane(PoolX(player) - middle.X)) is var turn and not 0)
            {
                player.Drag(middle, middle + new Vector2(Math.Sign(turn) * SwipePixels, 0));
                continue;
            }

            player.Wait(LookSeconds);
        }
    }

    // The thing that grows, as far as it has grown enough to be placed in its lane; what it saw of each goes into sizes.
    private static SceneObject? Coming(Player player, Dictionary<SceneObject, float> sizes)
    {
        SceneObject? coming = null;
        foreach (var body in player.Shown("body").Where(body => body.Parent?.Name.StartsWith("monster-", StringComparison.Ordinal) == true))
        {
            var size = body.Transform.Scale.X;
            if (sizes.TryGetValue(body, out var before) && size > before && size >= Tellable) coming = body;
            sizes[body] = size;
        }

        return coming;
    }

    private static float PoolX(Player player) => Player.PlaceOf(player.Shown("lamp_light2") is [var pool, ..] ? pool : player.Find("lamp")).X;

    /// <summary>-1 for the left lane, 0 for the middle, 1 for the right.</summary>
    private static int Lane(float offset) => Math.Abs(offset) < SideLane ? 0 : Math.Sign(offset);
}
