/*
 * Checks the options by what reaches the sound output, by the state of the controls and by the
 * window's place among the others. TitleLoudness changes something, clears the progress,
 * relaunches the program and measures the title's sound through a Speaker, so a setting counts
 * only if it was kept. Slide turns a share from 0 to 1 into a drag of a slider's handle, and
 * Playing finds the looped sounds that are running.
 */
namespace Game.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void The_sliders_and_the_mute_button_change_what_is_heard_and_outlast_a_new_game_and_a_restart()
    {
        // The untouched title is the measure for the ratios below, which would mean nothing if it
        // were silent. Halving the volume halves this loudness, hence the range around 0.5.
        var full = TitleLoudness(_ => { });
        Assert.True(full > 0.005, "The lullaby is not playing.");
        Assert.InRange(TitleLoudness(game => Slide(game, "music", 0.5f)) / full, 0.45, 0.55);
        Assert.InRange(TitleLoudness(game => Slide(game, "sounds", 0)) / full, 0.95, 1.05);
        Assert.InRange(TitleLoudness(game => game.Tap("done").BeginFirstChapter().Tap("mute").Tap("OptionsBar/options")) / full, 0, 0.001);
    }

    // The windows that are closed at the start are not built with the title, but the first time that they are shown, each in the
    // place that the list of windows keeps for it: over the play area, under the loading screen and the cover.
    [Fact]
    public void The_options_are_made_when_first_opened_in_their_place_among_the_windows()
    {
        using var game = TestGame.Start();
        // The names are read in child order, so equal lists before and after show that opening the
        // window neither adds a name nor moves one.
        var windows = () => game.Run(() => PersistObject.GetGm("UI")!.Child("Canvas")!.Children.Select(each => each.Name).ToList());
        var before = windows();
        Assert.Null(game.Run(() => Stage.Find<OptionsWindow>(includeInactive: true)));
        // The volume changes while the window does not exist yet, so its slider has to take up the
        // value when it is made.
        game.Run(() => Options.inst.musicVolume.Value = 0.3f);

        game.Tap("options");
        Assert.True(game.Shows("done"));
        Assert.Equal(before, windows());
        Assert.Equal(0.3f, game.Run(() => Ui.Get<OptionsWindow>()!.musicVol.Value));
        Assert.False(game.Tap("done").Shows("done"));
        Assert.True(game.Tap("options").Shows("done"));
    }

    [Fact]
    public void Both_sliders_at_nothing_is_mute_and_raising_one_ends_it()
    {
        using var game = SmallManor.Start().BeginFirstChapter().Tap("OptionsBar/options");
        Assert.False(game.Shows("tilt"));
        Slide(game, "music", 0);
        Assert.False(game.Shows("silenced"));
        Slide(game, "sounds", 0);
        Assert.True(game.Shows("silenced"));
        Slide(game, "music", 0.3f);
        Assert.False(game.Shows("silenced"));
        Assert.False(game.Tap("two-hands").Run(() => Options.inst.multitouch.Value));
    }

    [Fact]
    public void Music_plays_on_only_into_the_scenes_that_it_lists()
    {
        var content = SmallManor.Content().With("first/Hall/scene.yaml", "music: { clip: house, into: [Pier] }");
        using var game = TestGame.Start(content).BeginFirstChapter();
        Assert.Equal("house", Assert.Single(Playing(game)).Clip!.Name);

        // After five seconds in the Hall the music is well past its start. A larger position in
        // the Pier means that the same playback went on, since a restarted clip would be near
        // zero.
        var position = Playing(game.Wait(5))[0].Position;
        game.Run(() => DezariZozoz.Instance.Scenes.LoadScene("Pier"));
        Assert.True(Assert.Single(Playing(game.Arrive("Pier"))).Position > position);
        Assert.Equal("lullaby", Assert.Single(Playing(game.GoToTitle())).Clip!.Name);
    }

    private static List<SoundSource> Playing(TestGame game) =>
        game.Game.World.Stage.FindAll<SoundSource>().FindAll(source => source is { IsPlaying: true, Loop: true });

    private static void Slide(TestGame game, string row, float share)
    {
        var (handle, grip) = game.Player.Aim($"{row}/slider/handle");
        var (slider, knob) = (handle.Parent!.Require<UiRect>().OnScreen, handle.Require<UiRect>().OnScreen);
        // The knob's centre can travel from half a knob inside one end to half a knob inside the
        // other. With a slider at 100 that is 200 wide and a knob of 20, a share of 0.5 gives 100
        // + 10 + 90 = 200, the middle. A share of 0 aims at the edge itself, 100, beyond the
        // lowest centre at 110.
        var x = share == 0 ? slider.X : slider.X + knob.Width / 2 + share * (slider.Width - knob.Width);
        game.Player.Drag(grip, grip with { X = x });
    }

    /// <summary>Changes something in the options, begins a new game, starts the program again and listens to the title.</summary>
    private static double TitleLoudness(Action<TestGame> change)
    {
        using var game = SmallManor.Start().Tap("options");
        change(game);
        game.Run(() => DezariZozoz.ClearProgress());
        game.Step().Game.Relaunch(kill: false);
        var speaker = new Speaker();
        game.Game.World.Audio.Connect(speaker);
        game.Game.StartAtTitle();
        return speaker.Loudness(seconds: 3);
    }

    private sealed class Speaker : ISoundOutput
    {
        /// <summary>
        /// Set by Start, so the speaker must be connected before Loudness is called.
        /// </summary>
        private SoundFeed feed = null!;

        public int SampleRate => 48000;

        public void Start(SoundFeed feed) => this.feed = feed;

        public double Loudness(int seconds)
        {
            // The mixer glides to new volumes.
            feed(new float[SampleRate / 2]);
            // Two floats for each sample time, one per channel: three seconds take 2 * 48000 * 3 =
            // 288000. The result is the root mean square, which grows in step with the volume.
            var samples = new float[2 * SampleRate * seconds];
            feed(samples);
            return Math.Sqrt(samples.Average(sample => (double)sample * sample));
        }
    }
}
