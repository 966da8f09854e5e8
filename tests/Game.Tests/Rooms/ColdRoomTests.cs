/*
 * Plays the cold-room scene by taps and drags, then reads back what it shows: the scale's two
 * labels, the pictures, the spoken line and the named states that Holds looks up. AtTheSlab and
 * AtTheBoard start a game with one close-up open and its item already used; the remaining tests
 * start from the bare scene. Scene objects are reached inside game.Run. Drags that must be
 * interrupted halfway are built from raw Move, Press and Release calls, with steps between them so
 * that the scene sees each stage.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class ColdRoomTests
{
    /// <summary>
    /// The readings give the weights: the brain is 1262 g, so the liver is 2358 - 1262 = 1096 g.
    /// That pair leaves ScalesRight unset; the heart, both lungs and the liver set it at 1784 g.
    /// </summary>
    [Fact]
    public void The_scale_weighs_what_lies_on_it_and_keeps_it_over_a_restart()
    {
        using var game = AtTheSlab();
        game.Drag("brain", to: "spot-brain").Drag("liver", to: "spot-liver");
        Assert.Equal(("2", "358"), Display(game));
        Assert.False(game.Holds("ScalesRight"));

        game.Drag("liver", to: "torso");
        Assert.Equal(("1", "262"), Display(game));
        // The brain already lies here. Laying it again must not count it twice, which would read
        // 2524.
        game.Drag("brain", to: "spot-brain");
        Assert.Equal(("1", "262"), Display(game));

        // Heart 146, left lung 254 and liver 1096 make 1496. The right lung's 288 goes on only
        // after the restart, so 1784 is reached only if the other three were restored.
        game.Drag("brain", to: "torso").Drag("heart", to: "spot-heart").Drag("lung-left", to: "spot-lung-left").Drag("liver", to: "spot-liver");
        game.Restart();
        // The game may come back with the close-up open or shut, and the slab needs a tap only
        // when it is shut.
        if (!game.Shows("pan")) game.Tap("slab");
        Assert.Equal(("1", "496"), Display(game));
        game.Drag("lung-right", to: "spot-lung-right");
        Assert.Equal(("1", "784"), Display(game));
        Assert.True(game.Holds("ScalesRight"));
    }

    /// <summary>
    /// Before WaxHeart is used the heart has neither a table nor a pan picture, though the other
    /// organs do. The second half checks that the room's pictures are rebuilt from the saved scale
    /// after a restart.
    /// </summary>
    [Fact]
    public void The_room_shows_each_organ_where_the_scale_was_left_and_the_heart_only_once_it_is_laid()
    {
        using var game = TestGame.In("Scene9");
        Assert.Equal("table-brain table-liver", Pictures(game));

        game.Game.Give("WaxHeart");
        game.Tap("slab").Use("WaxHeart", on: "heart-place").Wait(1);
        game.Drag("liver", to: "spot-liver").Drag("heart", to: "spot-heart").Tap("back").Wait(1);
        Assert.Equal("table-brain pan-heart pan-liver", Pictures(game));

        game.Restart();
        if (game.Shows("pan")) game.Tap("back").Wait(1);
        Assert.Equal("table-brain pan-heart pan-liver", Pictures(game));
    }

    [Theory]
    [InlineData(5, "0", "005")]
    [InlineData(12345, "12", "345")]
    public void The_display_shows_whole_kilos_and_three_figures_of_grams(int grams, string kilos, string rest)
    {
        using var game = AtTheSlab();
        // The adrenal is the only organ on the pan, so its overwritten weight is the whole
        // reading. 12345 splits into 12 and 345; 5 gives 0 and 005, which checks the padding to
        // three figures.
        game.Run(() => Find<Scene9.Organ>("adrenal").weight = grams);
        game.Drag("adrenal", to: "spot-adrenal");
        Assert.Equal((kilos, rest), Display(game));
    }

    /// <summary>
    /// Using an item must not be taken for the start of a drag: the flask stays in the inventory,
    /// the brain stays on the pan and no organ is left selected.
    /// </summary>
    [Fact]
    public void An_item_used_on_an_organ_is_answered_by_the_look_that_shows_and_moves_nothing()
    {
        using var game = AtTheSlab();
        game.Drag("brain", to: "spot-brain");
        game.Use("GlowFlask", on: "brain").Wait(0.5);
        Assert.Contains("Wax keeps no prints", game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.Contains("GlowFlask", game.Items);
        Assert.Equal(("1", "262"), Display(game));
        Assert.Null(game.Run(() => Scene9.Organ.selected));
    }

    /// <summary>
    /// The refusal depends on where the organ comes from. From the table to the torso it is scolded
    /// and the scale stays at zero; from the pan to the torso is the ordinary way to take it off.
    /// </summary>
    [Fact]
    public void An_organ_tapped_or_dragged_anywhere_but_the_pan_is_answered_and_stays_on_the_table()
    {
        using var game = AtTheSlab();
        game.Tap("liver").Wait(0.3);
        Assert.Contains("for the scale", Said(game));

        game.Wait(5).Drag("lung-left", to: "torso").Wait(0.3);
        Assert.Contains("Not back into her", Said(game));
        Assert.Equal(("0", "000"), Display(game));

        // Taken off the pan, it is heard going, and not told off.
        game.Wait(5).Drag("liver", to: "spot-liver").Drag("liver", to: "torso").Wait(0.3);
        Assert.DoesNotContain("Not back into her", Said(game));
    }

    [Fact]
    public void A_saved_entry_that_names_no_organ_is_dropped()
    {
        using var game = AtTheSlab();
        game.Drag("heart", to: "spot-heart").Tap("back").Wait(1);
        game.Run(() =>
        {
            // Lengthens the saved list by two entries that match no organ, one a word and one a
            // digit. Only the heart may survive loading, so the count must be 1.
            Preferences.SetInt("p_SCALES_containedlen", 3);
            Preferences.SetString("p_SCALES_contained1", "Appendix");
            Preferences.SetString("p_SCALES_contained2", "7");
        });
        game.Restart();
        Assert.Equal(1, game.Run(() => Find<Scene9.Scales>("scales").Contained.Count));
    }

    /// <summary>
    /// The heart is pulled off the pan and still held when its view shuts. It must return to the
    /// pan, with nothing selected, and the release that comes afterwards must not drop it anywhere
    /// else.
    /// </summary>
    [Fact]
    public void An_organ_dragged_off_the_scale_when_the_view_closes_stays_on_the_scale()
    {
        using var game = AtTheSlab();
        game.Drag("heart", to: "spot-heart");
        var input = game.Game.World.Input;
        var grip = game.Player.Aim("heart").Point;
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        input.Move(PlayerInput.MouseId, grip + new Vector2(600, 120));
        game.Step(3);
        game.Run(() => Reopen("scales"));
        input.Release(PlayerInput.MouseId, grip + new Vector2(600, 120));
        game.Step(3);

        game.Run(() =>
        {
            var heart = Find<Scene9.Organ>("heart");
            Assert.Null(Scene9.Organ.selected);
            Assert.True(SamePlace(heart, "spot-heart"));
            // The room's own pictures must agree with the scale as well, or the heart would be
            // seen on the table while its 146 g are still shown.
            Assert.True(Thing("on-scale-heart").ActiveSelf);
            Assert.False(Thing("on-table-heart").ActiveSelf);
        });
        Assert.Equal(("0", "146"), Display(game));
    }

    /// <summary>
    /// The mouse holds the liver while pointer 0 presses on the brain and lets go elsewhere. The
    /// selection must remain the liver, and only the mouse's own release may lay it down.
    /// </summary>
    [Fact]
    public void A_second_finger_neither_takes_an_organ_nor_lets_the_held_one_go()
    {
        using var game = AtTheSlab();
        var input = game.Game.World.Input;
        var (grip, other) = (game.Player.Aim("liver").Point, game.Player.Aim("brain").Point);
        // The pan's screen point is worked out from its world position, because raw input takes
        // screen points and not object names.
        var pan = game.Run(() => Camera.Main.WorldToScreen(Thing("spot-liver").Transform.Position).XY);
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        input.Move(PlayerInput.MouseId, grip + new Vector2(-40, 0));
        game.Step(2);
        input.Press(0, other);
        game.Step(2);
        input.Release(0, other + new Vector2(-700, -100));
        game.Step(3);
        Assert.True(game.Run(() => Scene9.Organ.selected == Find<Scene9.Organ>("liver")));

        input.Move(PlayerInput.MouseId, pan);
        game.Step(3);
        input.Release(PlayerInput.MouseId, pan);
        game.Step(3);
        Assert.Equal(("1", "096"), Display(game));
    }

    [Fact]
    public void Magnets_swap_between_cells_and_a_tray_magnet_sends_the_occupant_home()
    {
        using var game = AtTheBoard();
        game.Drag("digit-8", to: "M");
        Assert.True(game.Shows("row-lamp-2"));
        game.Drag("digit-9", to: "M");
        Assert.False(game.Shows("row-lamp-2"));
        game.Run(() => Assert.Equal(Find<Scene9.Digit>("digit-9"), Find<Scene9.Fridge>("grid").DigitIn(Thing("M"))));

        // digit-8 was sent home to the tray when digit-9 took M. Now it goes to the free cell RT
        // and from there to M, so this time two cells are involved and digit-9 lands in RT instead
        // of the tray.
        game.Drag("digit-8", to: "RT").Drag("digit-8", to: "M");
        game.Run(() =>
        {
            var fridge = Find<Scene9.Fridge>("grid");
            Assert.Equal(Find<Scene9.Digit>("digit-8"), fridge.DigitIn(Thing("M")));
            Assert.Equal(Find<Scene9.Digit>("digit-9"), fridge.DigitIn(Thing("RT")));
            Assert.True(SamePlace(Thing("digit-9"), "RT"));
        });
        Assert.True(game.Shows("row-lamp-2"));
    }

    /// <summary>
    /// digit-5 is held far from its cell when the board shuts, and must be back in TL both on
    /// screen and in the fridge's record. The later solution relies on that, since digit-5 is not
    /// placed again.
    /// </summary>
    [Fact]
    public void A_magnet_held_when_the_board_closes_goes_back_to_its_cell_and_the_opened_store_stays_open()
    {
        using var game = AtTheBoard();
        game.Drag("digit-5", to: "TL");
        var input = game.Game.World.Input;
        var grip = game.Player.Aim("digit-5").Point;
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        input.Move(PlayerInput.MouseId, grip + new Vector2(300, 700));
        game.Step(3);
        game.Run(() => Reopen("fridge"));
        input.Release(PlayerInput.MouseId, grip + new Vector2(300, 700));
        game.Step(3);
        game.Run(() =>
        {
            Assert.True(SamePlace(Thing("digit-5"), "TL"));
            Assert.Equal(Find<Scene9.Digit>("digit-5"), Find<Scene9.Fridge>("grid").DigitIn(Thing("TL")));
        });

        game.Drag("digit-9", to: "RT").Drag("digit-8", to: "M").Drag("digit-1", to: "BL");
        Assert.False(game.Holds("StoreOpen"));
        // The fifth magnet completes the board: TL 5, RT 9, M 8, BL 1, BC 3. With four in place
        // the store is still shut.
        game.Drag("digit-3", to: "BC").Wait(1);
        Assert.True(game.Holds("StoreOpen"));
        game.Restart();
        if (!game.Shows("board")) game.Tap("cold-store");
        Assert.True(game.Holds("StoreOpen") && game.Shows("set") && !game.Shows("digit-5"));
    }

    [Theory]
    [InlineData("store-handle", "Frozen shut")]
    [InlineData("stand", "Her stand")]
    [InlineData("stain", "tide mark")]
    public void The_things_about_the_slab_and_the_store_each_answer_for_themselves(string thing, string words)
    {
        using var game = TestGame.In("Scene9");
        game.Wait(5).Tap(thing);
        Assert.Contains(words, Said(game));
        // The slab is in sight only from the room itself, so seeing it proves that the tap was
        // answered without changing the view.
        Assert.True(game.Shows("slab"), "The tap opened a close-up.");
    }

    [Fact]
    public void An_empty_gap_of_the_sum_board_says_what_goes_in_it()
    {
        using var game = AtTheBoard();
        game.Wait(5).Tap("M");
        Assert.Contains("A magnet goes in it", Said(game));
    }

    [Fact]
    public void The_magnets_in_the_tray_are_in_sight_while_nora_speaks_of_them()
    {
        using var game = AtTheBoard();
        Assert.NotEmpty(Said(game));
        game.Run(() =>
        {
            var paper = Ui.Get<UIDialog>()!.Object.GetAllInChildren<UiRect>().Single(rect => rect.Object.Name == "paper").OnScreen;
            // Tests one point for each magnet, the place PlaceOf gives, against the bubble's
            // rectangle on screen. A magnet whose edge alone is covered would still pass.
            Assert.All(Enumerable.Range(1, 9), k => Assert.False(paper.Contains(Workshop.Player.PlaceOf(Thing($"digit-{k}"))), $"The bubble hides magnet {k}."));
        });
    }

    /// <summary>
    /// Lists the visible pictures in the fixed order of this array, not by their position on
    /// screen, so expected strings must keep the same order.
    /// </summary>
    private static string Pictures(TestGame game) =>
        string.Join(' ', new[] { "table-brain", "table-heart", "pan-brain", "pan-heart", "table-liver", "pan-liver" }.Where(game.Shows));

    private static TestGame AtTheSlab()
    {
        var game = TestGame.In("Scene9");
        game.Game.Give("WaxHeart");
        game.Tap("slab").Use("WaxHeart", on: "heart-place");
        return game.Wait(1);
    }

    private static TestGame AtTheBoard()
    {
        var game = TestGame.In("Scene9");
        game.Game.Give("MagnetTin");
        game.Tap("cold-store").Use("MagnetTin", on: "magnet-tray");
        return game.Wait(1);
    }

    /// <summary>
    /// With no message active this gives an empty string, so tests can ask for the absence of words
    /// too. The dialog itself must exist.
    /// </summary>
    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    private static (string, string) Display(TestGame game) =>
        game.Run(() => (Find<UiText>("kilos").Text, Find<UiText>("grams").Text));

    /// <summary>
    /// Compares squared distance, so 1e-8 allows a gap of 0.0001 units. Depth is ignored, as a
    /// piece may lie in front of its place.
    /// </summary>
    private static bool SamePlace(Component piece, string place) =>
        Vector2.DistanceSquared(piece.Transform.Position.XY, Thing(place).Transform.Position.XY) < 1e-8f;

    private static bool SamePlace(SceneObject piece, string place) => SamePlace(piece.Transform, place);

    /// <summary>
    /// Shuts and opens the view directly, without a tap on back, so that a pointer can stay pressed
    /// throughout.
    /// </summary>
    private static void Reopen(string view)
    {
        Thing(view).SetActive(false);
        Thing(view).SetActive(true);
    }
}
