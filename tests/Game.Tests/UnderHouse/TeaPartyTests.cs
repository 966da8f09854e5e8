using Workshop;

namespace Game.Tests;

public sealed class TeaPartyTests
{
    [Fact]
    public void The_tray_waits_for_Noras_card_then_its_reversed_cups_are_swapped_into_order_and_stay_put_once_served()
    {
        using var game = TestGame.In("Scene24");
        game.Wait(0.5).Tap("tray-marker").Wait(0.5);
        Assert.Equal("room", game.Game.State("View"));

        // The card is laid by a tap on the spot where it will stand on the cloth, not only on the empty chair above it.
        game.Tap("card-fallen").Wait(1.5);
        new Performer(game.Game).Perform(new Script(["tap item:NoraCard", "tap 590 622"]).Lines);
        Assert.True(game.Holds("CardLaid"));
        game.Tap("tray-marker").Wait(0.5);
        Assert.Equal("tray", game.Game.State("View"));

        // Drawn heart to moon, they start moon to heart, and the middle cup keeps its place.
        var (heart, star, moon) = (Place(game, "cup-1"), Place(game, "cup-3"), Place(game, "cup-5"));
        Assert.True(heart.X > star.X && star.X > moon.X);

        // Let go over the bare tray, the cup goes back where it was.
        game.Run(() => game.Player.Drag(game.Player.Aim("cup-1").Point, game.Player.Aim("motto").Point));
        Assert.Equal(heart, Place(game, "cup-1"));

        game.Drag("cup-1", "cup-5").Drag("cup-2", "cup-4").Wait(0.5);
        Assert.True(game.Holds("CupsInOrder"));
        Assert.Equal(moon, Place(game, "cup-1"));
        game.Wait(3);
        Assert.Equal("room", game.Game.State("View"));

        game.Restart().Wait(1).Tap("tray-marker").Wait(0.5);
        var served = Place(game, "cup-1");
        game.Run(() => game.Player.Drag(served, Place(game, "cup-5")));
        Assert.Equal(served, Place(game, "cup-1"));
        Assert.True(game.Player.CanReach("cups-served"));
    }

    private static Vector2 Place(TestGame game, string cup) => game.Run(() => Player.PlaceOf(game.Player.Shown(cup)[0]));
}
