/*
 * Tests the test harness itself: a relaunch clears statics but keeps preferences, a logged error
 * fails the test, and the player refuses to tap what is covered.
 */
namespace Game.Tests;

public sealed class HarnessTests
{
    private static int launches;

    [Fact]
    public void Every_launch_starts_from_no_statics_and_keeps_the_save()
    {
        using var game = TestGame.Empty();
        var amount = 5;
        // The static keeps its value between two runs in one launch, giving 5 and then 10; after
        // the relaunch it is 0 again.
        Assert.Equal((5, 10), (game.Run(() => launches += amount), game.Run(() => launches += amount)));
        Preferences.SetInt("kept", 1);
        game.Game.Relaunch(kill: false);
        Assert.Equal((0, 1), (game.Run(() => launches), Preferences.GetInt("kept")));
    }

    [Fact]
    public void A_logged_error_fails_the_test() =>
        Assert.ThrowsAny<Exception>(() => TestGame.Isolated(game => Log.Error($"trouble in {game.Step().Scene}")));

    [Fact]
    public void The_player_cannot_press_what_is_covered_nor_what_an_unseen_area_mostly_covers() => TestGame.Isolated(game =>
    {
        new SceneObject("camera").Add<Camera>();
        new SceneObject("key").Add<BoxShape>();
        var cloth = new SceneObject("cloth").Add(new BoxShape { Size = new Vector2(2) });
        Assert.Contains("'cloth'", Assert.Throws<Workshop.PlayException>(() => game.Tap("key")).Message);
        // The cloth now spans -0.3 to 1.7 and leaves a fifth of the key, which spans -0.5 to 0.5.
        // At 1.2 it leaves 70%, which is enough.
        cloth.Offset = new Vector2(0.7f, 0);
        Assert.Contains("only 20% of what it shows", Assert.Throws<Workshop.PlayException>(() => game.Tap("key")).Message);
        cloth.Offset = new Vector2(1.2f, 0);
        game.Tap("key");
    });
}
