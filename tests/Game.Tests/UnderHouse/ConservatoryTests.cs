/*
 * Checks the moth-pairing board by building it in code, tapping moths by name and reading back
 * which lights are on. Board makes the moths and hands back the board with a Watcher on what it
 * tells, while Lit reads the scene itself and not the board's own state. The names a to e tie the
 * two together: Board gives them and Lit looks them up.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The conservatory's moths: a, b and c, d pairs, each moth a box with its light as first child.</summary>
public sealed class ConservatoryTests
{
    [Fact]
    public void A_wrong_second_tap_only_puts_the_first_out_a_pair_stays_lit_and_pinned_and_the_last_pair_solves() => TestGame.Isolated(game =>
    {
        var (board, watcher) = Board();
        game.Tap("a").Tap("c");
        Assert.Equal("", Lit());
        game.Tap("c").Tap("c");
        Assert.Equal("", Lit());

        // c and d are a lit pair by the third tap, so that tap on c is ignored and the tap on a
        // opens a new pick: a c d.
        game.Tap("c").Tap("d").Tap("c").Tap("a");
        Assert.Equal("a c d", Lit());
        game.Tap("b");
        Assert.Equal("a b c d", Lit());
        Assert.Equal([true], watcher.Heard);
        Assert.True(board.butterflies.All(moth => !moth.trigger.Enabled));

        // Set up again on a solved board, every moth is dark and none can be tapped.
        Thing("view").Destroy();
        // The new board reuses the moths' names and taps and Lit go by name, so the old view has
        // to be gone first.
        game.Step();
        var (again, _) = Board(new SceneObject("again"));
        game.Step().Tap("a").Tap("b");
        Assert.Equal("", Lit());
        Assert.True(again.butterflies.All(moth => !moth.trigger.Enabled));
    }, With("z: 0"));

    [Fact]
    public void Three_alike_can_pair_only_two_and_a_skip_leaves_the_board_as_it_stands_and_takes_no_more_taps() => TestGame.Isolated(game =>
    {
        var (board, watcher) = Board(thirdLikeFirst: true);
        // a and e share a picture and pair, which leaves b open without a partner; c then
        // mismatches and puts b out, giving a e.
        game.Tap("a").Tap("e").Tap("b");
        Assert.Equal("a b e", Lit());
        game.Tap("a").Tap("c");
        Assert.Equal("a e", Lit());
        game.Tap("b");
        Assert.Empty(watcher.Heard);

        board.Solve();
        board.Solve();
        Assert.Equal([true], watcher.Heard);
        game.Tap("c").Tap("d");
        Assert.Equal("a b e", Lit());
    }, With("z: 0"));

    private static (Scene28.Butterfiles, Watcher) Board(SceneObject? view = null, bool thirdLikeFirst = false)
    {
        // Moths given the same Sprite object are the ones that pair.
        var (spotted, banded) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
        view ??= Thing("view");
        OnColliderClick Moth(string name, float x, Sprite picture)
        {
            var moth = new SceneObject(name, view);
            moth.Transform.LocalPosition = new Vector3(x, 0, 0);
            moth.Add(new BoxShape { Size = new Vector2(1, 1) });
            moth.Add(new SpriteView { Sprite = picture });
            new SceneObject($"{name}-light", moth);
            return moth.Add<OnColliderClick>();
        }

        OnColliderClick[] moths = [Moth("a", -4, spotted), Moth("b", -2, spotted), Moth("c", 0, banded), Moth("d", 2, banded)];
        if (thirdLikeFirst) moths = [.. moths, Moth("e", 4, spotted)];
        var board = view.Add(new Scene28.Butterfiles { triggers = moths });
        return (board, new Watcher(board));
    }

    /// <summary>
    /// Names come out in this fixed order, not in the order tapped, and a moth that is not on the
    /// stage is passed over.
    /// </summary>
    private static string Lit() =>
        string.Join(' ', new[] { "a", "b", "c", "d", "e" }.Where(name => Stage.Find(name) is { } moth && moth.Children[0].ActiveSelf));
}
