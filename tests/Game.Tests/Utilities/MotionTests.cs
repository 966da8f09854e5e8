/*
 * Checks things that change over time: clips, moves and cross fades. Each test starts the motion,
 * lets game time pass and then compares positions, transparencies or the order of what was logged.
 * The two clip tests load the same small scene with a door, whose clips each drive one axis, so
 * the final position tells which clips have run.
 */
namespace Game.Tests;

public sealed class MotionTests
{
    /// <summary>
    /// A track lists pairs of time and value, so open takes x from 0 to 2 in half a second. Its two
    /// creak events are identical on purpose, to show that such a pair is reported once.
    /// </summary>
    private static MemoryFolder Door => new MemoryFolder().With("Test/scene.yaml", """
        objects:
          door:
            PlayAnim: {}
            Logger: {}
            ClipPlayer:
              clips:
                open:
                  tracks: { x: "0 0, 0.5 2" }
                  events: [{ at: 0, call: Log, text: creak }, { at: 0, call: Log, text: creak }, { at: 0.5, call: Log, text: bang }]
                lift: { tracks: { y: "0 0, 0.5 3" } }
        """);

    [Fact]
    public void A_clip_played_by_hand_runs_while_time_stands_and_reports_each_event_once_and_then_its_end() => TestGame.Isolated(
        game =>
        {
            var door = Stage.Find<PlayAnim>()!;
            Time.Scale = 0;
            door.Play("open", useUnscaledTime: true, () => Log.Message("end"));
            // Stop comes before any frame has passed, and the clip started by hand must still run
            // to its end.
            door.Stop();
            game.Wait(1);
            // Four entries are taken although three are expected, so that a second creak would
            // show up and fail the test.
            Assert.Equal(["creak", "bang", "end"], game.Logged.TakeLast(4).SkipWhile(text => text != "creak"));
            Assert.Equal(2, door.Transform.Position.X);
        },
        Door);

    [Fact]
    public void Stepping_through_clips_stops_before_the_first_comes_round_unless_it_loops() => TestGame.Isolated(
        game =>
        {
            var door = Stage.Find<PlayAnim>()!;
            // The first two calls play open and lift. The third would come round to open and is
            // refused without loop, and the fourth may start it again.
            foreach (var (loop, plays) in new[] { (false, true), (false, true), (false, false), (true, true) })
            {
                door.PlayNext(loop);
                Assert.Equal(plays, door.Anim.IsPlaying);
                game.Wait(1);
            }

            Assert.Equal(new Vector2(2, 3), door.Transform.Position.XY);
        },
        Door);

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "first second")]
    public void A_move_calls_its_own_callback_whatever_a_listener_does(bool movesOn, string expected) => TestGame.Isolated(game =>
    {
        var (mover, heard) = (new SceneObject("rat").Add<MoveTowards>(), new List<string>());
        mover.OnMoveEnd.AddListener(() =>
        {
            // The listener is called before the move's own callback, so the list is still empty at
            // the first end and the second move starts there. At the second end it holds one entry
            // and the listener stops the mover. Both callbacks must be heard all the same.
            if (movesOn && heard.Count == 0) mover.Move(Vector3.UnitY, () => heard.Add("second"));
            else mover.Stop();
        });
        mover.Move(Vector3.UnitX, () => heard.Add("first"));
        game.Wait(1);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    public void A_cross_fade_also_fades_the_items_that_began_hidden() => TestGame.Isolated(game =>
    {
        var flames = new SceneObject("flames");
        var sprites = Enumerable.Range(0, 3).Select(_ => new SceneObject("flame", flames).Add(new SpriteView { Alpha = 0.8f })).ToList();
        var cycle = new RandomItemActivator { pickAllChildren = true, forceToKeepOrder = true, useAlphaCrossFade = true };
        // Without a random part the cycle is predictable, and after 2.3 seconds the third flame is
        // the one alight.
        cycle.randomAddition = 0;
        flames.Add(cycle);
        game.Wait(2.3);
        Assert.Equal([0, 0, 0.8f], sprites.Select(sprite => sprite.Alpha));
        cycle.Enabled = false;
        // Disabling gives every flame its own 0.8 back, also those that were faded to 0.
        Assert.All(sprites, sprite => Assert.Equal(0.8f, sprite.Alpha));
    });
}
