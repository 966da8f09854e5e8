/*
 * Tests two puzzles of Scene2. The locker tests play the room itself: AtTheLocker brings the
 * missing nine, and digits are then dragged between five homes and four gaps until the gaps read
 * 9, 8, 5, 6. The boiler tests run on a small scene written out in Regulators, where three sliders
 * must be opened in the order b, c, a, and Heights and a Watcher show what the boiler did. Where a
 * gesture must be examined half-way, the tests press and move the pointer themselves instead of
 * calling Drag.
 */
using Workshop;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class BoilerRoomTests
{
    private static readonly Vector2 Nowhere = new(1500, 900);

    [Fact]
    public void A_digit_drops_into_a_gap_changes_places_on_a_full_one_and_the_last_right_drop_opens_the_locker()
    {
        using var game = AtTheLocker();
        game.Drag("digit-9", to: "gap-1");
        Assert.True(game.Shows("home-5-empty") && game.Shows("digit-9-seat"));

        // Digit 8 comes from home-4 onto the gap that digit 3 holds, so the two change places: 8
        // takes gap-2 and 3 goes to home-4.
        game.Drag("digit-3", to: "gap-2").Drag("digit-8", to: "digit-3");
        Assert.Equal([PlaceOf(game, "gap-2"), PlaceOf(game, "home-4")], [PlaceOf(game, "digit-8"), PlaceOf(game, "digit-3")]);
        Assert.True(game.Shows("digit-8-seat") && !game.Shows("digit-3-seat"));

        // These two drops fill the gaps with 9, 8, 6, 5, which is full but wrong; exchanging the
        // last two gives 9, 8, 5, 6.
        game.Drag("digit-6", to: "gap-3").Drag("digit-5", to: "gap-4");
        Assert.False(game.Holds("LockerOpen"));
        game.Drag("digit-5", to: "digit-6");
        Assert.True(game.Holds("LockerOpen"));

        // The solved sum holds while its door swings open, and then goes with it.
        var (nine, input) = (PlaceOf(game, "digit-9"), game.Game.World.Input);
        input.Press(PlayerInput.MouseId, nine);
        // Ten even moves end on Nowhere with the button still down, so the digit's place can be
        // read in mid-drag.
        foreach (var step in Enumerable.Range(1, 10)) input.Move(PlayerInput.MouseId, Vector2.Lerp(nine, Nowhere, step / 10f));
        game.Step(3);
        Assert.Equal(PlaceOf(game, "gap-1"), PlaceOf(game, "digit-9"));
        input.Release(PlayerInput.MouseId, Nowhere);
        Assert.False(game.Wait(2).Shows("digit-9"));
    }

    /// <summary>
    /// The place in nine is read after the digit sits in gap-1, so that gap, not home-5, is where
    /// it must return. Three endings are tried: a release off the slots, a stop by code with the
    /// pointer still down, and the closing of the view.
    /// </summary>
    [Fact]
    public void A_digit_let_go_off_every_slot_is_back_on_its_own_looking_as_it_did()
    {
        using var game = AtTheLocker();
        game.Drag("digit-9", to: "gap-1");
        var (nine, input) = (PlaceOf(game, "digit-9"), game.Game.World.Input);
        game.Player.Drag(nine, Nowhere);
        AssertSeated();

        Hold(nine);
        game.Run(() => Find<Scene2.Code_Numb>("digit-9").StopDragging());
        input.Release(PlayerInput.MouseId, Nowhere);
        game.Step(2);
        AssertSeated();

        // Closed by a second finger on the back button while the first holds the digit.
        Hold(nine);
        var back = PlaceOf(game, "back");
        input.Press(1, back);
        input.Release(1, back);
        game.Step(3);
        input.Release(PlayerInput.MouseId, Nowhere);
        game.Tap("locker");
        AssertSeated();

        void Hold(Vector2 at)
        {
            input.Press(PlayerInput.MouseId, at);
            foreach (var step in Enumerable.Range(1, 10)) input.Move(PlayerInput.MouseId, Vector2.Lerp(at, Nowhere, step / 10f));
            game.Step(3);
            // Without this check, a drag that never took hold would pass for a digit that came
            // back.
            Assert.True(game.Shows("gap-1-empty"));
        }

        void AssertSeated()
        {
            Assert.Equal(nine, PlaceOf(game, "digit-9"));
            Assert.True(game.Shows("digit-9-seat"));
            Assert.False(game.Shows("gap-1-empty"));
        }
    }

    [Fact]
    public void Solving_puts_the_right_digits_in_and_the_wrong_one_where_its_replacement_was()
    {
        using var game = AtTheLocker();
        game.Drag("digit-9", to: "gap-1").Drag("digit-3", to: "gap-2");
        game.Run(() => Stage.Find<Scene2.Code>()!.Solve());

        Assert.True(game.Holds("LockerOpen"));
        Assert.Equal(
            new[] { "gap-1", "gap-2", "gap-3", "gap-4", "home-4" }.Select(slot => PlaceOf(game, slot)),
            new[] { "digit-9", "digit-8", "digit-5", "digit-6", "digit-3" }.Select(digit => PlaceOf(game, digit)));
        // Five digits share four gaps, so one home stays filled: digit 3 is put in home-4, which
        // digit 8 left.
        Assert.Equal([true, true, true, false, true], [.. Enumerable.Range(1, 5).Select(home => game.Shows($"home-{home}-empty"))]);
    }

    [Fact]
    public void The_regulators_open_in_their_order_and_one_out_of_turn_sends_all_down_behind_the_blocker() => TestGame.Isolated(game =>
    {
        var (boiler, heard) = (Find<Scene2.Boiler>(), new Watcher(Find<Scene2.Boiler>()).Heard);
        game.Drag("c", to: "level-c").Step(2);
        Assert.True(Thing("blocker").ActiveInHierarchy);
        var before = Heights();
        game.Step();
        // The slider c falls 10 units a second, one step's worth here. From 4 down to -4 takes 0.8
        // seconds, so the wait of one second covers it.
        Assert.Equal([-4f, -4f, before[2] - 10 * Time.DeltaTime], Heights());
        game.Wait(1);
        Assert.Equal([-4f, -4f, -4f], Heights());
        Assert.False(Thing("blocker").ActiveInHierarchy);

        heard.Clear();
        game.Drag("b", to: "level-b").Drag("c", to: "level-c").Drag("a", to: "level-a");
        // The watcher hears after each regulator: b and c are in turn but leave the lock shut, and
        // a completes it.
        Assert.Equal([false, false, true], heard);
        Assert.True(boiler.IsLocked());

        // Taken out of its window, the first leaves the others open out of turn.
        game.Player.Drag(OnScreen(0, -1), OnScreen(0, -3));
        Assert.True(Thing("blocker").ActiveInHierarchy);
        Reopen();
        Assert.Equal([-4f, -4f, -4f], Heights());
        Assert.False(Thing("blocker").ActiveInHierarchy);
    }, Regulators);

    [Fact]
    public void A_solve_is_not_sent_down_on_its_way_and_is_finished_if_the_view_closes() => TestGame.Isolated(game =>
    {
        var (boiler, heard) = (Find<Scene2.Boiler>(), new List<string>());
        boiler.onAnimStart.AddListener(() => heard.Add("start"));
        boiler.onAnimEnd.AddListener(() => heard.Add("end"));

        // Lowered, the last of the order passes through its window while the first is shut.
        Thing("a").Transform.Position = new Vector3(-3, 1, 0);
        boiler.Solve();
        game.Wait(3);
        Assert.Equal([-3f, -1f, 4f], Heights());
        Assert.Equal(["start", "end"], heard);
        Assert.True(boiler.IsLocked());

        heard.Clear();
        boiler.Solve();
        game.Step(3);
        Reopen();
        Assert.Equal([-3f, -1f, 4f], Heights());
        Assert.Equal(["start", "end"], heard);
        Assert.True(boiler.IsLocked());
    }, Regulators);

    [Fact]
    public void The_boiler_listens_to_its_regulators_until_its_last_observer_leaves() => TestGame.Isolated(game =>
    {
        var boiler = Find<Scene2.Boiler>();
        var (leaving, staying) = (new Watcher(boiler), new Watcher(boiler));
        // One watcher leaves and the other stays: the boiler must go on listening to its sliders
        // while an observer is left.
        boiler.Unsubscribe(leaving);
        game.Drag("b", to: "level-b");
        Assert.Empty(leaving.Heard);
        Assert.Equal([false], staying.Heard);
    }, Regulators);

    /// <summary>
    /// The numbers in unlockOrder are indexes into sliders, so [1, 2, 0] means b, c, a. Each slider
    /// starts at -4, which is 1, 3 and 8 units from the levels of a, b and c, all wider than the
    /// gap of 0.4, so none starts open.
    /// </summary>
    private static MemoryFolder Regulators => With("""
        Scene2.Boiler: { sliders: [a, b, c], unlockOrder: [1, 2, 0], onAnimStart: [blocker.SetActive true], onAnimEnd: [blocker.SetActive false] }
        objects:
          top: { at: [0, 4] }
          bottom: { at: [0, -4] }
          level-a: { at: [-3, -3] }
          level-b: { at: [0, -1] }
          level-c: { at: [3, 4] }
          a: { at: [-3, -4], BoxShape: {}, SliderLock: { id: a, upBound: top, lowBound: bottom, targetLevel: level-a, unlockLevelGap: 0.4 } }
          b: { at: [0, -4], BoxShape: {}, SliderLock: { id: b, upBound: top, lowBound: bottom, targetLevel: level-b, unlockLevelGap: 0.4 } }
          c: { at: [3, -4], BoxShape: {}, SliderLock: { id: c, upBound: top, lowBound: bottom, targetLevel: level-c, unlockLevelGap: 0.4 } }
          blocker: { active: false }
        """);

    private static float[] Heights() => [.. new[] { "a", "b", "c" }.Select(name => Thing(name).Transform.Position.Y)];

    private static Vector2 PlaceOf(TestGame game, string name) => Player.PlaceOf(game.Player.Find(name));

    /// <summary>
    /// The nine has to be picked up before it can be used on home-5. The caller owns the returned
    /// game and disposes of it.
    /// </summary>
    private static TestGame AtTheLocker()
    {
        var game = TestGame.In("Scene2");
        return game.Tap("nine").Wait(2).Tap("locker").Use("BrassNine", on: "home-5");
    }
}
