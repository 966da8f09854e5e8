/*
 * Tests the noughts and crosses of Scene20.Chest on a bare board: the player sets noughts, the
 * chest answers with crosses, and a cross at the top middle and a nought in the centre are fixed.
 * A blocker over the board keeps taps off while the chest thinks or its line blinks, so the tests
 * read it as the sign of whose turn it is. Moves are checked both in positions and in the sprites.
 * Chest() has to run before the first tap, as it gives the two fixed cells the sprites that the
 * tests compare.
 */
using static Game.Tests.Bench;
using Figure = Scene20.Chest.Figure;

namespace Game.Tests;

public sealed class ChestTests
{
    private const string Board = """
        Scene20.Chest: { TMx: cross, Mo: nought, inputBlocker: blocker, TL: tl, TR: tr, ML: ml, MR: mr, BL: bl, BM: bm, BR: br }
        objects:
          tl: { at: [-1, 1], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          cross: { at: [0, 1], BoxShape: {}, SpriteView: {} }
          tr: { at: [1, 1], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          ml: { at: [-1, 0], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          nought: { at: [0, 0], BoxShape: {}, SpriteView: {} }
          mr: { at: [1, 0], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          bl: { at: [-1, -1], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          bm: { at: [0, -1], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          br: { at: [1, -1], BoxShape: {}, SpriteView: {}, OnColliderClick: {} }
          blocker: { z: -5, BoxShape: { size: [8, 8] } }
        """;

    [Fact]
    public void The_chest_answers_a_second_later_by_blocking_and_is_beaten_down_the_left() => TestGame.Isolated(game =>
    {
        var chest = Chest();
        game.Tap("cross");
        Assert.False(game.Shows("blocker"), "A fixed cell is no move.");
        game.Tap("bl").Wait(0.6);
        Assert.True(game.Shows("blocker"));
        // Positions are indexed by column from the left, then by row from the bottom: [2, 2] is
        // tr, [2, 1] is mr and [0, 1] is ml. The cell stays empty until the chest has finished
        // thinking.
        Assert.Equal(Figure.None, chest.positions[2, 2].figure);
        game.Wait(0.2);
        Assert.Equal((Figure.X, false), (chest.positions[2, 2].figure, game.Shows("blocker")));
        // The chest draws its mark with the very sprite of the fixed cross.
        Assert.Same(Find<SpriteView>("cross").Sprite, Find<SpriteView>("tr").Sprite);

        game.Tap("bl");
        Assert.False(game.Shows("blocker"), "A taken cell is no move.");
        game.Tap("ml").Wait(1);
        Assert.Equal(Figure.X, chest.positions[2, 1].figure);
        // Completes bl, ml and tl, the left column.
        game.Tap("tl");
        Assert.True(chest.Solved);
        Assert.False(game.Shows("blocker"), "A winning nought gets no answer.");
        game.Wait(1.5);
        // The fixed marks count too: the cross with tr and mr makes 3, the nought with bl, ml and
        // tl makes 4. A late answer would have made it 4 crosses.
        Assert.Equal((3, 4), (Marks(chest, Figure.X), Marks(chest, Figure.O)));
    }, With(Board));

    [Fact]
    public void A_line_of_crosses_blinks_through_the_fixed_cross_and_clears_the_board_as_a_full_board_does() => TestGame.Isolated(game =>
    {
        var chest = Chest();
        game.Tap("bl").Wait(1).Tap("br").Wait(1);
        // The crosses at tr and now at tl make a line with the fixed one at the top, so the chest
        // has won.
        Assert.Equal(Figure.X, chest.positions[0, 2].figure);
        Assert.All((string[])["tl", "cross", "tr"], cell => Assert.InRange(Find<SpriteView>(cell).Alpha, 0, 0.9f));
        // Only the cells of the line blink; the player's nought stays fully drawn.
        Assert.Equal(1, Find<SpriteView>("bl").Alpha);
        game.Wait(0.8);
        Assert.False(game.Shows("blocker"));
        // The clearing leaves just the two fixed marks. The alpha must be back at 1 as well, or
        // the next mark in those cells would be drawn faint.
        Assert.Equal((1, 1), (Marks(chest, Figure.X), Marks(chest, Figure.O)));
        Assert.Equal((1f, 1f), (Find<SpriteView>("cross").Alpha, Find<SpriteView>("tl").Alpha));
        Assert.NotNull(Find<SpriteView>("cross").Sprite);
        Assert.Null(Find<SpriteView>("tl").Sprite);

        // Nobody gets a line this way: the chest answers in br, bl and ml, and the nought at mr
        // fills the last cell.
        foreach (var cell in (string[])["tl", "tr", "bm"]) game.Tap(cell).Wait(1);
        Assert.Equal(Figure.X, chest.positions[0, 1].figure);
        game.Tap("mr").Wait(0.5);
        // All nine cells are taken, 4 + 5, and shown for a moment before the board is cleared.
        Assert.Equal((4, 5), (Marks(chest, Figure.X), Marks(chest, Figure.O)));
        game.Wait(0.5);
        Assert.Equal((1, 1, false), (Marks(chest, Figure.X), Marks(chest, Figure.O), game.Shows("blocker")));
        Assert.False(chest.Solved);
    }, With(Board));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_cut_short_by_closing_the_view_is_finished_when_it_opens_again(bool inTheBlink) => TestGame.Isolated(game =>
    {
        var chest = Chest();
        game.Tap("bl");
        // The second nought lets the chest complete its top row, and the wait ends while that row
        // is blinking.
        if (inTheBlink) game.Wait(1).Tap("br").Wait(0.9);
        Assert.True(game.Shows("blocker"));
        Thing("view").SetActive(false);
        // The time that passes while the view is closed does not finish the turn; the opening
        // does.
        game.Wait(2);
        Thing("view").SetActive(true);
        game.Step();
        if (inTheBlink)
        {
            // The blink is not played again: one frame after the opening the board is cleared and
            // free.
            Assert.False(game.Shows("blocker"));
            Assert.Equal((1, 1), (Marks(chest, Figure.X), Marks(chest, Figure.O)));
            Assert.All((string[])["tl", "cross", "tr"], cell => Assert.Equal(1, Find<SpriteView>(cell).Alpha));
            return;
        }

        Assert.True(game.Shows("blocker"), "The chest takes its turn again.");
        game.Wait(1.1);
        Assert.Equal((Figure.X, false), (chest.positions[2, 2].figure, game.Shows("blocker")));
        // The player's next nought is accepted, so the turn really has come back.
        game.Tap("ml");
        Assert.Equal(Figure.O, chest.positions[0, 1].figure);
    }, With(Board));

    private static Scene20.Chest Chest()
    {
        // The layout gives the cells no pictures. Each fixed cell gets a sprite object of its own,
        // so that a copied cross can be told from a nought and from an empty cell, whose sprite is
        // null.
        Find<SpriteView>("cross").Sprite = new Sprite(new Texture(8, 8));
        Find<SpriteView>("nought").Sprite = new Sprite(new Texture(8, 8));
        return Find<Scene20.Chest>();
    }

    /// <summary>
    /// Counts the fixed marks too, so a fresh or cleared board gives 1 for each figure.
    /// </summary>
    private static int Marks(Scene20.Chest chest, Figure figure) => chest.positions.Cast<Scene20.Chest.Position>().Count(cell => cell.figure == figure);
}
