/*
 * Plays the hint button and its price windows through taps, as a player would. A hint that is
 * given sets a state, and the tests read that with Holds beside the coins left and the windows
 * still open. The shared scene has a free nudge, an answer for 3 coins and, hidden until a test
 * shows them, a puzzle solution for 2 with a skip button of its own.
 */
using static Game.Tests.HudRoom;

namespace Game.Tests;

public sealed class HintTests
{
    /// <summary>
    /// The chain puts the nudge before the answer, so the first tap gives one and the second asks
    /// about the other. The solution is outside the chain and competes by its priority.
    /// </summary>
    private const string Hints = """
        HintsPriorityChain: { hintsGroups: [{ hints: nudge }, { hints: answer }] }
        objects:
          nudge: { Hint: { forVideo: false, callForShow: [sets: Nudged] } }
          answer: { Hint: { price: 3, callForShow: [sets: Answered] } }
          solve: { active: false, Hint: { askType: SolveMinigame, price: 2, priority: 9, callForShow: [sets: Solved] } }
          skip:
            active: false
            UiCanvas: { order: -10 }
            UiRect: { size: [200, 100] }
            UiButton: { onClick: [skip.OnBtnClick] }
            SolvePuzzleButton: { hintToCall: solve, disableOnCall: false }
        """;

    [Fact]
    public void The_nudge_is_free_and_the_answer_is_paid_for_once() => Play(Hints, game =>
    {
        Coins = 7;
        game.Tap("hint-button");
        Assert.Equal((true, false, 7), (game.Holds("Nudged"), game.Holds("Answered"), Coins));

        game.Tap("hint-button");
        Assert.EndsWith("3", game.TextOf("BuyHint/page/message"));
        // 7 coins less 3 leave 4. A second click that also paid would leave 1.
        DoubleClick(game, "buy");
        Assert.Equal((true, "4", false), (game.Holds("Answered"), game.TextOf("coin-count"), game.Shows("BuyHint")));

        // After the reload the answer comes without an offer and the coins stay at 4, because it
        // has been paid for.
        game.Reenter().Tap("hint-button").Tap("hint-button");
        Assert.Equal((4, false), (Coins, game.Shows("BuyHint")));
    });

    [Fact]
    public void Without_coins_every_way_leads_back_to_the_offer() => Play(Hints, game =>
    {
        // One coin short of the answer's price, so buying leads to the refusal and the shop, and
        // closing those uncovers the offer again.
        Coins = 2;
        game.Tap("hint-button").Tap("hint-button").Tap("buy").Tap("NotEnoughCoins/page/close");
        game.Tap("buy").Tap("get-coins").Tap("Shop/page/close").Tap("BuyHint/page/close");
        Assert.Equal((false, 2, null), (game.Holds("Answered"), Coins, Ui.GetCurrentIn(UiTabGroup.Windows)));
    });

    [Fact]
    public void A_solution_costs_at_every_tap_of_the_hint_button_but_once_at_its_own() => Play(Hints, game =>
    {
        Show("solve");
        Show("skip");
        // While the skip button is on show, the hint button keeps to the nudge in spite of the
        // solution's priority of 9. Once skip is hidden below, the same button offers the
        // solution.
        Assert.Equal("nudge", HintSystem.inst.currHint!.Id);
        game.Tap("skip").Tap("NotEnoughCoins/page/close");
        Assert.False(game.Holds("Solved"));

        Coins = 5;
        DoubleClick(game, "skip");
        Assert.Equal((true, 3), (game.Holds("Solved"), Coins));

        Stage.Find("skip")!.SetActive(false);
        // The solution was already bought through skip, yet here it costs 2 again: 3 becomes 1.
        game.Tap("hint-button").Tap("BuyPuzzle/page/buy");
        Assert.Equal(1, Coins);
    });

    [Fact]
    public void The_button_is_there_only_while_a_hint_is() => Play(Hints, game =>
    {
        Assert.True(game.Wait(1).Player.CanReach("hint-button"));
        // Inactive objects are not found without includeInactive, so the hidden solution outlives
        // this and can bring the button back.
        Stage.FindAll<Hint>().ForEach(hint => hint.Object.Destroy());
        Assert.False(game.Wait(1).Player.CanReach("hint-button"));
        Show("solve");
        game.Tap("hint-button");
        Assert.True(game.Shows("BuyPuzzle"));
    });

    [Fact]
    public void A_price_of_nothing_asks_for_an_advert() => Play(Hints, game =>
    {
        Stage.FindAll<Hint>(includeInactive: true).ForEach(hint => hint.price = 0);
        // With this set, the tap on watch grants the hint directly and there is no advert to
        // close.
        AdsButton.NoRewardedAds = true;
        game.Tap("hint-button").Tap("hint-button").Tap("HintSome/page/watch");
        Show("solve");
        game.Tap("hint-button").Tap("HintPuzzle/page/watch");
        Assert.Equal((true, true, null), (game.Holds("Answered"), game.Holds("Solved"), Ui.GetCurrentIn(UiTabGroup.Windows)));
    });

    private static void Show(string name) => Stage.Find(name, includeInactive: true)!.SetActive(true);
}
