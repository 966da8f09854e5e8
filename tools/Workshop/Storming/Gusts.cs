using System.Globalization;

namespace Workshop;

/// <summary>Random inputs aimed at what is on the screen, as lines of a script: taps, two taps at once, holds, drags, a second finger, items used
/// where they do not belong, and whatever opens shut again before it has finished opening.</summary>
public sealed class Gusts(GameRun game, Player hand, Random dice)
{
    private const float Jitter = 15;

    private PlayerInput Mouse => game.World.Input;

    public List<string> Next()
    {
        var (target, other) = (Target(), Target());
        return dice.Next(100) switch
        {
            < 30 => [$"tap {target}"],
            < 40 => [$"tap {target}", $"tap {target}"],
            < 50 => [$"hold {target} {Seconds(30)}"],
            < 65 => [$"drag {target} {other}"],
            < 72 => [$"fingers {target} {other}"],
            < 82 when Slot() is { } slot => [$"tap {slot}", $"tap {target}"],
            < 87 when Slot() is { } slot => [$"drag {slot} {target}"],
            < 97 => [$"tap {target}", $"tap {Reachable("back") ?? Reachable("hint-button") ?? other}"],
            _ => [$"wait {Seconds(40)}"],
        };
    }

    /// <summary>A point near the middle of something that a press would land on; each thing that would be hit is as likely.</summary>
    private string Target()
    {
        game.World.Enter();
        var points = game.World.Stage.Objects()
            .Where(thing => thing.Get<Collider>() is { IsLive: true } || thing.Get<UiRect>() is not null)
            .Select(thing => Player.PlaceOf(thing) + new Vector2(Spread(), Spread()))
            .Where(point => Screen.SafeArea.Contains(point) && Mouse.Pick(point) is not null)
            .DistinctBy(point => Mouse.Pick(point))
            .ToList();
        return Words(points.Count > 0 ? points[dice.Next(points.Count)] : Screen.SafeArea.Center);
    }

    private string? Slot() => game.Items is [_, ..] items && game.SlotOf(items[dice.Next(items.Count)]) is { } slot ? Words(Player.PlaceOf(slot)) : null;

    private string? Reachable(string name) => hand.CanReach(name) ? Words(Player.PlaceOf(hand.Shown(name)[0])) : null;

    /// <summary>Up to so many twentieths of a second.</summary>
    private string Seconds(int most) => (dice.Next(1, most) / 20f).ToString(CultureInfo.InvariantCulture);

    private float Spread() => (float)(dice.NextDouble() * 2 - 1) * Jitter;

    private static string Words(Vector2 point) => Script.Words(Vector2.Round(Vector2.Clamp(point, Vector2.Zero, new(GameScreen.LogicalWidth, GameScreen.LogicalHeight))));
}
