/*
 * Covers the generator room's chain: a hand-cranked dynamo for the lamp, a patch board that
 * supplies the console, and a drill of controls on that console that brings the lights on. Patch
 * puts the three plugs in their right sockets. Powered asks the board for its present state,
 * whereas Holds("BoardPatched") stays true once reached, so the two can differ.
 */
namespace Game.Tests;

public sealed class GeneratorRoomTests
{
    private static readonly string[] Drill = ["fuel", "heater", "start", "heater", "mains"];

    [Fact]
    public void The_dynamo_charges_only_clockwise_and_lights_the_lamp_for_good_once_it_has_a_bulb()
    {
        using var game = TestGame.In("Scene11");
        // Positive degrees turn against the ratchet and negative ones charge.
        game.Wait(5).Player.Turn("crank", 120);
        Assert.Contains("ratchet catches", Said(game));
        game.Wait(5).Player.Turn("crank", 680);
        // 620 degrees clockwise are too few, and 140 more, 760 in all, are enough. The 800 turned
        // the wrong way take nothing off, or the total would never get there.
        game.Player.Turn("crank", -620);
        Assert.DoesNotContain("ratchet", Said(game));
        Assert.False(game.Holds("DynamoCharged"));

        game.Player.Turn("crank", -140);
        Assert.True(game.Holds("DynamoCharged"));
        Assert.False(game.Shows("lamp-lit"));

        // The charge is kept, so the bulb lights without more cranking.
        game.Tap("bulb").Wait(2).Use("LampBulb", on: "lamp");
        Assert.True(game.Shows("lamp-lit"));
        Assert.True(game.Restart().Shows("lamp-lit"));
    }

    /// <summary>
    /// Without supply a tap, a drag and the stop button all get the same answer. With supply the
    /// same drag gets another one, a hint to tap.
    /// </summary>
    [Fact]
    public void The_console_says_it_has_no_supply_to_taps_and_drags_until_the_board_is_patched()
    {
        using var game = TestGame.In("Scene11");
        game.Tap("control-desk").Wait(1).Tap("fuel").Wait(0.3);
        Assert.Contains("No supply", Said(game));
        game.Wait(5).Drag("mains", to: "start").Wait(0.3);
        Assert.Contains("No supply", Said(game));
        game.Wait(5).Tap("stop").Wait(0.3);
        Assert.Contains("No supply", Said(game));

        game.Tap("back").Wait(1);
        Patch(game);
        game.Tap("back").Wait(1).Tap("control-desk").Wait(1).Drag("mains", to: "start").Wait(0.3);
        Assert.Contains("a tap for each", Said(game));
    }

    [Fact]
    public void A_plug_counts_only_in_its_own_socket_and_one_dropped_short_goes_back_to_the_rail()
    {
        using var game = TestGame.In("Scene11");
        game.Tap("patch-board").Wait(5);
        var (_, fresh) = game.Player.Aim("plug-1");
        game.Player.Drag(fresh, fresh + new Vector2(0, 180));
        Assert.Contains("springs back", Said(game));

        game.Tap("back").Wait(1);
        Patch(game);
        Assert.True(Powered(game));

        game.Drag("plug-1", to: "socket-3");
        // The board loses its power at once, but the state reached earlier is not taken back.
        Assert.False(Powered(game));
        Assert.True(game.Holds("BoardPatched"));

        game.Drag("plug-1", to: "socket-2").Drag("plug-3", to: "socket-2");
        Assert.False(Powered(game));

        // Dropped short of a socket, the plug must end exactly where it was before the drag.
        var rail = Place(game, "plug-2");
        var (_, grip) = game.Player.Aim("plug-2");
        game.Player.Drag(grip, grip + new Vector2(0, 180));
        Assert.Equal(rail, Place(game, "plug-2"));

        game.Drag("plug-3", to: "socket-4").Drag("plug-2", to: "socket-1");
        Assert.True(Powered(game));
        game.Restart();
        if (game.Shows("patch-board")) game.Tap("patch-board");
        Assert.True(game.Run(() => Bench.Find<Scene11.WiresController>("wires").wires.All(wire => wire.OnCorrectPosition)));
    }

    /// <summary>
    /// Repeated fuel at the start and a second mains at the end do no harm. A second heater before
    /// start, start ahead of the heater, or an alarm first spoils the drill.
    /// </summary>
    [Theory]
    [InlineData(true, "fuel heater start heater mains")]
    [InlineData(true, "fuel heater start heater mains mains")]
    [InlineData(true, "fuel fuel fuel fuel heater start heater mains")]
    [InlineData(false, "fuel heater heater start heater mains")]
    [InlineData(false, "fuel start heater heater mains")]
    [InlineData(false, "alarm fuel heater start heater mains")]
    public void The_drill_is_judged_by_actions_and_the_last_control_by_itself(bool lit, string clicks)
    {
        using var game = TestGame.In("Scene11");
        Patch(game);
        game.Tap("back").Tap("control-desk");
        foreach (var control in clicks.Split(' ')) game.Tap(control);

        Assert.Equal(lit, game.Wait(1).Holds("LightsOn"));
    }

    [Fact]
    public void Losing_the_power_wipes_the_drill_begun_and_the_stop_button_starts_it_again()
    {
        using var game = TestGame.In("Scene11");
        game.Tap("control-desk");
        // With no supply the whole drill counts for nothing.
        foreach (var control in Drill) game.Tap(control);
        Assert.False(game.Wait(1).Holds("LightsOn"));

        game.Tap("back");
        Patch(game);
        game.Tap("back").Tap("control-desk");
        // Four of the five steps are done when plug-2 is moved away and back. Power has returned
        // by the time mains is tapped, so a drill that had been kept would light the lights here.
        foreach (var control in Drill[..^1]) game.Tap(control);
        game.Tap("back").Tap("patch-board").Drag("plug-2", to: "socket-3").Drag("plug-2", to: "socket-1");
        game.Tap("back").Tap("control-desk").Tap("mains");
        Assert.False(game.Wait(1).Holds("LightsOn"));

        // Clears the stray mains tap, so the drill is judged from its first step again.
        game.Tap("stop");
        foreach (var control in Drill) game.Tap(control);
        Assert.True(game.Wait(1).Holds("LightsOn"));
    }

    private static void Patch(TestGame game) =>
        game.Tap("patch-board").Drag("plug-1", to: "socket-2").Drag("plug-2", to: "socket-1").Drag("plug-3", to: "socket-4");

    private static string Said(TestGame game) => game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage ?? "");

    private static bool Powered(TestGame game) => game.Run(() => Bench.Find<Scene11.WiresController>("wires").CalcLogicResult());

    private static Vector2 Place(TestGame game, string name) => Workshop.Player.PlaceOf(game.Player.Find(name));
}
