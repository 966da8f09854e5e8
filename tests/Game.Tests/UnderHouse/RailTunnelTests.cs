/*
 * Plays the tunnel ride in its real scene, from lighting the lamp to passing, failing, skipping or
 * pausing it. The tests act through the player's taps and drags and wait for the ride's own
 * timing, so the pauses between steps matter. Lane reads the lane the game has chosen and Swing
 * the angles actually drawn, since the first changes at once and the second follows. Whatever
 * touches the running game goes through game.Run.
 */
namespace Game.Tests;

public sealed class RailTunnelTests
{
    [Fact]
    public void A_swipe_swings_the_lamp_a_lane_and_a_tap_says_how()
    {
        using var game = TestGame.In("Tunnel");
        Assert.False(game.Shows("room/game"), "The car waits until the lamp is lit.");
        game.Player.Tap("lamp");
        Assert.Equal(Texts.Of("ride-begins"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        // Taken once and used for all the swipes and the closing tap, so that they differ only in
        // how far the pointer travels.
        var middle = game.Run(() => Workshop.Player.PlaceOf(game.Player.Find("room/game")));
        game.Wait(1);
        game.Player.Drag(middle, middle + new Vector2(-320, 0));
        Assert.Equal((false, true), game.Run(() => Lane(game)));
        // A drag must not count as a tap as well, or the explanation would come up with each
        // swipe.
        Assert.NotEqual(Texts.Of("swing-how"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));

        // The lamp and its beam are seen to swing to the lane, and back through the middle to the other side.
        game.Wait(0.5);
        // Left gives positive angles, the middle zero and right the same angles negated. Half a
        // second is enough for the swing to come to rest.
        Assert.Equal((34f, 62f), game.Run(() => Swing(game)));
        game.Player.Drag(middle, middle + new Vector2(320, 0));
        game.Wait(0.5);
        Assert.Equal((0f, 0f), game.Run(() => Swing(game)));
        game.Player.Drag(middle, middle + new Vector2(320, 0));
        Assert.Equal((false, false), game.Run(() => Lane(game)));
        game.Wait(0.5);
        Assert.Equal((-34f, -62f), game.Run(() => Swing(game)));
        game.Player.Tap(middle);
        Assert.Equal(Texts.Of("swing-how"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
    }

    [Fact]
    public void A_thing_that_reaches_the_car_in_the_dark_starts_the_ride_over_and_from_then_on_it_can_be_skipped_for_two_coins()
    {
        using var game = TestGame.In("Tunnel");
        Assert.False(game.Shows("ride/hint-skip"));
        game.Player.Tap("lamp");
        // The monster is still coming three seconds after it appears and is gone by 3.9, so the
        // failure falls between the two.
        game.Until(() => game.Shows("monster-1")).Wait(3);
        Assert.True(game.Shows("monster-1"), "The first comes down the left lane, and the lamp lights the middle one: it is at the car.");
        game.Wait(0.9);
        Assert.False(game.Shows("monster-1"));
        Assert.Equal(Texts.Of("through-left"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.True(game.Shows("room/game/fader"), "The ride starts over from the dark.");

        // While it starts over, and once it rides again, the lamp swings to a swipe as it did the first time.
        var middle = game.Run(() => Workshop.Player.PlaceOf(game.Player.Find("room/game")));
        game.Wait(1);
        game.Player.Drag(middle, middle + new Vector2(-320, 0));
        Assert.Equal((false, true), game.Run(() => Lane(game)));
        // Left and then right brings the lamp back to the middle, so the swipe after the monster
        // appears again starts from there.
        game.Player.Drag(middle, middle + new Vector2(320, 0));
        game.Until(() => game.Shows("monster-1"));
        game.Player.Drag(middle, middle + new Vector2(-320, 0));
        Assert.Equal((false, true), game.Run(() => Lane(game)));
        Assert.True(game.Player.CanReach("ride/hint-skip/skip"));
        // Three coins leave one once the skip has taken its two, which shows the price as well as
        // the passing.
        game.Game.Coins = 3;
        game.Player.Tap("ride/hint-skip/skip");
        Assert.True(game.Holds("TunnelPassed"));
        Assert.Equal(1, game.Game.Coins);
        Assert.False(game.Shows("room/game"));
        Assert.True(game.Run(() => Ui.IsShown<FadeScreen>()), "Left in the middle, the ride gives the screen its fader back.");
    }

    [Fact]
    public void A_hint_asked_mid_ride_holds_the_ride_still_and_leaving_lets_time_run_again()
    {
        using var game = TestGame.In("Tunnel");
        game.Player.Tap("lamp");
        game.Until(() => game.Shows("monster-1"));
        game.Tap("hint-button");
        Assert.Equal(Texts.Of("ride-nudge"), game.Run(() => Ui.Get<UIDialog>()!.CurrentActiveMessage));
        Assert.Equal(0, game.Run(() => Time.Scale));
        // The body's scale stands for the monster's progress. With time stopped it must be exactly
        // the same a frame later.
        var scale = game.Run(() => game.Player.Find("monster-1/body").Transform.Scale.X);
        game.Step();
        Assert.Equal(scale, game.Run(() => game.Player.Find("monster-1/body").Transform.Scale.X));
        // Switching the game off stands for leaving the scene. The time scale is shared by
        // everything, so left at 0 it would hold up whatever comes next.
        game.Run(() => game.Player.Find("room/game").SetActive(false));
        Assert.Equal(1, game.Run(() => Time.Scale));
    }

    /// <summary>
    /// The var pattern matches whatever it is given, so it serves just to name the component and
    /// the default is not reached. The right lane reads as false for both.
    /// </summary>
    private static (bool Middle, bool Left) Lane(TestGame game) =>
        game.Player.Find("room/game").Require<Com_Tunnel.RailsGame>() is var tunnel ? (tunnel.middle, tunnel.left) : default;

    // The angles, to the degree, at which the lamp and its beam are drawn.
    private static (float Lamp, float Beam) Swing(TestGame game) =>
        (MathF.Round(game.Player.Find("room/lamp").Transform.LocalAngle), MathF.Round(game.Player.Find("room/beam").Transform.LocalAngle));
}
