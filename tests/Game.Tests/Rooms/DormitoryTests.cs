/*
 * Covers two puzzles of the dormitory: pairing ten eyes behind a paper patch, and pushing a desk
 * aside. Eyes blink by themselves, so a single glance proves little; the tests watch them over
 * many steps and use the ring, through Held, to tell an eye the player shut from a blinking one.
 * The desk is followed by its local X. Both puzzles are also checked after a restart, where the
 * room must show the finished state.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class DormitoryTests
{
    // Two of each kind: green, blue, gray, red, violet.
    private static readonly (string, string)[] Pairs = [("eye-1", "eye-9"), ("eye-2", "eye-8"), ("eye-3", "eye-10"), ("eye-4", "eye-6"), ("eye-5", "eye-7")];

    /// <summary>
    /// Goes through the kinds of tap in turn: two right pairs, a tap on a paired eye, a second tap
    /// on the first pick, and a wrong pair. Only the last one undoes the pairs already found.
    /// </summary>
    [Fact]
    public void A_wrong_pick_opens_every_eye_and_a_paired_or_repeated_tap_finds_nothing()
    {
        using var game = TestGame.In("Scene12");
        game.Tap("paper-patch").Wait(0.5);
        game.Tap("eye-1").Tap("eye-9").Tap("eye-2").Tap("eye-8");
        Assert.Equal(["eye-1", "eye-2", "eye-8", "eye-9"], Paired(game));

        // A paired eye is no second pick: the blue one picked before it stays the only one shut.
        game.Tap("eye-4").Tap("eye-1");
        Assert.True(Shut(game, "eye-4"));
        game.Tap("eye-4");
        Assert.False(game.Run(() => Find<Scene12.Eye>("eye-4").Selected), "Tapped again, the first eye is let go.");
        Assert.Equal(4, Paired(game).Count);

        // eye-3 is gray and eye-4 red, so the mismatch loses both earlier pairs.
        game.Tap("eye-3").Tap("eye-4");
        Assert.Empty(Paired(game));
        Assert.Contains("Not a pair", Said(game));
        // The pairs open at once; one that was due to blink may still do so, for half a second.
        var open = new HashSet<string>();
        // Collects each eye seen open at least once in 60 steps. They need not be open in the same
        // step, so a late blink does not fail the test.
        for (var frame = 0; frame < 60; frame++, game.Step()) open.UnionWith(((string[])["eye-1", "eye-2", "eye-8", "eye-9"]).Where(eye => !Shut(game, eye)));
        Assert.Equal(4, open.Count);
        Assert.False(game.Holds("EyesShut"));
    }

    /// <summary>
    /// eye-5 and eye-7 are a pair, and eye-3 is a lone first pick. All three must stay shut with
    /// their rings, while eye-1, never touched, may shut but never with a ring.
    /// </summary>
    [Fact]
    public void Found_pairs_stay_shut_while_the_others_blink_and_leaving_undoes_them()
    {
        using var game = TestGame.In("Scene12");
        game.Tap("paper-patch").Wait(0.5);
        game.Tap("eye-5").Tap("eye-7").Tap("eye-3");
        // The first two flags start true and fall at the first bad step; the last two start false
        // and rise at the first sighting.
        var (pairShut, pickShut, othersBlinked, blinkHeld) = (true, true, false, false);
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            (pairShut, pickShut) = (pairShut && Held(game, "eye-5") && Held(game, "eye-7"), pickShut && Held(game, "eye-3"));
            othersBlinked |= Shut(game, "eye-1");
            blinkHeld |= Held(game, "eye-1");
        }

        Assert.True(pairShut && pickShut, "A pair and a first pick never open of themselves, and wear their ring.");
        Assert.True(othersBlinked, "An eye left alone blinks.");
        Assert.False(blinkHeld, "A blink never wears the ring of an eye that the player shut.");

        // Leaving the close-up forgets both the pairs and the pick, and the rings must go with
        // them.
        game.Tap("back").Wait(0.3).Tap("paper-patch").Wait(0.3);
        Assert.Empty(Paired(game));
        Assert.DoesNotContain(true, game.Run(() => Stage.FindAll<Scene12.Eye>().Select(eye => eye.held!.ActiveSelf).ToArray()));
        game.Tap("eye-10").Wait(0.1);
        Assert.False(Shut(game, "eye-3"), "The pick was dropped too: eye-10 is a first pick, not a pair with it.");
        Assert.Empty(Paired(game));
    }

    /// <summary>
    /// The key is left in place over the restart on purpose: the solved patch must still open and
    /// let the key be taken.
    /// </summary>
    [Fact]
    public void Every_pair_peels_the_paper_from_the_key_and_the_room_shows_it_after_a_restart()
    {
        using var game = TestGame.In("Scene12");
        game.Tap("paper-patch").Wait(0.5);
        foreach (var (first, second) in Pairs) game.Tap(first).Tap(second);
        game.Wait(1.5);
        Assert.True(game.Holds("EyesShut"));
        Assert.True(game.Shows("stair-key"));

        game.Restart().Tap("back").Wait(0.5);
        // The room swaps one object for another here, so both are checked; otherwise the two could
        // be seen together.
        Assert.True(game.Shows("paper-patch-shut"));
        Assert.False(game.Shows("paper-patch"));
        game.Tap("paper-patch-shut").Wait(0.5).Tap("stair-key").Wait(1.5);
        Assert.Contains("StairKey", game.Items);
        Assert.True(game.Shows("eyes-asleep"));
    }

    /// <summary>
    /// Tries each wrong way of pushing before the right one, then a push in two parts. The desk
    /// must keep the distance gained when it is let go and when the view is left, but only the full
    /// push sets DeskMoved.
    /// </summary>
    [Fact]
    public void The_desk_moves_only_while_its_free_end_is_held_and_stays_clear_of_the_door_for_good()
    {
        using var game = TestGame.In("Scene12");
        game.Tap("far-end").Wait(0.5);
        var start = X(game);

        // The end against the bed does nothing, however long it is held.
        game.Player.Hold(game.Player.Aim("stuck-end").Point, 1);
        Assert.Equal(start, X(game));

        // A shove along the front moves nothing, and says where to push.
        var front = game.Player.Aim("desk-body").Point;
        game.Player.Drag(front, new Vector2(front.X + 300, front.Y));
        game.Wait(0.3);
        Assert.Equal(start, X(game));
        Assert.Contains("brass handle", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? ""));

        // Pulled back to the left, the way it cannot go, it stops at once and says which way it goes.
        var handle = game.Player.Aim("push-end").Point;
        game.Player.Drag(handle, new Vector2(handle.X - 300, handle.Y));
        game.Wait(0.5);
        // The press may nudge the desk to the right before the pull to the left stops it, so up to
        // 0.3 units are allowed. The start is read again afterwards to keep that nudge out of the
        // next measurement.
        Assert.InRange(X(game) - start, 0, 0.3);
        Assert.Contains("to the right", Said(game));
        start = X(game);

        game.Player.Hold(game.Player.Aim("push-end").Point, 0.6);
        var part = X(game);
        // Movement depends on how long the end is held: 0.6 seconds must give between 1.5 and 2.5
        // units.
        Assert.InRange(part - start, 1.5, 2.5);
        game.Wait(1);
        Assert.Equal(part, X(game));
        Assert.False(game.Holds("DeskMoved"));

        game.Tap("back").Wait(0.3).Tap("far-end").Wait(0.3);
        Assert.Equal(part, X(game));

        // Three seconds is more than the rest of the way needs.
        game.Player.Hold(game.Player.Aim("push-end").Point, 3);
        Assert.True(game.Holds("DeskMoved"));
        game.Restart().Wait(0.5);
        Assert.True(game.Shows("desk-aside"));
        Assert.False(game.Shows("desk-body"));
        game.Tap("back").Wait(0.5);
        Assert.True(game.Shows("desk-far-aside"));
    }

    private static float X(TestGame game) => game.Run(() => Thing("desk-body").Transform.LocalPosition.X);

    private static bool Shut(TestGame game, string eye) => game.Run(() => Thing($"{eye}-shut").ActiveSelf);

    /// <summary>
    /// Asks for the shut picture as well as the ring, since either one alone would not show an eye
    /// held shut by the player.
    /// </summary>
    private static bool Held(TestGame game, string eye) => Shut(game, eye) && game.Run(() => Thing($"{eye}-held").ActiveSelf);

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    /// <summary>
    /// Names are sorted as text, so expected lists must be in that order.
    /// </summary>
    private static List<string> Paired(TestGame game) =>
        game.Run(() => Stage.FindAll<Scene12.Eye>().Where(eye => eye.paired).Select(eye => eye.Object.Name).Order().ToList());
}
