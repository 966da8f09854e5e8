/*
 * Checks the sound manager and the components that play through it or beside it, each test in an
 * isolated game. The clips are made in memory with known lengths, a tick of 0.25 seconds and a
 * bell of 1 second, and the waits are chosen against those lengths to fall before or after a
 * sound's end. Handles given by Play's out parameter show whether one request is still valid,
 * paused or audible.
 */
using System.Runtime.InteropServices;

namespace Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void A_fourth_copy_is_refused_until_one_ends_and_then_takes_over_its_voice() => TestGame.Isolated(game =>
    {
        var tick = Tick();
        // One single play and two loops fill the three places that a clip has here, so the fourth
        // request gets the invalid id.
        SoundManager.Play(tick, out var first);
        SoundManager.Play(tick, 1, loop: true);
        SoundManager.Play(tick, 1, loop: true);
        Assert.Equal(SoundManager.SOUND_INVALID_ID, SoundManager.Play(tick));
        var voices = SoundManager.Instance.Object.GetAll<SoundSource>().Count;

        // By now the tick of 0.25 seconds is over, while the loops go on, so just one place is
        // free.
        game.Wait(0.5);
        Assert.True(SoundManager.Play(tick, 0.5f, out var next));
        // The first handle's sound has ended and its voice now serves the next one. Writing to the
        // old handle must not reach the new sound: it reads -1, and the new volume stays 0.5.
        first.Volume = 0;
        Assert.Equal((false, false, -1, 0.5f), (first.IsValid, first.Stop(), first.Volume, next.Volume));
        Assert.Equal(voices, SoundManager.Instance.Object.GetAll<SoundSource>().Count);
    });

    [Fact]
    public void The_callback_comes_once_at_the_end_but_not_while_paused_nor_after_a_stop() => TestGame.Isolated(game =>
    {
        var tick = Tick();
        var played = 0;
        var request = SoundManager.DefaultParams(tick, onPlayed: () => played++);
        SoundManager.Play(request, out var paused);
        // Of the two plays of this request one is stopped and the other paused, so after a second,
        // four times the clip's length, neither may have called back.
        SoundManager.Stop(SoundManager.Play(request));
        paused.Pause();
        game.Wait(1);
        Assert.Equal(0, played);

        paused.UnPause();
        game.Wait(1);
        Assert.Equal(1, played);

        SoundManager.Play(request);
        // Unlike Stop with an id, this call does lead to the callback. It comes within 0.05
        // seconds, long before the tick would have ended by itself.
        SoundManager.StopAllSounds(clear: false);
        game.Wait(0.05);
        Assert.Equal(2, played);
    });

    [Fact]
    public void When_time_starts_again_only_the_sounds_that_stopped_with_it_resume() => TestGame.Isolated(game =>
    {
        var bell = Bell();
        var tick = Tick();
        SoundManager.Play(bell, out var running);
        SoundManager.Play(tick, 1, loop: true, out var held);
        SoundManager.Play(tick, 1, loop: true, out var heldLater);
        SoundManager.Play(SoundManager.DefaultParams(bell, loop: true, pauseOnZeroTimescale: false), out var music);
        game.Wait(0.1);
        // Two loops are paused by hand, this one before time stops and heldLater during the stop.
        // Both must stay paused when time returns, so the manager has to tell its own pauses from
        // the caller's.
        held.Pause();
        Time.Scale = 0;
        // Longer than the bell's one second: had the bell run on during the stop, its handle would
        // no longer be valid afterwards.
        game.Wait(2);
        heldLater.Pause();
        SoundManager.Play(tick, 1, loop: true, out var begunLater);
        Assert.True(SoundManager.Play(bell, out var rungInTheStop));
        Assert.Equal((true, true, true, false), (running.IsPaused, begunLater.IsPaused, rungInTheStop.IsPaused, music.IsPaused));

        Time.Scale = 1;
        game.Wait(0.1);
        Assert.Equal((true, false, false), (running.IsValid, running.IsPaused, begunLater.IsPaused));
        Assert.Equal((true, false), (rungInTheStop.IsValid, rungInTheStop.IsPaused));
        Assert.Equal((true, true), (held.IsPaused, heldLater.IsPaused));
    });

    [Fact]
    public void A_loop_begun_in_a_time_stop_shorter_than_a_frame_is_heard() => TestGame.Isolated(game =>
    {
        var tick = Tick();
        game.Wait(0.1);
        // No frame passes between stopping time and starting it again, so the loop begins and is
        // released without the manager seeing a frame at zero scale.
        Time.Scale = 0;
        SoundManager.Play(tick, 1, loop: true);
        Time.Scale = 1;
        game.Wait(0.1);
        Assert.True(SoundManager.IsPlaying(tick));
    });

    [Fact]
    public void No_callback_comes_while_the_app_is_paused() => TestGame.Isolated(game =>
    {
        var played = 0;
        SoundManager.Play(SoundManager.DefaultParams(Tick(), onPlayed: () => played++));
        App.IsPaused = true;
        // The wait outlasts the tick, so the callback is held back by the pause and not by the
        // clip's length. Once the pause ends, three steps are enough for it to come.
        game.Wait(1);
        Assert.Equal(0, played);
        App.IsPaused = false;
        game.Step(3);
        Assert.Equal(1, played);
    });

    [Fact]
    public void A_scene_change_stops_all_but_the_sounds_meant_to_outlast_it() => TestGame.Isolated(game =>
    {
        var bell = Bell();
        var tick = Tick();
        SoundManager.Play(tick, 1, loop: true);
        // The tick is a loop and the bell lasts a second, so after 0.1 seconds neither can have
        // ended by itself. What has stopped was stopped by the scene change.
        new SceneObject("door").Add<PlaySound>().SoundManagerPlayInAllScenes(bell);
        Scenes.Load("Test");
        game.Wait(0.1);
        Assert.Equal((false, true), (SoundManager.IsPlaying(tick), SoundManager.IsPlaying(bell)));
    });

    [Fact]
    public void A_pooled_set_takes_its_sources_in_turn_and_never_repeats_a_clip() => TestGame.Isolated(game =>
    {
        var bell = Bell();
        var tick = Tick();
        var thing = new SceneObject("lock");
        var set = new PlaySound.RandClipInfo { name = "roll", rollByZero = true, pullSize = 3, source = thing.Add<SoundSource>() };
        set.clips = [bell, tick, Clip("third", seconds: 1)];
        var player = thing.Add(new PlaySound { useSoundManager = false, randSounds = [set] });
        SoundClip? last = null;
        for (var turn = 0; turn < 12; turn++)
        {
            player.PlayRand("roll");
            // Index 0 is the object's own source and the pool of three follows it, so turns 0, 1,
            // 2, 3 use sources 1, 2, 3 and 1 again.
            var pooled = thing.GetAll<SoundSource>()[1 + turn % 3];
            Assert.True(pooled.IsPlaying && pooled.Clip != last);
            last = pooled.Clip;
            // Longer than the longest clip, so the set must be silent before the next turn.
            game.Wait(2);
            Assert.False(player.IsPlaying("roll"));
        }
    });

    [Fact]
    public void An_authored_request_follows_its_volume_and_reports_its_end() => TestGame.Isolated(game =>
    {
        var bell = Bell();
        var played = 0;
        var thing = new SceneObject("box");
        var player = thing.Add(new PlayViaSoundManager { Clip = bell, playOnEnable = true, maxDuplicates = 1 });
        player.onPlayed.AddListener(() => played++);
        // The component already plays on being enabled, so this is a second request. With
        // maxDuplicates at 1 there is still a single source playing and a single report at the
        // end.
        player.PlayDefault();
        thing.Add(new VolumeUpdate { sound = player, volume = 0.3f });
        game.Wait(0.1);
        Assert.Equal(0.3f, SoundManager.Instance.Object.GetAll<SoundSource>().Single(source => source.IsPlaying).Volume);
        game.Wait(1.5);
        Assert.Equal(1, played);
    });

    [Fact]
    public void A_list_of_clips_plays_in_order_and_then_removes_its_object() => TestGame.Isolated(game =>
    {
        var bell = Bell();
        var tick = Tick();
        var thing = new SceneObject("chimes");
        var source = thing.Add<SoundSource>();
        thing.Add(new SoundProcess { source = source, clipList = [tick, bell] }).StartSoundProcess();
        // The tick ends at 0.25 seconds and the bell at about 1.25. The checks at 0.5 and 1.5 fall
        // inside the bell and after it.
        game.Wait(0.5);
        Assert.Equal((true, bell), (source.IsPlaying, source.Clip));
        game.Wait(1);
        Assert.False(thing.IsAlive());
    });

    private static SoundClip Bell() => Clip("bell", seconds: 1);

    private static SoundClip Tick() => Clip("tick", seconds: 0.25f);

    /// <summary>
    /// Makes a silent WAV file in memory: 1000 samples a second of 2 bytes each, so 0.25 seconds
    /// are 500 bytes.
    /// </summary>
    private static SoundClip Clip(string name, float seconds)
    {
        var bytes = (int)(seconds * 2000);
        // Two of these numbers pack a pair of 16-bit fields, low half first: 0x10001 is PCM with
        // one channel, 0x100002 is 2 bytes a sample time and 16 bits a sample.
        var format = MemoryMarshal.AsBytes<int>([16, 0x10001, 1000, 2000, 0x100002]);
        byte[] wave = [.. "RIFF    WAVEfmt "u8, .. format, .. "data"u8, .. BitConverter.GetBytes(bytes), .. new byte[bytes]];
        return SoundClip.Load(new MemoryFolder().With($"{name}.wav", wave), name)!;
    }
}
