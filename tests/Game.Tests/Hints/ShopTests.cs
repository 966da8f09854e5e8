/*
 * Earns coins in the shop by watching adverts, with the host's network switched on or left off by
 * each test. The tests tap from the coin counter to the watch button and on to the advert's close
 * button, then check the coins and that no loading or offline notice is left behind.
 */
using static Game.Tests.HudRoom;

namespace Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_watched_advert_is_one_coin_however_often_the_button_is_pressed() => Play("", game =>
    {
        game.Game.Host.Network.IsReachable = true;
        game.Tap("coin-counter");
        // Both clicks come before the advert can be closed, so a request for each would show as a
        // second coin.
        DoubleClick(game, "watch");
        game.Until(() => game.Player.CanReach("advert-close")).Tap("advert-close").Wait(1);
        Assert.Equal((1, "1", false), (Coins, game.TextOf("coin-count"), game.Shows("Loading")));
    });

    [Fact]
    public void Offline_the_notice_offers_another_try_until_the_network_is_back() => Play("", game =>
    {
        // The network has not been switched on here, so trying again only brings back the same
        // notice.
        game.Tap("coin-counter").Tap("watch").Tap("try-again");
        Assert.True(game.Shows("NoInternet"));
        game.Tap("NoInternet/page/close").Tap("watch");
        Assert.Equal((0, true), (Coins, game.Shows("NoInternet")));

        game.Game.Host.Network.IsReachable = true;
        game.Tap("try-again").Until(() => game.Player.CanReach("advert-close")).Tap("advert-close").Wait(1);
        Assert.Equal((1, false), (Coins, game.Shows("NoInternet")));
    });

    [Fact]
    public void A_button_put_away_while_it_waits_for_an_advert_takes_the_wait_with_it() => Play("", game =>
    {
        game.Game.Host.Network.IsReachable = true;
        game.Tap("coin-counter");
        // Shortened so that the later wait of 3 outlasts it: a wait that survived the closed shop
        // would have ended by then and shown itself.
        Stage.FindAll<AdsButton>().ForEach(button => button.maxWaitForRewardTime = 2);
        game.Tap("watch");
        Assert.True(game.Shows("Loading") && !game.Shows("advert-close"));
        Ui.Hide<ShopUi>(force: true);
        game.Wait(3);
        Assert.Equal((0, false, false), (Coins, game.Shows("Loading"), game.Shows("advert-close")));
        Assert.True(game.Player.CanReach("coin-counter"));
    });
}
