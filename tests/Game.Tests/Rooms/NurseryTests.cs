/*
 * Plays the Scene17 room: a torn photograph of six scraps, a dolls' house, a wardrobe with
 * garments on hooks, and the stair that ends the chapter. Scraps are turned by taps, 45 degrees a
 * time, and laid by drags. Tests of later puzzles skip the earlier ones by setting states or
 * giving items directly, and AtTheWardrobe opens the wardrobe for those that need it. Positions
 * and angles are read from the scene inside game.Run.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class NurseryTests
{
    [Fact]
    public void A_double_click_on_a_scrap_turns_it_once_and_leaves_every_scrap_free()
    {
        using var game = TestGame.In("Scene17");
        game.Tap("table").Wait(0.5);
        var input = game.Game.World.Input;
        var grip = game.Player.Aim("scrap-4").Point;
        input.Move(PlayerInput.MouseId, grip);
        // The clicks follow each other within a few steps, without the pause other tests leave for
        // a turn to finish. The angle below must therefore be 45, one turn, and not 90.
        for (var click = 0; click < 2; click++)
        {
            input.Press(PlayerInput.MouseId, grip);
            game.Step(2);
            input.Release(PlayerInput.MouseId, grip);
            game.Step(2);
        }

        game.Wait(1);
        Assert.Null(game.Run(() => Scene17.Part.selected));
        Assert.Equal(45, game.Run(() => Thing("scrap-4").Transform.LocalAngle));
        var before = game.Run(() => Thing("scrap-5").Transform.Position);
        // A scrap still held from the double click would block this drag.
        game.Drag("scrap-5", to: "home-5");
        Assert.NotEqual(before, game.Run(() => Thing("scrap-5").Transform.Position));
    }

    [Fact]
    public void The_whole_photograph_stands_straight_though_its_first_scrap_was_turned_and_taps_no_longer_turn_it()
    {
        using var game = TestGame.In("Scene17");
        game.Tap("table").Wait(0.5);
        Assert.Equal(45, game.Run(() => Thing("scrap-1").Transform.LocalAngle));
        // These taps bring scraps 2, 3, 5 and 6 upright, while scrap 4 starts upright and needs
        // none. Scrap 1 is left at 45 degrees on purpose: the picture must still count, and
        // completing it must straighten that scrap too.
        foreach (var (scrap, taps) in new[] { (2, 2), (3, 3), (5, 1), (6, 4) })
        {
            for (var tap = 0; tap < taps; tap++) game.Tap($"scrap-{scrap}").Wait(0.4);
        }

        foreach (var scrap in new[] { 1, 2, 3, 4, 5 }) game.Drag($"scrap-{scrap}", to: $"home-{scrap}");
        Assert.False(game.Holds("PhotoWhole"));
        game.Drag("scrap-6", to: "home-6").Wait(1);
        Assert.True(game.Holds("PhotoWhole"));
        Assert.True(game.Run(() => Scene17.Photo.Instance!.parts.All(part => part.Transform.LocalAngle == 0)));

        // Once the photograph is whole, a tap must leave the angles at 0.
        game.Tap("scrap-1").Tap("scrap-3").Wait(1);
        Assert.True(game.Run(() => Scene17.Photo.Instance!.parts.All(part => part.Transform.LocalAngle == 0)));
    }

    [Fact]
    public void A_scrap_dropped_on_a_loose_one_slides_it_out_from_under_but_slides_off_one_already_joined()
    {
        using var game = TestGame.In("Scene17");
        game.Tap("table").Wait(0.5);
        var apart = game.Run(() => Scene17.Photo.Instance!.partsApart);
        float Between(string a, string b) => game.Run(() => Vector2.Distance(Thing(a).Transform.Position.XY, Thing(b).Transform.Position.XY));

        game.Drag("scrap-1", to: "scrap-2");
        // Both scraps are loose, so only the gap between them is checked, with a little slack for
        // rounding.
        Assert.True(Between("scrap-1", "scrap-2") >= apart - 0.01f);

        // One tap sets scrap 5 upright, so that it can join scrap 4 when both are laid at home.
        game.Tap("scrap-5").Wait(0.4);
        game.Drag("scrap-4", to: "home-4").Drag("scrap-5", to: "home-5");
        game.Drag("scrap-3", to: "scrap-5");
        // The joined scrap must not have moved from home; the one dropped on it has to give way.
        Assert.True(Between("scrap-5", "home-5") < 0.01f);
        Assert.True(Between("scrap-3", "scrap-5") >= apart - 0.01f);
    }

    [Fact]
    public void A_picture_laid_by_eye_away_from_where_it_was_drawn_counts_and_settles_exactly()
    {
        using var game = TestGame.In("Scene17");
        game.Tap("table").Wait(0.5);
        // Here scrap 1 is made upright as well: it starts at 45 degrees, and seven taps add 315,
        // which makes a full circle.
        foreach (var (scrap, taps) in new[] { (1, 7), (2, 2), (3, 3), (5, 1), (6, 4) })
        {
            for (var tap = 0; tap < taps; tap++) game.Tap($"scrap-{scrap}").Wait(0.4);
        }

        // Each scrap a little off where it meets its neighbours, as a hand lays torn edges together: further off than the precision.
        var (shift, precision) = (new Vector3(1.5f, -0.8f, 0), game.Run(() => Scene17.Photo.Instance!.partsPositionPrecision));
        // The first scrap has no offset and serves as the reference. The others are between 0.28
        // and about 0.29 away from their exact meeting point, for example (0.2, 0.2) with a length
        // of 0.283.
        Vector3[] offs = [Vector3.Zero, new(0.28f, 0, 0), new(0, -0.28f, 0), new(-0.25f, 0.15f, 0), new(0.2f, 0.2f, 0), new(-0.26f, -0.1f, 0)];
        foreach (var (index, off) in offs.Index())
        {
            // Checked before each scrap is laid, so the picture must not count until the sixth is
            // down.
            Assert.False(game.Holds("PhotoWhole"));
            DragTo(game, $"scrap-{index + 1}", game.Run(() => Thing($"home-{index + 1}").Transform.Position) + shift + off);
        }

        Assert.True(game.Wait(1).Holds("PhotoWhole"));
        // Guards the numbers this test rests on: if the offsets shrink or the precision is
        // tightened, it fails here and not with a puzzling result.
        Assert.True(offs.Max(off => off.Length()) > 0.2f && precision >= 0.2f);
        game.Run(() =>
        {
            // How far the first scrap lies from its drawn home. The others must end with the same
            // shift to within 0.0001, so the picture is exact though it lies elsewhere.
            var first = Thing("scrap-1").Transform.Position.XY - Thing("home-1").Transform.Position.XY;
            Assert.True(Vector2.Distance(first, shift.XY) < 0.01f, "The first scrap stays where it was laid.");
            foreach (var scrap in Enumerable.Range(2, 5))
                Assert.True(Vector2.Distance(Thing($"scrap-{scrap}").Transform.Position.XY - Thing($"home-{scrap}").Transform.Position.XY, first) < 1e-4f);
        });
    }

    [Fact]
    public void A_paid_solve_lays_the_first_scrap_straight_where_it_was_drawn()
    {
        using var game = TestGame.In("Scene17");
        game.Tap("table").Wait(0.5);
        game.Run(() => Scene17.Photo.Instance!.Solve());
        game.Run(() =>
        {
            var photo = Scene17.Photo.Instance!;
            Assert.True(photo.IsPartsOnPlace());
            Assert.All(photo.parts, part => Assert.Equal(0, part.Transform.LocalAngle));
            // The distance is squared, so the limit of 1e-6 means within 0.001 of home.
            Assert.True(Vector2.DistanceSquared(photo.parts[0].Transform.Position.XY, Thing("home-1").Transform.Position.XY) < 1e-6f);
        });
    }

    [Fact]
    public void The_dolls_start_reversed_and_the_house_is_solved_when_each_stands_in_its_room()
    {
        using var game = TestGame.In("Scene17");
        game.Wait(2).Tap("dollhouse").Wait(0.5);
        Assert.Equal(Texts.Of("dollhouse-unknown"), Said(game));
        Assert.False(game.Shows("room-attic"), "Who lives where is the photograph's to say.");
        // Sets the photograph's result directly; with it the house opens instead of giving the
        // remark.
        game.Game.SetState("PhotoWhole", "True");
        game.Tap("dollhouse").Wait(0.5);
        game.Run(() =>
        {
            Assert.Equal(Find<Scene17.Doll>("dog"), Find<Scene17.Room>("room-attic").dog);
            Assert.Equal(Find<Scene17.Doll>("doll-nora"), Find<Scene17.Room>("room-ul").doll);
            Assert.Equal(Find<Scene17.Doll>("doll-doctor"), Find<Scene17.Room>("room-ll").doll);
        });

        game.Drag("doll-elsie", to: "room-ur");
        // Moving a doll must also clear the room she left, or the attic would still count her.
        game.Run(() => Assert.Null(Find<Scene17.Room>("room-attic").doll));
        game.Drag("doll-elsie", to: "room-attic").Drag("dog", to: "dog-ll");
        Assert.False(game.Holds("HouseSolved"));
        // The nurse is the last one out of place. After the solve she is no longer active.
        game.Drag("doll-nurse", to: "room-ul").Wait(1);
        Assert.True(game.Holds("HouseSolved"));
        Assert.False(game.Run(() => Find<Scene17.Doll>("doll-nurse").Active));
    }

    [Fact]
    public void A_second_finger_neither_takes_a_garment_nor_lets_the_held_one_go()
    {
        using var game = AtTheWardrobe();
        var input = game.Game.World.Input;
        var (grip, other) = (game.Player.Aim("coat").Point, game.Player.Aim("pinafore").Point);
        // The hook's place on the screen plus the distance from the coat's centre to the grip, so
        // that the coat itself and not the pointer ends on the hook.
        var hook = game.Run(() => Camera.Main.WorldToScreen(Thing("hook-6").Transform.Position).XY) + (grip - game.Run(() => Camera.Main.WorldToScreen(Thing("coat").Transform.Position).XY));
        input.Move(PlayerInput.MouseId, grip);
        input.Press(PlayerInput.MouseId, grip);
        game.Step(2);
        // A small move gets the coat's drag under way before the second finger comes down.
        input.Move(PlayerInput.MouseId, grip + new Vector2(30, 0));
        game.Step(2);
        input.Press(0, other);
        game.Step(2);
        // The finger lets go 300 points away from where it pressed; had it taken the pinafore, the
        // garment would have left hook-5.
        input.Release(0, other + new Vector2(300, 0));
        game.Step(3);
        Assert.True(game.Run(() => Scene17.Closes.selected == Find<Scene17.Closes>("coat")));

        input.Move(PlayerInput.MouseId, hook);
        game.Step(3);
        input.Release(PlayerInput.MouseId, hook);
        game.Step(3);
        game.Run(() =>
        {
            Assert.Equal(Thing("hook-6").Transform, Find<Scene17.Closes>("coat").Position);
            Assert.Equal(Thing("hook-5").Transform, Find<Scene17.Closes>("pinafore").Position);
        });
    }

    [Fact]
    public void The_wardrobe_unsolves_when_a_garment_goes_back_but_the_room_keeps_the_nail_puller_and_the_hooks()
    {
        using var game = AtTheWardrobe();
        game.Drag("coat", to: "hook-6");
        game.Drag("pinafore", to: "hook-3");
        Assert.False(game.Holds("ClothesAside"));
        game.Drag("nightdress", to: "hook-7").Drag("pinafore", to: "hook-2").Wait(1);
        Assert.True(game.Holds("ClothesAside"));

        // Hanging the coat back makes the cupboard's own check fail, while the room's ClothesAside
        // state must stay set, even after a restart.
        game.Drag("coat", to: "hook-4");
        Assert.False(game.Run(() => Find<Scene17.Capboard>("cupboard").CalcLogicResult()));
        game.Restart();
        // The restart may come back in the room or at the open wardrobe, so it is opened only if
        // its hooks are not showing.
        if (!game.Shows("hook-1")) game.Tap("wardrobe");
        Assert.True(game.Holds("ClothesAside"));
        game.Run(() =>
        {
            Assert.Equal(Thing("hook-4").Transform, Find<Scene17.Closes>("coat").Position);
            Assert.Equal(Thing("hook-2").Transform, Find<Scene17.Closes>("pinafore").Position);
            // The table of taken hooks must be rebuilt along with the garments: hook-4 is taken by
            // the coat, and hook-5, where the pinafore started, is free.
            Assert.True(Scene17.Closes.usedPositions.ContainsKey(Thing("hook-4").Transform));
            Assert.False(Scene17.Closes.usedPositions.ContainsKey(Thing("hook-5").Transform));
        });
        game.Tap("nail-puller").Wait(2);
        Assert.Contains("NailPuller", game.Items);
    }

    [Fact]
    public void Going_down_the_stair_ends_the_chapter_keeping_the_coins_and_options_and_writing_no_hooks_into_the_cleared_store()
    {
        using var game = AtTheWardrobe();
        game.Drag("coat", to: "hook-6").Drag("nightdress", to: "hook-7").Wait(1).Tap("nail-puller").Wait(2);
        game.Use("NailPuller", on: "boards").Wait(1.5);
        var options = new Options.Config(mute: true, musicVolume: 0.25f, soundsVolume: 0.5f, useAccelerometer: false, multitouch: false);
        game.Run(() =>
        {
            // Coins and options are set just before leaving, as these must outlive the clearing of
            // the chapter's store.
            HintSystem.inst.Coins = 3;
            Options.inst.SetConfig(options, save: true);
        });
        game.Tap("stairs").Wait(1.5).Tap("down").Wait(4);

        game.Run(() =>
        {
            Assert.True(ChaptersManager.Chapter1Completed);
            Assert.Equal(3, HintSystem.inst.Coins);
            Assert.Equal(options, Options.inst.GetConfig());
            Assert.Equal(0.25f, Preferences.GetFloat("OptionsMusicVol"));
            // A garment that saved its hook while the scene was closing would put these keys back
            // after the clearing.
            Assert.False(Preferences.Has("p_CAPBOARD_coat"));
            Assert.False(Preferences.Has("p_CAPBOARD_Solved"));
        });
        Assert.NotEqual("Scene17", game.Scene);
    }

    [Fact]
    public void After_a_kill_the_hints_clear_the_wardrobe_from_hooks_already_taken()
    {
        using var game = AtTheWardrobe();
        // Marks the earlier steps as done, so that moving the clothes is the next hint.
        foreach (var state in new[] { "PhotoWhole", "HouseSolved", "TookWardrobeKey" }) game.Game.SetState(state, "True");
        // Hooks 6 and 7 are where other tests hang the coat and the nightdress. Here the pinafore
        // and the coat hold them, so the hints must work from an arrangement that is not the
        // starting one.
        game.Drag("pinafore", to: "hook-6").Drag("coat", to: "hook-7").Tap("back").Wait(1);
        game.Restart(kill: true);
        var player = new AutoPlayer(game.Game);
        Assert.Equal("move-clothes", player.Step);
        player.PlayRoom(1, justArrived: false);
        Assert.True(game.Holds("ClothesAside"));
    }

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    private static void DragTo(TestGame game, string piece, Vector3 world)
    {
        var (grip, at) = (game.Player.Aim(piece).Point, game.Run(() => Thing(piece).Transform.Position));
        game.Player.Drag(grip, grip + game.Run(() => OnScreen(world.X, world.Y) - OnScreen(at.X, at.Y)));
    }

    /// <summary>
    /// Gives the key directly, unlocks the wardrobe and then opens it with a second tap. The caller
    /// owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame AtTheWardrobe()
    {
        var game = TestGame.In("Scene17");
        game.Game.Give("WardrobeKey");
        game.Wait(2).Use("WardrobeKey", on: "wardrobe").Wait(1).Tap("wardrobe");
        return game.Wait(1);
    }
}
