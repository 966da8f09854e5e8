/*
 * Checks the coin that flies out after an arcade game: an interrupted flight pays nothing, and the
 * total is capped even when progress is cleared between rounds.
 */
using static Game.Tests.HudRoom;

namespace Game.Tests;

public sealed class ReplayRewardTests
{
    private const string Arcade = """
        objects:
          prize:
            RewardAnim: { uiBlocker: blocker, hintAnim: coin, hintToMove: coin, hintScaleCurve: "0 1, 1 0.2" }
            objects:
              blocker: {}
              coin: { active: false, ClipPlayer: { clips: { rise: { tracks: { y: "0 -1, 0.5 0" } } } } }
        """;

    [Fact]
    public void Three_coins_in_all_over_every_new_game_and_none_for_a_flight_cut_short() => Play(Arcade, game =>
    {
        RewardAnim.SubscribeForProgressClear();
        var (prize, completed) = (Stage.Find<RewardAnim>()!, 0);
        prize.PlayRewardAnim(() => completed++);
        game.Wait(1);
        // Hides the prize in mid-flight. Showing it again must not resume the flight, pay the coin
        // or leave the blocker up.
        prize.Object.SetActive(false);
        prize.Object.SetActive(true);
        Assert.Equal((false, 0), (game.Wait(2).Shows("blocker"), Coins));

        for (var round = 0; round < 4; round++)
        {
            prize.PlayRewardAnim(() => completed++);
            game.Wait(2);
            DezariZozoz.ClearProgress();
        }

        // Four rounds call back four times but pay three coins. A callback from the interrupted
        // flight would have made it five.
        Assert.Equal((3, 4, false), (Coins, completed, prize.CanBePlayed));
    });
}
