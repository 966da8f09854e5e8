/*
 * Plays the room Scene13 by taps and drags: twelve studs on a wiring board must be joined in one
 * line from the supply, and the finished line powers a keypad that opens the way to Scene14. The
 * first test searches the board's graph and proves that the constant Line is its sole solution;
 * later tests use Line as the known answer. Tests that play the board put the fuse in its holder
 * first, because no stud shows before that. Lit, Said and Display read the state back after the
 * gestures.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class AtticStairTests
{
    /// <summary>The one line from the supply through every stud, as the walkthrough taps it and the solved board is drawn.</summary>
    private static readonly int[] Line = [1, 2, 3, 4, 8, 12, 11, 7, 10, 9, 6, 5];

    [Fact]
    public void The_board_has_exactly_one_line_from_the_supply_through_every_stud_and_it_takes_some_finding()
    {
        using var game = TestGame.In("Scene13");
        // Nodes become their indexes in the circuit's own array, so the search below needs no game
        // objects. A link to a node outside that array would become -1 and fail on the lookup in
        // links.
        var links = game.Run(() =>
        {
            var nodes = Find<Scene13.Circuit>("junction").nodes;
            return nodes.Select(node => node.links.Select(link => Array.IndexOf(nodes, link.node)).ToArray()).ToArray();
        });

        // A tap on the next stud needs a wire authored on that stud back to the last one.
        foreach (var (from, onward) in links.Index()) Assert.All(onward, to => Assert.Contains(from, links[to]));

        var lines = new List<int[]>();
        var deadEnds = 0;
        // Depth-first walk over every path that visits no stud twice. A full path is recorded and
        // returns before the dead-end count, so deadEnds counts only paths that get stuck with
        // studs left over. Each call gets a list of its own, so branches do not disturb one
        // another.
        void Extend(List<int> path)
        {
            if (path.Count == links.Length)
            {
                lines.Add([.. path.Select(node => node + 1)]);
                return;
            }

            var onward = links[path[^1]].Where(node => !path.Contains(node)).ToList();
            if (onward.Count == 0) deadEnds++;
            foreach (var node in onward) Extend([.. path, node]);
        }

        Extend([game.Run(() => Array.IndexOf(Find<Scene13.Circuit>("junction").nodes, Find<Scene13.Circuit>("junction").firstNode))]);
        Assert.Equal([Line], lines);
        Assert.True(deadEnds > 50, $"Only {deadEnds} wrong lines: the board is too easy.");
    }

    [Fact]
    public void Taps_lay_the_line_take_it_back_and_a_stud_entered_twice_blinks_it_away()
    {
        using var game = TestGame.In("Scene13");
        game.Tap("fuse").Tap("junction-box");
        Assert.False(game.Shows("stud-1"));
        game.Use("StairFuse", on: "fuse-holder");
        Assert.Equal([1], Lit(game));
        game.Tap("fuse-holder");
        Assert.Contains("snug in its clips", Said(game));

        // No wire from the gate to the supply; the stud before the last is not taken back.
        game.Tap("stud-5").Tap("stud-2").Tap("stud-1");
        Assert.Equal([1, 2], Lit(game));
        Assert.True(game.Shows("wire-1-2"));

        // The last stud is taken back, down to none; then any stud lights the supply again.
        game.Tap("stud-2").Tap("stud-1");
        Assert.Empty(Lit(game));
        game.Tap("stud-7");
        Assert.Equal([1], Lit(game));

        // Back into the centre stud closes a loop: it blinks, taps are ignored meanwhile, and only the supply stays lit.
        game.Tap("stud-2").Tap("stud-3").Tap("stud-6").Tap("stud-2");
        Assert.True(game.Run(() => Find<Scene13.Circuit>("junction").IsBlinking));
        game.Tap("stud-3");
        game.Wait(1);
        Assert.Equal([1], Lit(game));
        Assert.False(game.Shows("wire-1-2") || game.Shows("wire-2-6"));
        Assert.False(game.Holds("CircuitSolved"));

        // Line[1..^1] leaves out stud 1, which is lit already, and stud 5, so ten taps bring the
        // line to eleven of twelve studs and the flag must still be off.
        foreach (var stud in Line[1..^1]) game.Tap($"stud-{stud}");
        Assert.False(game.Holds("CircuitSolved"));
        game.Tap("stud-5");
        Assert.True(game.Holds("CircuitSolved"));
        Assert.True(game.Shows("solved") && !game.Shows("stud-1"));
        Assert.Contains("Every lamp in one line", Said(game));

        game.Restart();
        // The restart may come back with the board open or closed, so the box is tapped only if
        // the plate is not there.
        if (!game.Shows("plate")) game.Tap("junction-box");
        Assert.True(game.Shows("solved") && !game.Shows("stud-1"));
        Assert.True(game.Tap("back").Shows("bulb-near-lit"));
    }

    [Fact]
    public void A_finger_drawn_from_stud_to_stud_lays_the_line_and_one_drawn_off_the_wires_says_where_it_goes()
    {
        using var game = TestGame.In("Scene13");
        game.Tap("fuse").Tap("junction-box").Use("StairFuse", on: "fuse-holder");
        Vector2 At(int stud) => game.Player.Aim($"stud-{stud}").Point;

        game.Player.Drag(At(1), At(2), At(3), At(4), At(8));
        Assert.Equal([1, 2, 3, 4, 8], Lit(game));

        // Drawn from the last stud out over the bare slate, it lights nothing, and says so.
        var last = At(8);
        game.Wait(4.5).Player.Drag(last, last + new Vector2(0, 90));
        Assert.Equal([1, 2, 3, 4, 8], Lit(game));
        Assert.Contains("only goes along a wire", Said(game));

        // The new stroke starts on stud 12, not on stud 8 where the line stopped, so pressing a
        // neighbour has to extend the line already laid.
        game.Player.Drag(At(12), At(11), At(7), At(10), At(9), At(6), At(5));
        Assert.True(game.Holds("CircuitSolved"));
    }

    [Fact]
    public void Leaving_the_board_while_it_blinks_clears_the_line_and_the_next_tap_starts_it_again()
    {
        using var game = TestGame.In("Scene13");
        game.Tap("fuse").Tap("junction-box").Use("StairFuse", on: "fuse-holder");
        // The fuse has lit stud 1, so taps on 2, 6 and 1 close a loop over the wires 1-2, 2-6 and
        // 1-6 and start the blink.
        game.Tap("stud-2").Tap("stud-6").Tap("stud-1");
        game.Tap("back").Wait(1).Tap("junction-box");
        // A blink left to run out keeps the supply lit, but one cut off by leaving ends with no
        // stud lit, and the circuit's own list must agree with the picture.
        Assert.Empty(Lit(game));
        Assert.Equal(0, game.Run(() => Find<Scene13.Circuit>("junction").connecedNodes.Count));
        Assert.False(game.Shows("wire-1-2") || game.Shows("wire-2-6") || game.Shows("wire-1-6"));

        game.Tap("stud-2");
        Assert.Equal([1], Lit(game));
    }

    [Fact]
    public void The_keypad_is_dead_until_the_board_is_made_and_a_wrong_date_is_answered()
    {
        using var game = TestGame.In("Scene13");
        game.Wait(1).Tap("keypad-box").Tap("key-1").Wait(0.3);
        Assert.Contains("no power", Said(game));
        Assert.Equal("", Display(game));

        game.Tap("back").Tap("fuse").Tap("junction-box").Use("StairFuse", on: "fuse-holder");
        foreach (var stud in Line[1..]) game.Tap($"stud-{stud}");
        game.Tap("back").Tap("keypad-box");

        // Four keys make a full entry: 1410 is refused and the display cleared, whereas 15 alone
        // stays, survives the restart and is completed as 1510.
        foreach (var key in "1410") game.Tap($"key-{key}");
        game.Wait(0.3);
        Assert.Contains("Not that date", Said(game));
        Assert.Equal("", Display(game));
        Assert.False(game.Holds("GateOpen"));

        game.Tap("key-1").Tap("key-5").Restart();
        if (!game.Shows("notice")) game.Tap("keypad-box");
        Assert.Equal("15", Display(game));
        game.Tap("key-1").Tap("key-0");
        Assert.True(game.Holds("GateOpen"));
        Assert.True(game.Wait(2).Tap("passage").Wait(2).Scene == "Scene14");
    }

    /// <summary>
    /// The result follows the order of the nodes array, not the order in which the studs were
    /// joined, so it tells which are lit and nothing of the route.
    /// </summary>
    private static int[] Lit(TestGame game) => game.Run(() =>
        Find<Scene13.Circuit>("junction").nodes.Where(node => node.Object.ActiveInHierarchy && node.On).Select(node => Number(node.Object.Name)).ToArray());

    private static int Number(string name) => int.Parse(name["stud-".Length..]);

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    private static string Display(TestGame game) => game.Run(() => Find<Scene13.Codelock>("codelock").text.Text);
}
