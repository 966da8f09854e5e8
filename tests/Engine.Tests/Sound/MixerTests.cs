/*
 * Plays generated WAV data and checks both what a source reports and what comes out of the mixer.
 * The two sides move separately: world.Step advances positions and hands over changes, while
 * Speaker.Hear pulls samples as a sound device would. Tests of the output therefore connect the
 * speaker first, then step, then listen. Sounds are made at 8000 samples a second and heard at
 * 12000, so they are resampled on the way.
 */
using System.Runtime.InteropServices;

namespace Engine.Tests;

public class MixerTests
{
    private const int Rate = 8000;
    /// <summary>
    /// 1 dB below full scale: 10 to the power of -1/20 is about 0.891.
    /// </summary>
    private const float Ceiling = 0.891f;

    private readonly World world = new(new HostServices());
    private readonly Speaker speaker = new();

    [Fact]
    public void A_sound_runs_on_real_time_and_its_pitch_and_ends_at_position_0_without_a_device()
    {
        var source = Playing(seconds: 1);
        (Time.Scale, source.Pitch) = (0, 2);
        world.Step(0.25);
        // At pitch 2 a quarter of a second plays half a second of sound, although game time stands
        // still.
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Position));

        source.Pause();
        world.Step(5);
        Assert.Equal((false, 0.5f), (source.IsPlaying, source.Position));

        source.Play();
        Audio.Paused = true;
        world.Step(5);
        // Pausing all audio holds the position but, unlike pausing the source, still counts as
        // playing.
        Assert.Equal((true, 0.5f), (source.IsPlaying, source.Position));

        (Audio.Paused, source.Loop) = (false, true);
        world.Step(0.375);
        // 0.5 + 2 × 0.375 = 1.25, which wraps round the one-second sound to 0.25.
        Assert.Equal((true, 0.25f), (source.IsPlaying, source.Position));

        source.Loop = false;
        world.Step(0.375);
        // 0.25 + 0.75 lands exactly on the end, which already counts as finished.
        Assert.Equal((false, 0f), (source.IsPlaying, source.Position));
    }

    /// <summary>
    /// The sound is a steady 0.5 and -20 dB is a tenth, hence 0.05 where the volume applies and 0.5
    /// where it does not. Without a group only the master volume counts. At -80 dB the sum would
    /// leave 0.00005, more than the tolerance, so that setting has to be full silence.
    /// </summary>
    [Theory]
    [InlineData(SoundGroup.Sounds, SoundMixer.SoundsVolume, -20, 0.05f)]
    [InlineData(SoundGroup.Sounds, SoundMixer.MusicVolume, -20, 0.5f)]
    [InlineData(SoundGroup.Music, SoundMixer.MusicVolume, -20, 0.05f)]
    [InlineData(SoundGroup.Music, SoundMixer.MusicDip, -20, 0.05f)]
    [InlineData(null, SoundMixer.SoundsVolume, -20, 0.5f)]
    [InlineData(null, SoundMixer.MasterVolume, -80, 0)]
    public void A_volume_reaches_its_own_group(SoundGroup? group, string volume, float decibels, float heard)
    {
        Audio.Connect(speaker);
        Playing(seconds: 1).Group = group;
        Audio.SetVolume(volume, decibels);
        world.Step(0.01);
        Assert.Equal(heard, speaker.Hear(0.1)[^1], 1e-5);
    }

    [Fact]
    public void Starting_pausing_looping_and_stopping_never_click()
    {
        Audio.Connect(speaker);
        // Shorter than the 0.1 seconds heard after each change, so the seam of the loop is among
        // the samples too.
        var source = Playing(seconds: 0.03f);
        source.Loop = true;
        (Action Change, float Level)[] changes =
        [
            (() => { }, 0.5f), (() => source.Volume = 0.5f, 0.25f), (source.Pause, 0), (source.Resume, 0.25f),
            (() => Audio.Paused = true, 0), (() => Audio.Paused = false, 0.25f), (source.Object.Destroy, 0),
        ];
        // Starts from silence, so that the very first sample is held to the same limit.
        List<float> heard = [0];
        foreach (var (change, level) in changes)
        {
            change();
            world.Step(0.1);
            heard.AddRange(speaker.Hear(0.1));
            Assert.Equal(level, heard[^1], 1e-5);
        }

        // At steps of 0.005 at most, going from 0 to 0.5 takes at least 100 samples, about 8 ms. A
        // hard cut would show as a jump of 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005);
    }

    [Fact]
    public void A_frame_longer_than_the_sounds_loses_none_of_them_and_together_they_stay_under_1_dBFS()
    {
        Audio.Connect(speaker);
        SoundSource[] sources = [Playing(0.2f), Playing(0.2f), Playing(0.2f)];
        world.Step(1);
        // For the game the sounds are over after this one step, yet the speaker must still get
        // them in full.
        Assert.DoesNotContain(sources, source => source.IsPlaying);
        // Three levels of 0.5 add up to 1.5 and must be held under the ceiling. The first 100
        // values, 50 stereo pairs, are skipped to leave room for the fade-in.
        Assert.All(speaker.Hear(0.19)[100..], sample => Assert.InRange(sample, 0.85, Ceiling));
        Assert.Equal(0, speaker.Hear(0.1)[^1]);
    }

    [Fact]
    public void Loud_tones_together_are_turned_down_to_just_under_1_dBFS_and_a_quiet_one_is_left_alone()
    {
        Audio.Connect(speaker);
        var quiet = Playing(0.3f, Tone(0.25f));
        world.Step(0.01);
        Assert.Equal(0.25, speaker.Hear(0.1).Max(), 0.002);
        quiet.Stop();
        speaker.Hear(0.1);

        Playing(0.2f, Tone(0.5f));
        Playing(0.2f, Tone(0.5f));
        Playing(0.2f, Tone(0.5f));
        world.Step(0.01);
        Assert.InRange(speaker.Hear(0.15).Max(Math.Abs), Ceiling - 0.01, Ceiling);
    }

    [Fact]
    public void Every_take_gets_its_turn_and_a_damaged_file_is_logged_and_silent()
    {
        var folder = new MemoryFolder().With("a.wav", Wave(1)).With("a.2.wav", Wave(0.1f)).With("cut.wav", Wave(1)[..100]);
        var source = new SceneObject("source").Add<SoundSource>();
        source.Clip = SoundClip.Load(folder, "a");
        // Still playing after half a second means the long take, finished means the short one.
        // Both must turn up within twenty plays.
        Assert.Equal([false, true], Enumerable.Range(0, 20).Select(_ => Outlasts(0.5)).Distinct().Order());

        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        source.Clip = SoundClip.Load(folder, "cut");
        Assert.False(Outlasts(0.01));
        Assert.Contains("cut.wav", Assert.Single(logged).Text);
        Assert.Null(SoundClip.Load(folder, "none"));

        bool Outlasts(double seconds)
        {
            source.Play();
            world.Step(seconds);
            return source.IsPlaying;
        }
    }

    private static SoundSource Playing(float seconds, Func<int, float>? sound = null)
    {
        var source = new SceneObject("source").Add<SoundSource>();
        source.Clip = SoundClip.Load(new MemoryFolder().With("level.wav", Wave(seconds, sound)), "level");
        source.Play();
        return source;
    }

    /// <summary>
    /// A sine of 200 Hz, which is 40 samples a turn, so the tenth sample reaches the full level.
    /// </summary>
    private static Func<int, float> Tone(float level) => i => level * MathF.Sin(MathF.Tau * 200 * i / Rate);

    /// <summary>That sound, or a steady level of one half.</summary>
    private static byte[] Wave(float seconds, Func<int, float>? sound = null)
    {
        // One half becomes 16383.5 and is rounded to the even 16384, exactly half of 32768.
        var samples = Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (short)MathF.Round(32767 * (sound?.Invoke(i) ?? 0.5f)));
        var data = MemoryMarshal.AsBytes<short>([.. samples]).ToArray();
        // The WAV format block as little-endian numbers: its size of 16, then PCM with one channel
        // packed into one number, the rate, the bytes per second, and 2 bytes a sample with 16
        // bits.
        var format = MemoryMarshal.AsBytes<int>([16, 0x10001, Rate, 2 * Rate, 0x100002]);
        // 36 is what the first size counts besides the samples: 4 bytes for WAVE, 24 for the
        // format block and 8 for the head of the data.
        return [.. "RIFF"u8, .. Number(data.Length + 36), .. "WAVEfmt "u8, .. format, .. "data"u8, .. Number(data.Length), .. data];

        static byte[] Number(int value) => BitConverter.GetBytes(value);
    }

    /// <summary>
    /// An output without a clock: sound is made only when Hear asks for it. The feed arrives
    /// through Start, so Audio.Connect has to come before Hear.
    /// </summary>
    private sealed class Speaker : ISoundOutput
    {
        private SoundFeed feed = null!;

        public int SampleRate => 12000;

        public void Start(SoundFeed feed) => this.feed = feed;

        public float[] Hear(double seconds)
        {
            // Left and right alternate, so 0.1 seconds is 1200 pairs, or 2400 values.
            var stereo = new float[2 * (int)(seconds * SampleRate)];
            feed(stereo);
            return stereo;
        }
    }
}
