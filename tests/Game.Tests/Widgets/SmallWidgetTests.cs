/*
 * Tests four small widgets, each in a scene of its own: a slider, a digital clock, a mask that is
 * rubbed away and a sliding desk. Input comes from the simulated player or from direct calls, and
 * the results are read from positions, pixels, volumes and saved state.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class SmallWidgetTests
{
    [Fact]
    public void A_slider_opens_at_its_level_stops_at_its_bounds_and_stays_where_it_was_left() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<SliderLock>("knob"));
        game.Player.Drag(OnScreen(0, 0), OnScreen(1, 4));
        Assert.Equal(new Vector3(0, 2, 0), Thing("knob").Transform.Position);
        game.Drag("knob", to: "level");
        // The first drag starts at 0, passes the level at 1 and ends at the upper bound of 2,
        // which gives true and then false. The drag back to the level gives the last true.
        Assert.Equal([true, false, true], watcher.Heard);
        Reenter(game);
        Assert.True(Find<SliderLock>("knob").CalcLogicResult());
    }, With("""
        objects:
          top: { at: [0, 2] }
          level: { at: [0, 1] }
          bottom: { at: [0, -2] }
          knob: { BoxShape: {}, SliderLock: { id: knob, upBound: top, lowBound: bottom, targetLevel: level, unlockLevelGap: 0.3 } }
        """));

    [Fact]
    public void A_clock_wraps_without_carrying_and_remembers_midnight() => TestGame.Isolated(_ =>
    {
        var clock = Clock();
        clock.ChangeMinute(1);
        // The digits start at 23:59. A minute more gives 23:00, not midnight, and an hour more
        // then gives 00:00.
        Assert.Equal((23, 0), clock.GetTime());
        clock.ChangeHour(1);
        Assert.False(clock.SetTime(24, 5));
        // This second clock is built with the digits 23:59 again, so reading 0:00 shows that the
        // saved time wins, even when it is zero. The refused 24:05 has left no trace.
        Assert.Equal((0, 0), Clock().GetTime());

        static DigitClock Clock() => new SceneObject("clock").Add(new DigitClock
        {
            saveInPrefs = true,
            hour10Digit = Digit(2),
            hour01Digit = Digit(3),
            minute10Digit = Digit(5),
            minute01Digit = Digit(9),
        });

        static DigitNumber Digit(int value) => new SceneObject("digit").Add(new DigitNumber
        {
            value = value,
            T = new("t"),
            B = new("b"),
            TR = new("tr"),
            TL = new("tl"),
            M = new("m"),
            BL = new("bl"),
            BR = new("br"),
        });
    });

    [Fact]
    public void Rubbing_erases_under_the_pointer_in_a_copy_whatever_the_pivot_and_scale() => TestGame.Isolated(game =>
    {
        var dust = new Texture(100, 100);
        dust.WritePixels([.. Enumerable.Repeat(new Pixel(0, 0, 0, 255), 100 * 100)]);
        var stencil = Thing("view").Add(new SpriteStencil { Sprite = new Sprite(dust) { Pivot = Vector2.Zero } });
        Thing("view").Add(new ErasingMask { maskSprite = stencil, radius = 0.1f });
        game.Player.Drag(OnScreen(0.2f, 0.4f), OnScreen(3, 0.4f));

        var rubbed = stencil.Sprite!.Texture.ReadPixels();
        (int X, int Y)[] probes = [(46, 20), (94, 27), (46, 32), (0, 50)];
        // At scale 2 the pointer's height of 0.4 is 0.2 in the sprite, which is pixel row 20. The
        // radius of 0.1 covers 10 rows, so row 27 is erased and row 32 is not. The last probe lies
        // far above the stroke.
        Assert.Equal([0, 0, 255, 255], probes.Select(at => (int)rubbed[at.X + 100 * at.Y].A));
        Assert.All(dust.ReadPixels(), pixel => Assert.Equal(255, pixel.A));
    }, With("scale: 2\nBoxShape: { offset: [0.5, 0.5] }"));

    [Fact]
    public void The_desk_moves_only_while_held_keeps_its_place_and_always_gives_the_music_back() => TestGame.Isolated(game =>
    {
        var (desk, top) = (Find<Desk>(), Thing("top").Transform);
        game.Wait(1);
        Assert.Equal(0, top.LocalPosition.X);
        desk.RightBtnPushed(true);
        game.Wait(1);
        Assert.Equal(PlumUtils.ConvertToMixerVolume(0.5f), Music());

        // The button is never released, so closing the view alone must stop the desk and restore
        // the volume. The track moves one unit a second, hence the place near 1 after one second
        // of holding.
        Reopen();
        game.Wait(1);
        Assert.Equal(1, top.LocalPosition.X, 0.05);
        Assert.Equal(PlumUtils.ConvertToMixerVolume(1), Music());

        // NaN equals neither of the expected volumes, so a volume that cannot be read fails the
        // test.
        static float Music() => Audio.TryGetVolume(SoundMixer.MusicDip, out var decibels) ? decibels : float.NaN;
    }, With("""
        Desk: { playAnim: top, groupVolume: . }
        ChangeMixerGroupVolume: { groupName: VolMusDip }
        objects:
          top: { ClipPlayer: { clips: { slide: { tracks: { x: "0 0, 4 4 linear" } } } }, PlayAnim: {} }
        """));
}
