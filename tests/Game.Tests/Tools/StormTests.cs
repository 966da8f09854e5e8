using Workshop;

namespace Game.Tests;

/// <summary>The storm, on a small room that takes the fourth one's place and borrows the dispensary's drawing.</summary>
public sealed class StormTests
{
    private const string Room = """
        room: { ambience: ward }
        objects:
          room:
            view:
            art: Scene5/room.svg
            groups:
              spoon: { pickup: Spoon }
              spill: { pickup: Draught }
              chair: { takes: { item: Dose, sets: Fed, sound: pour } }
              lamp: { remark: not-yet }
              way-in: { exit: { to: Scene5, when: Fed, remark: not-yet } }
        steps:
          pick-spoon: { until: TookSpoon, at: spoon }
          pick-draught: { until: TookDraught, at: spill }
          pour: { until: has Dose or Fed, item: [Spoon, Draught] }
          give: { until: Fed, at: chair, item: Dose }
          go: { at: way-in }
        """;

    private const string Walkthrough = """
        pick-spoon: [tap spoon]
        pick-draught: [tap spill]
        pour: [combine Spoon with Draught]
        give: [use Dose on chair]
        go: [tap way-in]
        """;

    private const string Texts = """
        pick-spoon-nudge: A spoon.
        pick-spoon-answer: Take the spoon.
        pick-draught-nudge: A spill.
        pick-draught-answer: Take the draught.
        pour-nudge: A dose.
        pour-answer: Pour the draught into the spoon.
        give-nudge: The chair.
        give-answer: Give the dose.
        go-nudge: Out.
        go-answer: Go out.
        """;

    [Fact]
    public void A_sound_room_passes()
    {
        var options = new RunOptions { Content = With(Room) };
        Assert.All(Enumerable.Range(0, 3), seed => Assert.Null(Storm.Run(options, "Scene4", seed).Failure));
    }

    [Fact]
    public void A_dead_end_is_caught_with_its_seed_and_a_script_that_repeats_it()
    {
        // A tap on the lamp blocks the way out for good; not every run comes to it before it leaves.
        var options = new RunOptions { Content = With(Room.Replace("remark: not-yet }\n", "tap: [sets: Jammed] }\n").Replace("when: Fed,", "when: Fed and not Jammed,")) };
        var (seed, (failure, script)) = Enumerable.Range(0, 5).Select(seed => (seed, Storm.Run(options, "Scene4", seed))).First(run => run.Item2.Failure is not null);
        Assert.Equal("The step 'go' was performed, and is still on offer.", failure);

        using var game = new GameRun(options with { Seed = seed });
        game.NewGameIn("Scene4");
        new Performer(game).Perform(new Script(script).Lines);
        Assert.Equal(("Scene4", "True", "True", "go-nudge"), (game.Scene, game.State("Jammed"), game.State("Fed"), game.HintOnOffer));
        Assert.Empty(game.Errors);
    }

    // In the nursery a tap on the wardrobe with an item in hand tries the item on it, and opens nothing; and the chapter's closing
    // picture, which the stair leads to, has no way back to the room.
    [Theory]
    [InlineData("pull-boards", "wait 1|tap item:NailPuller", "NailPuller", "cupboard")]
    [InlineData("go-down", "tap stairs|wait 3", null, "down")]
    public void The_hints_are_followed_from_wherever_the_storm_left_the_hand(string step, string lines, string? held, string view)
    {
        using var game = new GameRun(new RunOptions());
        game.NewGameIn("Scene17");
        var hand = new Performer(game);
        var player = new AutoPlayer(game, hand);
        player.PlayRoom(Workshop.Walkthrough.Of(game.World.Resources, "Scene17").Steps.IndexOf(step));
        hand.Perform(new Script(lines.Split('|')).Lines);
        Assert.Equal((step, held, view), (player.Step, game.Selected, game.State("View")));

        player.FinishRoom(justArrived: false);
        Assert.Equal(1, game.ChaptersCompleted);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_step_that_was_half_done_is_over_before_its_last_lines()
    {
        // Both things are picked up in one step, and the spill was picked up before the hints were followed.
        var room = Room.Replace("pick-spoon: { until: TookSpoon, at: spoon }\n  pick-draught: { until: TookDraught, at: spill }", "pick: { until: TookSpoon and TookDraught, at: spoon }");
        var walkthrough = Walkthrough.Replace("pick-spoon: [tap spoon]\npick-draught: [tap spill]", "pick: [tap spoon, tap spill]");
        using var game = new GameRun(new RunOptions { Content = With(room, walkthrough, Texts + "\npick-nudge: Things.\npick-answer: Pick them up.") });
        game.NewGameIn("Scene4");
        var hand = new Performer(game);
        hand.Perform(new Script(["wait 1", "tap spill", "wait 2"]).Lines);
        Assert.Equal(["Draught"], game.Items);

        new AutoPlayer(game, hand).FinishRoom(justArrived: false);
        Assert.Equal("Scene5", game.Scene);
    }

    [Fact]
    public void A_new_game_is_begun_from_a_title_that_has_only_just_come_in()
    {
        // This run leaves the intro for the title, and a new game is then begun from it at once, while the title's cover still takes
        // the clicks.
        Assert.Null(Storm.Run(new RunOptions(), "Intro", 512).Failure);
    }

    private static MemoryFolder With(string room, string walkthrough = Walkthrough, string texts = Texts) => new MemoryFolder()
        .With("chapter-1/Scene4/scene.yaml", room)
        .With("chapter-1/Scene4/walkthrough.yaml", walkthrough)
        .With("tests/texts.yaml", texts);
}
