/*
 * Tests what a room's scene.yaml can declare: pick-ups, coins, an object that takes an item, and
 * exits with conditions. The With helper puts the text of Room in place of Scene4's file in
 * memory, and each test plays it, breaks one piece of it, or adds to it. Played rooms are driven
 * by the pointer and restarted to see what was saved, while broken ones are only read by
 * Resources.Check, whose messages carry file and line.
 */
using Workshop;

namespace Game.Tests;

/// <summary>The room templates, in a small room that takes the fourth one's place and borrows the dispensary's drawing and items.</summary>
public sealed class RoomTests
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
              coin: { coin }
              chair: { takes: { item: Dose, sets: Fed, sound: pour, remark: not-yet } }
              way-in: { exit: { to: Scene5, when: Fed, remark: not-yet } }
        """;

    [Fact]
    public void A_room_is_played_by_pointer_and_resumed_after_a_restart_or_a_kill()
    {
        using var game = TestGame.In("Scene4", With(Room));
        // The chair takes only the Dose, so the Spoon is refused with the general message.
        game.Tap("spoon").Tap("spill").Use("Spoon", on: "chair");
        Assert.Equal(game.Run(() => UIInventory.Instance!.YouCantApplyThisItemHere.Text), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));

        // The exit is tapped before Fed is set, so the player stays in Scene4. Spoon and Draught
        // then combine into the Dose that the chair wants.
        game.Tap("way-in").Combine("Spoon", with: "Draught").Tap("coin").Restart();
        Assert.Equal(("Scene4", "Dose", 1), (game.Scene, Assert.Single(game.Items), game.Game.Coins));
        // What was taken before the restart must not come back, or it could be collected twice.
        Assert.False(game.Shows("spoon") || game.Player.CanReach("coin"));

        game.Use("Dose", on: "chair").Tap("chair");
        Assert.Equal("That is done already.", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        game.Tap("way-in").Game.Arrive("Scene5");
        Assert.Equal("Scene5", game.Restart(kill: true).Scene);
        Assert.Empty(game.Items);
    }

    [Fact]
    public void A_pick_up_that_is_cut_off_leaves_the_item_in_the_room()
    {
        using var game = TestGame.In("Scene4", With(Room));
        // The kill comes straight after the tap, before the pick-up is finished. The spoon must
        // then be there to tap again, and end up in the inventory just once.
        game.Tap("spoon").Restart(kill: true).Tap("spoon").Wait(2);
        Assert.Equal(["Spoon"], game.Items);
    }

    [Theory]
    [InlineData("when: Fed", "when: Fedd", "Unknown state (nothing sets it) 'Fedd'. Did you mean 'Fed'?")]
    [InlineData("when: Fed", "when: (Fed or", "A part of this condition is missing.")]
    [InlineData("item: Dose", "item: Doze", "Unknown item 'Doze'. Did you mean 'Dose'?")]
    [InlineData("to: Scene5", "to: Scene55", "Unknown scene 'Scene55'.")]
    [InlineData("{ coin }", "{ OnColliderClick: {} }", "'coin' waits for the pointer, but has no hit area.")]
    public void Check_finds_wiring_that_would_be_dead(string right, string wrong, string says)
    {
        using var game = TestGame.Empty(With(Room.Replace(right, wrong)));
        var line = Room[..Room.IndexOf(right)].Count(letter => letter == '\n') + 1;
        Assert.StartsWith($"content/chapter-1/Scene4/scene.yaml:{line}: error: {says}", Assert.Single(Resources.Check()).ToString());
    }

    [Fact]
    public void A_way_on_into_a_room_that_a_chapter_lists_but_this_copy_lacks_is_no_mistake()
    {
        // Scene55 is now listed in a chapter but has no room. The same exit without this listing
        // is reported as an unknown scene.
        var chapters = File.ReadAllText(Path.Combine(Workshop.Repository.Content, "resources", "Chapters.yaml")).Replace("Scene4, Scene5", "Scene4, Scene55, Scene5", StringComparison.Ordinal);
        using var game = TestGame.Empty(With(Room.Replace("to: Scene5", "to: Scene55")).With("resources/Chapters.yaml", chapters));
        Assert.Empty(Resources.Check());
    }

    [Fact]
    public void The_automatic_player_fails_where_a_player_would_be_stuck()
    {
        // The step ends only when Fed is set, but its walkthrough just taps the chair, which
        // without the Dose sets nothing. The hint therefore stays on offer and FinishRoom must
        // throw.
        var room = With(Room + "\nsteps: { sit: { until: Fed, at: chair } }")
            .With("tests/texts.yaml", "sit-nudge: Sit.\nsit-answer: Sit down.")
            .With("chapter-1/Scene4/walkthrough.yaml", "sit: [tap chair]");
        using var game = TestGame.In("Scene4", room);
        Assert.Contains("still on offer", Assert.Throws<PlayException>(() => new AutoPlayer(game.Game).FinishRoom()).Message);
    }

    /// <summary>
    /// Replaces the scene file of Scene4 in memory. Callers can chain further files onto the folder
    /// it returns.
    /// </summary>
    private static MemoryFolder With(string room) => new MemoryFolder().With("chapter-1/Scene4/scene.yaml", room);
}
