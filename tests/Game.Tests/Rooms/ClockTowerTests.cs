/*
 * Plays the room Scene15, where a train of six wheels is mended, a strike plate is set, the clock
 * is wound and a combination door is opened. The tests reach a state by gestures and then check
 * flags, positions, angles, sounds or the hint on offer, in several cases after a restart. The
 * door test works through the earlier puzzles first. Where, Picture and Slot give positions with
 * matching depth, so that a wheel and its slot can be compared exactly.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class ClockTowerTests
{
    [Fact]
    public void The_train_starts_with_its_halves_exchanged_and_is_found_as_it_was_left()
    {
        using var game = TestGame.In("Scene15");
        game.Tap("movement").Wait(0.5);
        // Gears 1 to 3 start on slots 4 to 6 and the other way round. A drop on a taken slot
        // exchanges the two gears, so three right drops mend all six.
        foreach (var (gear, slot) in new[] { (1, 4), (2, 5), (3, 6), (4, 1), (5, 2), (6, 3) }) Assert.Equal(Slot(slot), Where($"gear-{gear}"));

        // Off every slot, the wheel goes back to its own.
        game.Drag("gear-1", to: "winding-square");
        Assert.Equal(Slot(4), Where("gear-1"));
        // The picture is a child object with a position of its own, so it is checked as well as
        // the gear.
        Assert.Equal(Slot(4), Picture("gear-1"));

        game.Drag("gear-1", to: "slot-1").Restart().Wait(0.5);
        Assert.False(game.Shows("movement"), "The game comes back in the view that was open.");
        Assert.Equal((Slot(1), Slot(4)), (Where("gear-1"), Where("gear-4")));
        Assert.Equal(Slot(5), Where("gear-2"));

        game.Drag("gear-2", to: "slot-2").Drag("gear-3", to: "slot-3");
        Assert.True(game.Holds("TrainMended"));

        // The train clears its own flag when it is broken again; the room's latch holds, and the broken train is what comes back.
        game.Drag("gear-3", to: "slot-6");
        Assert.False(game.Run(() => Find<Scene15.GearsCtrl>("works").Solved));
        game.Restart().Wait(0.5);
        Assert.True(game.Holds("TrainMended"));
        Assert.Equal((Slot(6), Slot(3)), (Where("gear-3"), Where("gear-6")));
    }

    [Fact]
    public void Past_a_wheel_out_of_place_nothing_turns_or_sounds()
    {
        using var game = TestGame.In("Scene15");
        game.Tap("movement").Wait(0.5);
        game.Drag("gear-1", to: "slot-1").Drag("gear-2", to: "slot-2").Drag("gear-3", to: "slot-3").Wait(0.5);
        Assert.Equal([true, true, true], Sounding(game, "gear-5", "gear-6", "right-wheel"));

        // Wheels 2 and 3 change places: wheel 1 runs on, and wheels 4 to 6 and the hammer wheel stop dead, and fall silent.
        game.Drag("gear-2", to: "slot-3").Wait(0.2);
        var before = Angles(game);
        game.Wait(1);
        var after = Angles(game);
        Assert.NotEqual(before[0], after[0]);
        // The angles must match exactly, so even a slow run-down would fail here. The 0.2 seconds
        // before the first reading let the train react to the exchange.
        Assert.Equal(before[1..], after[1..]);
        Assert.Equal([false, false, false], Sounding(game, "gear-5", "gear-6", "right-wheel"));
        Assert.True(Sounding(game, "left-wheel").Single());

        static float[] Angles(TestGame game) => game.Run(() =>
            new[] { "wheel-1", "wheel-4", "wheel-5", "wheel-6", "right-wheel" }.Select(name => Thing(name).Transform.LocalAngle).ToArray());
    }

    [Fact]
    public void The_plate_reads_the_hours_round_twelve_and_the_clock_strikes_only_when_mended_and_wound()
    {
        using var game = TestGame.In("Scene15");
        game.Tap("strike-plate").Wait(0.5);
        // Eight pushes of 2 give the hour 20, and four of 3 with two of 4 give 42 minutes. The
        // plate must accept 20:42 just as it does the 8:42 that the door test sets.
        foreach (var push in new[] { 2, 2, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4 }) game.Tap($"push-{push}");
        Assert.Equal((20, 42), game.Run(() => Find<DigitClock>("setter").GetTime()));
        Assert.True(game.Holds("StrikeSet"));
        Assert.False(game.Holds("Struck"));

        game.Tap("back").Tap("crank").Wait(1).Tap("movement").Wait(0.5);
        game.Drag("gear-1", to: "slot-1").Drag("gear-2", to: "slot-2").Drag("gear-3", to: "slot-3");
        // Set and mended is not enough: the clock does not strike until the crank has wound it.
        Assert.False(game.Holds("Struck"));
        game.Use("WindingCrank", on: "winding-square");
        Assert.True(game.Holds("Struck"));
    }

    [Fact]
    public void After_a_kill_the_hints_finish_the_room_from_a_half_set_plate_and_a_half_mended_train()
    {
        using var game = TestGame.In("Scene15");
        game.Tap("strike-plate").Wait(0.5).Tap("push-1").Tap("push-1");
        Assert.Equal((8, 0), game.Run(() => Find<DigitClock>("setter").GetTime()));
        // Gear 4 starts on slot 1, so this drop exchanges it with gear 2 and leaves both on wrong
        // slots.
        game.Tap("back").Tap("movement").Wait(0.5).Drag("gear-4", to: "slot-5").Tap("back");

        game.Restart(kill: true);
        new AutoPlayer(game.Game).FinishRoom(justArrived: false);
        Assert.Equal("Scene16", game.Scene);
    }

    [Fact]
    public void A_wheel_off_its_own_arbor_hangs_askew_and_the_hammer_wheel_says_how_far_the_train_turns()
    {
        using var game = TestGame.In("Scene15");
        game.Tap("movement").Wait(0.5);
        Assert.All(Enumerable.Range(1, 6), gear => Assert.NotEqual(Vector2.Zero, Tilt($"wheel-{gear}")));
        game.Tap("right-wheel");
        Assert.Equal(Texts.Of("hammer-reach-0"), Said(game));

        game.Drag("gear-1", to: "slot-1").Drag("gear-2", to: "slot-2").Wait(0.2).Tap("right-wheel");
        // Gears 4 and 5 have come home too by exchange, but the reach is 2, since it counts the
        // unbroken run from wheel 1 and wheel 3 is still askew.
        Assert.Equal(Texts.Of("hammer-reach-2"), Said(game));
        Assert.Equal([true, true, true, true], new[] { 1, 2, 4, 5 }.Select(gear => Tilt($"wheel-{gear}") == Vector2.Zero));
        Assert.NotEqual(Vector2.Zero, Tilt("wheel-3"));

        game.Drag("gear-3", to: "slot-3").Wait(0.2).Tap("right-wheel");
        Assert.Equal(Texts.Of("hammer-wheel-turning"), Said(game));

        Vector2 Tilt(string wheel) => game.Run(() => Thing(wheel).Transform.Tilt);
    }

    [Fact]
    public void The_door_scrambles_at_the_fourth_wrong_knob_and_once_open_leaves_no_lock_or_blocker_behind()
    {
        // The hints and the lit notches follow the stage that the lock is in, which a scramble or a new visit takes back to the disc.
        using var game = TestGame.In("Scene15");
        game.Tap("strike-plate").Wait(0.5).Tap("push-1").Tap("push-1");
        foreach (var push in new[] { 3, 3, 3, 3, 4, 4 }) game.Tap($"push-{push}");
        game.Tap("back").Tap("crank").Wait(1).Tap("movement").Wait(0.5);
        game.Drag("gear-1", to: "slot-1").Drag("gear-2", to: "slot-2").Drag("gear-3", to: "slot-3").Use("WindingCrank", on: "winding-square");
        game.Tap("back").Wait(5).Tap("door").Wait(0.5);

        Assert.Equal("open-door", Offered());
        TurnTo("disc", 120);
        game.Until(() => game.Shows("notch-1"));
        Assert.Equal("set-knobs", Offered());
        // The wrong angles are -90, -60 and -30. The turn to 0 that follows is the fourth error:
        // it raises the blocker, puts out the notch and sends the lock back to its disc.
        for (var wrong = 0; wrong < 3; wrong++) TurnTo("knob-1", -90 + 30 * wrong);
        Assert.False(game.Shows("blocker"));
        TurnTo("knob-1", 0);
        Assert.True(game.Shows("blocker"));
        Assert.False(game.Shows("notch-1"));
        Assert.Equal("open-door", Offered());

        TurnTo("disc", 120);
        game.Until(() => game.Shows("notch-1")).Tap("back");
        Assert.Equal("open-door", Offered());
        game.Tap("door").Wait(0.5);
        Assert.False(game.Shows("notch-1"));

        TurnTo("disc", 120);
        foreach (var (knob, angle) in new[] { ("knob-1", 45f), ("knob-2", -90f), ("knob-3", 180f) })
        {
            // The lock and its dials go as soon as it opens, and then there is nothing left to
            // turn.
            if (!game.Shows("door-lock")) break;
            TurnTo(knob, angle);
        }

        Assert.True(game.Holds("DoorOpen"));
        Assert.False(game.Shows("blocker") || game.Shows("door-lock"));
        game.Restart();
        Assert.False(game.Shows("door-lock"));

        // Cuts the hint's name at its last dash, so that a name such as open-door-1 reads
        // open-door. The result is null when no hint is on offer.
        string? Offered() => game.Game.HintOnOffer?[..game.Game.HintOnOffer.LastIndexOf('-')];

        void TurnTo(string dial, float angle)
        {
            // Turn takes a difference, so the target is measured from where the dial stands: from
            // -60 to -30 is a turn of 30.
            game.Player.Aim(dial);
            game.Player.Turn(dial, Maths.DeltaAngle(game.Run(() => Find<RotationalLock>(dial).Angle), angle));
        }
    }

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    private static Vector3 Where(string gear) => Thing(gear).Transform.Position;

    private static Vector3 Picture(string gear) => Thing(gear).Children[0].Transform.Position with { Z = Where(gear).Z };

    /// <summary>
    /// Depth comes from gear-1 whichever gear is compared, so the comparison holds only while the
    /// gears share one depth.
    /// </summary>
    private static Vector3 Slot(int slot) => Thing($"slot-{slot}").Transform.Position with { Z = Where("gear-1").Z };

    /// <summary>Whether the loop of each wheel is heard. Wheels 5 and 6 share theirs with wheels 2 and 3.</summary>
    private static bool[] Sounding(TestGame game, params string[] wheels) => game.Run(() =>
    {
        var train = Find<Scene15.GearsCtrl>("works");
        // The train itself holds the sounds of left-wheel and right-wheel; any other name is
        // looked up as a gear.
        return wheels.Select(wheel => SoundManager.IsPlaying(wheel switch
        {
            "left-wheel" => train.leftGearSound,
            "right-wheel" => train.rightGearSound,
            _ => Find<Scene15.Gear>(wheel).rotationSound,
        })).ToArray();
    });
}
