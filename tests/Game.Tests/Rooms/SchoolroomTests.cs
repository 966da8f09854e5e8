/*
 * Tests the three puzzles of Scene16: the letters on the blackboard, the voyage on the globe and
 * the lesson clocks. The letter tests open the board through OpenBoard, drag letters to their
 * places and read positions in world space. The globe and clock tests turn their parts through
 * Player.Turn, whose angles are added to where the part stands. Several tests interrupt the play
 * by hiding an object, leaving a view or restarting, and then check that what remains can still be
 * used.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class SchoolroomTests
{
    [Fact]
    public void Two_equal_letters_heaped_on_one_place_leave_the_text_unspelt_but_equal_letters_may_change_places()
    {
        using var game = OpenBoard();
        // Letters 5 and 9 are left out, so their places stay empty for the next step.
        foreach (var letter in new[] { 1, 2, 3, 4, 6, 7, 8, 10, 11 }) game.Drag($"letter-{letter}", to: $"place-{letter}");
        // Places 1 and 11 now hold two letters each while 5 and 9 hold none. The board must notice
        // the empty places and not only that each letter lies on a fitting one.
        game.Drag("letter-5", to: "place-1").Drag("letter-9", to: "place-11");
        Assert.False(game.Holds("BoardSolved"));

        // Letters 5 and 9 are put on each other's places, which still spells the text.
        game.Drag("letter-5", to: "place-9").Drag("letter-9", to: "place-5").Wait(0.5);
        Assert.True(game.Holds("BoardSolved"));
        Assert.True(game.Tap("back").Shows("letters-spelt"));
    }

    [Theory]
    [InlineData(0.1f, 0.1f, true)]
    [InlineData(0.14f, -0.14f, true)]
    [InlineData(0.2f, 0, false)]
    [InlineData(0, -0.2f, false)]
    public void A_letter_counts_within_a_square_round_its_place_and_stays_where_it_was_dropped(float dx, float dy, bool counts)
    {
        using var game = OpenBoard();
        foreach (var letter in Enumerable.Range(1, 10)) game.Drag($"letter-{letter}", to: $"place-{letter}");
        // Letter 11 belongs on the last place for E. Places are given in the space of the letters'
        // parent, so the point is turned into a world position before the offset is added.
        var place = game.Run(() => Thing("letter-11").Transform.Parent!.ToWorld(Find<Scene16.BlackBoard>("blackboard").PlacesOf(Scene16.Item.Character.E)[^1].At(0)));
        DragTo(game, "letter-11", place + new Vector3(dx, dy, 0));

        Assert.Equal(counts, game.Holds("BoardSolved"));
        var dropped = game.Run(() => Thing("letter-11").Transform.Position);
        // The letter must keep its offset; snapping it to the place would fail here for each of
        // the cases.
        Assert.Equal(place.X + dx, dropped.X, 0.02);
        Assert.Equal(place.Y + dy, dropped.Y, 0.02);
    }

    [Fact]
    public void A_paid_solve_spells_the_text_and_the_letters_then_stay_put()
    {
        using var game = OpenBoard();
        // Leaves one letter on a wrong place, so that the solve has to move it as well.
        game.Drag("letter-3", to: "place-1");
        game.Run(() => Find<Scene16.BlackBoard>("blackboard").Solve());
        Assert.True(game.Wait(0.5).Holds("BoardSolved"));

        var spelt = game.Run(() => Find<Scene16.BlackBoard>("blackboard").items.Select(letter => letter.Transform.Position).ToArray());
        game.Drag("letter-3", to: "spot-3");
        Assert.Equal(spelt, game.Run(() => Find<Scene16.BlackBoard>("blackboard").items.Select(letter => letter.Transform.Position).ToArray()));
        game.Restart();
        // The board may or may not be open after the restart, so it is opened only if it is not
        // showing.
        if (!game.Shows("slate")) game.Tap("board");
        Assert.Equal(spelt.Select(Flat), game.Run(() => Find<Scene16.BlackBoard>("blackboard").items.Select(letter => Flat(letter.Transform.Position)).ToArray()));
    }

    [Fact]
    public void A_letter_whose_board_goes_away_while_held_stays_where_it_was_and_frees_the_others()
    {
        using var game = OpenBoard();
        var input = game.Game.World.Input;
        var grip = game.Player.Aim("letter-2").Point;
        // The pointer is driven by hand, because a complete drag would release the letter before
        // the board could be hidden.
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        input.Move(PlayerInput.MouseId, grip + new Vector2(-120, -60));
        game.Step(3);
        var held = game.Run(() => Thing("letter-2").Transform.Position);
        game.Run(() => Thing("letters").SetActive(false));
        game.Run(() => Thing("letters").SetActive(true));
        // The release comes after the board was hidden and shown again, so it must no longer act
        // on the letter.
        input.Release(PlayerInput.MouseId, grip + new Vector2(-120, -60));
        game.Step(3);

        Assert.Equal((held.X, held.Y), game.Run(() => (Thing("letter-2").Transform.Position.X, Thing("letter-2").Transform.Position.Y)));
        // The selection is static, shared by all letters; if it kept the old one, no other letter
        // could be picked up.
        Assert.Null(game.Run(() => Scene16.Item.selected));
        var before = game.Run(() => Thing("letter-4").Transform.Position);
        game.Drag("letter-4", to: "place-4");
        Assert.NotEqual(before, game.Run(() => Thing("letter-4").Transform.Position));
    }

    [Fact]
    public void After_a_refit_the_letters_keep_to_the_new_board_half_a_second_later()
    {
        using var game = OpenBoard();
        game.Run(() =>
        {
            // Halving the area makes the new limits differ from those the letters already hold, so
            // the comparison below can tell old from new.
            Find<Scene16.BlackBoard>("blackboard").moveArea.Size /= 2;
            Thing("blackboard").Require<FittingBoxActivator>().onFit.Invoke();
        });
        var area = game.Run(() => Find<Scene16.BlackBoard>("blackboard").CalcMoveArea());
        // At 0.3 seconds the letter still has the old area, and at 0.6 it has the new one.
        Assert.NotEqual(area, game.Wait(0.3).Run(() => Find<Scene16.Item>("letter-1").moveArea));
        Assert.Equal(area, game.Wait(0.3).Run(() => Find<Scene16.Item>("letter-1").moveArea));
    }

    [Fact]
    public void The_globe_opens_only_for_the_voyage_in_order_and_each_leg_the_right_way_round()
    {
        using var game = TestGame.In("Scene16");
        game.Tap("room-globe").Wait(0.5);
        // The right second leg is -74. Going 286 instead ends at the same bearing, a full turn
        // apart (286 - 360 = -74), but the wrong way round, so the globe stays shut.
        game.Player.Turn("ship", -140, 286, 105);
        Assert.False(game.Wait(1).Holds("GlobeOpen"));

        // The failed try left the ship at -140 + 286 + 105 = 251. Turning by -31 gives 220, which
        // is the bearing of the first stop, -140, and the voyage can begin again from there.
        game.Player.Turn("ship", -31, -74, 105);
        Assert.True(game.Wait(1).Holds("GlobeOpen"));
        Assert.Contains("ClockHand", game.Tap("hand").Wait(1).Items);
    }

    [Fact]
    public void Each_stop_of_the_voyage_says_how_far_it_came_and_a_look_at_the_map_starts_it_again_with_its_marks_cleared()
    {
        using var game = TestGame.In("Scene16");
        game.Tap("room-globe").Wait(0.5);
        Assert.Equal([false, false, false], Calls());
        game.Player.Turn("ship", -140);
        Assert.Equal([true, false, false], Calls());
        Assert.Equal(Texts.Of("globe-stops-1"), Said(game.Wait(0.2)));
        game.Player.Turn("ship", -74);
        Assert.Equal([true, true, false], Calls());
        Assert.Equal(Texts.Of("globe-stops-2"), Said(game.Wait(0.2)));

        // Looking at the map forgets the stops already made, although the ship itself stays where
        // it was turned.
        game.Tap("back").Tap("room-map").Wait(0.5).Tap("back").Tap("room-globe").Wait(0.5);
        Assert.Equal([false, false, false], Calls());
        // The ship stands at -140 - 74 = -214, so 74 brings it back to the first stop at -140
        // before the last two legs.
        game.Player.Turn("ship", 74, -74, 105);
        Assert.True(game.Wait(1).Holds("GlobeOpen"));
        Assert.Equal([true, true, true], Calls());

        bool[] Calls() => [.. Enumerable.Range(1, 3).Select(call => game.Shows($"call-{call}"))];
    }

    [Fact]
    public void The_room_shows_the_lesson_clocks_as_set_and_after_a_kill_the_hints_set_them_from_there()
    {
        using var game = TestGame.In("Scene16");
        // Sets the globe's part of the room as done and hands over the clock hand, so that the
        // test can begin at the clocks.
        foreach (var state in new[] { "GlobeOpen", "TookClockHand" }) game.Game.SetState(state, "True");
        game.Game.Give("ClockHand");
        game.Tap("room-cupboard").Wait(0.5).Use("ClockHand", on: "spindle");
        game.Player.Turn("hand-1", 30);
        game.Player.Turn("hand-3", -100);
        game.Tap("back").Wait(0.5);
        foreach (var hand in new[] { 1, 2, 3 })
        {
            // The room's small hands are separate objects and must take the angle from the locks
            // in the cupboard.
            var (set, shown) = game.Run(() => (Find<RotationalLock>($"hand-{hand}").Angle, Thing($"room-hand-{hand}").Transform.LocalAngle));
            Assert.Equal(set, shown, 0.01);
        }

        game.Restart(kill: true);
        Assert.Equal(30, game.Run(() => Find<RotationalLock>("hand-1").Angle), 1);
        // The hints must work from the hands as they were left, not only from their starting
        // angles.
        new AutoPlayer(game.Game).FinishRoom(justArrived: false);
        Assert.Equal("Scene17", game.Scene);
    }

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    [Fact]
    public void A_board_closed_in_the_frame_before_it_set_up_sets_up_when_it_opens_again()
    {
        using var game = TestGame.In("Scene16");
        game.Run(() => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint("LettersPut", "True"));
        game.Run(() => Thing("blackboard").SetActive(true));
        // A single step is too short for the board to set itself up, so hiding it now interrupts
        // the setup, as the next assertion confirms.
        game.Step();
        game.Run(() => Thing("blackboard").SetActive(false));
        Assert.False(game.Run(() => Find<Scene16.BlackBoard>("blackboard").initialized));

        game.Tap("board").Wait(1);
        Assert.True(game.Run(() => Find<Scene16.BlackBoard>("blackboard").initialized));
    }

    /// <summary>
    /// Sets LettersPut before the board is opened. The wait gives the board time for its setup,
    /// which does not happen in the frame it opens.
    /// </summary>
    private static TestGame OpenBoard()
    {
        var game = TestGame.In("Scene16");
        game.Run(() => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint("LettersPut", "True"));
        return game.Tap("board").Wait(1);
    }

    /// <summary>
    /// Drags a letter so that its own position lands on a world point. The pointer may grip it off
    /// its centre, so the drag adds the screen distance between the two positions to the grip,
    /// instead of ending on the target itself.
    /// </summary>
    private static void DragTo(TestGame game, string letter, Vector3 world)
    {
        var (grip, at) = (game.Player.Aim(letter).Point, game.Run(() => Thing(letter).Transform.Position));
        game.Player.Drag(grip, grip + game.Run(() => OnScreen(world.X, world.Y) - OnScreen(at.X, at.Y)));
    }

    /// <summary>
    /// Drops the depth and rounds to three decimals, so that only a visible change of place counts
    /// as a difference after a restart.
    /// </summary>
    private static Vector2 Flat(Vector3 position) => new(MathF.Round(position.X, 3), MathF.Round(position.Y, 3));
}
