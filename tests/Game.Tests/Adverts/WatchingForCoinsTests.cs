/*
 * Plays the coin advert through the shop: watching it to the end pays one coin, skipping it pays
 * none, and that coin then buys the hint. Audio and item dragging are checked along the way, since
 * both must stop during the advert and come back afterwards.
 */
using Workshop;

namespace Game.Tests;

public sealed class WatchingForCoinsTests
{
    [Fact]
    public void A_player_without_coins_gets_one_for_the_whole_poster_and_none_for_leaving_early()
    {
        using var game = TestGame.In("Scene5");
        game.Game.Host.Network.IsReachable = true;
        game.Tap("spoon").Wait(2);
        Assert.Equal(0, game.Run(() => HintSystem.inst.Coins));

        game.Tap("hint-button").Tap("hint-button").Tap("buy").Tap("get-coins").Tap("watch").Step();
        Assert.True(game.Run(() => Audio.Paused));
        Assert.False(Lifts(game));

        game.Wait(5.6).Tap("advert-close").Step();
        Assert.Equal((1, false), game.Run(() => (HintSystem.inst.Coins, Audio.Paused)));

        // The wait after skipping is longer than a whole advert, so a late reward or a returning
        // close button would show.
        game.Tap("watch").Wait(2).Tap("advert-skip").Wait(6);
        Assert.Equal((1, false, false), game.Run(() => (HintSystem.inst.Coins, Audio.Paused, game.Shows("advert-close"))));
        game.Tap("Shop/page/close").Tap("buy").Wait(1);
        Assert.Equal((0, true), (game.Run(() => HintSystem.inst.Coins), Lifts(game)));
    }

    private static bool Lifts(TestGame game)
    {
        var slot = Player.PlaceOf(game.Game.SlotOf("Spoon")!);
        game.Player.Tap(slot);
        game.Run(() =>
        {
            Input.Press(PlayerInput.MouseId, slot);
            Input.Move(PlayerInput.MouseId, new Vector2(900, 500));
        });
        // Read while the pointer is still down, before the release below can end the drag.
        var lifted = game.Step(4).Run(() => UIInventory.Instance!.draggingNow is not null);
        game.Run(() => Input.Release(PlayerInput.MouseId, slot));
        game.Step(4);
        return lifted;
    }
}
