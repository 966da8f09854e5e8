namespace Game.Tests;

public sealed class RailTunnelTests
{
    [Fact]
    public void A_swipe_swings_the_lamp_a_lane_and_a_tap_says_how()
    {
        using var game = TestGame.In("Tunnel");
        var middle = game.Run(() => Workshop.Player.PlaceOf(game.Player.Find("room/game")));
        game.Wait(1);
        game.Player.Drag(middle, middle + new Vector2(-320, 0));
        Assert.Equal((false, true), game.Run(() => Lane(game)));
        game.Player.Drag(middle, middle + new Vector2(320, 0));
        game.Player.Drag(middle, middle + new Vector2(320, 0));
        Assert.Equal((false, false), game.Run(() => Lane(game)));
        game.Player.Tap(middle);
        Assert.Equal(Texts.Of("swing-how"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
    }

    private static (bool Middle, bool Left) Lane(TestGame game) =>
        game.Player.Find("room/game").Require<Com_Tunnel.RailsGame>() is var tunnel ? (tunnel.middle, tunnel.left) : default;
}
