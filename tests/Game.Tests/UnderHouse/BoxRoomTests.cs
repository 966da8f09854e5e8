/*
 * Plays the noughts and crosses of the chest in the real Scene20, where ChestTests uses a bare
 * board, to check what the room adds: the spoken answers, the ChestOpen flag and the change of
 * view.
 */
namespace Game.Tests;

public sealed class BoxRoomTests
{
    [Fact]
    public void A_tap_on_a_marked_cell_of_the_chest_says_so_and_the_left_line_shows_the_won_board_then_opens_the_chest_for_good()
    {
        using var game = TestGame.In("Scene20");
        game.Tap("chest").Wait(0.5).Tap("bl").Wait(1.2).Tap("bl");
        Assert.Equal(Texts.Of("cell-taken"), Said(game));
        // The chest has answered the nought at bl with a cross at tr, so its own cells are refused
        // with the same words as the player's.
        game.Tap("tr");
        Assert.Equal(Texts.Of("cell-taken"), Said(game));

        game.Tap("ml").Wait(1.2).Tap("tl").Wait(0.8);
        Assert.True(game.Holds("ChestOpen"));
        // The flag is set at once, but the view stays on the chest for a while, so that the won
        // line can be seen.
        Assert.Equal("chest", game.Game.State("View"));
        game.Wait(3.5);
        Assert.Equal("room", game.Game.State("View"));
        game.Tap("chest").Wait(0.5);
        Assert.Equal("room", game.Game.State("View"));
        Assert.Equal(Texts.Of("chest-empty"), Said(game));
    }

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");
}
