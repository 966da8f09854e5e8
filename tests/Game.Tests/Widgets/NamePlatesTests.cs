/*
 * Tests a puzzle in which tapping two name plates swaps them. FromTheTop reads the order through
 * picking, as a player would meet it, and not from the controller's own state. The sign beside the
 * plates shows while Montgomery is at the top, and the solved order is mont, schr, kil.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class NamePlatesTests
{
    private const string Plates = """
        NamePlatesCtrl: { namePlates: [kil, mont, schr], selectedColor: "#ff0000" }
        order: 40
        objects:
          kil: { at: [0, 2], SpriteView: {}, BoxShape: {}, NamePlate: { nameKey: Kilstomery, positionKey: Top } }
          mont: { at: [0, 0], SpriteView: {}, BoxShape: {}, NamePlate: { nameKey: Montgomery, positionKey: Middle } }
          schr: { at: [0, -2], SpriteView: {}, BoxShape: {}, NamePlate: { nameKey: Schroeder, positionKey: Bottom } }
          door:
            NamePlate: { positionKey: Top, namePlates: [{ key: Montgomery, go: sign }] }
            objects: { sign: { z: 0 } }
        """;

    [Fact]
    public void Two_swaps_solve_it_and_a_new_game_starts_afresh() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<NamePlatesCtrl>());
        Assert.Equal(("schr kil mont", false), (FromTheTop(), game.Shows("sign")));
        // The second tap on kil has to drop the selection. Otherwise the tap on schr would
        // complete a swap with kil, and the order would differ from the one expected.
        game.Tap("kil").Tap("kil").Tap("schr").Tap("mont").Wait(1);
        Assert.Equal(("mont kil schr", true), (FromTheTop(), game.Shows("sign")));
        Assert.Empty(watcher.Heard);
        game.Tap("kil").Tap("schr").Wait(1);
        Assert.Equal([true], watcher.Heard);

        DezariZozoz.ClearProgress();
        Reenter(game);
        Assert.Equal(("schr kil mont", false), (FromTheTop(), NamePlatesCtrl.Solved));
    }, With(Plates));

    [Theory]
    [InlineData(false, "schr kil mont")]
    [InlineData(true, "mont schr kil")]
    public void A_swap_that_is_cut_short_leaves_no_trace(bool byTheSolution, string order) => TestGame.Isolated(game =>
    {
        // The drawing order is noted before the taps, because a selected or moving plate may
        // differ in order, colour and scale. No wait follows the taps, so the swap is interrupted
        // early. Reopening must restore the old order, and solving must give the solved one.
        var drawnAt = Find<SpriteView>("schr").Order;
        game.Tap("schr").Tap("mont");
        if (byTheSolution) Find<NamePlatesCtrl>().Solve();
        else Reopen();
        game.Wait(2);
        Assert.Equal((order, byTheSolution), (FromTheTop(), NamePlatesCtrl.Solved));
        var plate = Find<SpriteView>("schr");
        Assert.Equal((drawnAt, Color.White, Vector3.One), (plate.Order, plate.Color, plate.Transform.LocalScale));
    }, With(Plates));

    private static string FromTheTop() => string.Join(' ', new[] { 2, 0, -2 }.Select(y => Input.Pick(OnScreen(0, y))?.Name));
}
