/*
 * Checks the parts of the tunnel ride by themselves: the lanes, the intro, the monsters' light
 * check, the restart and the moving sleepers. All but the last test use the Tunnel scene, whose
 * run starts as soon as the scene does, so waits are counted from there. The monsters have no
 * movement of their own here. A test puts one into the light by moving its parent, then calls
 * Check, Failed and End itself, in that order.
 */
using Com_Tunnel;
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class RailsGameTests
{
    // Two monsters, the second to come listed first; the first to come leaves trash. Each waits to the side, out of the lamp's light.
    private const string Tunnel = """
        Com_Tunnel.RailsGame:
          monsters: [m2, m1]
          trash: [junk]
          skipBtn: skip
          say1: say1
          say2: say2
          Fader: fader
          light1: light1
          light2: lamp_light2
          onEndGame: [ended.SetActive true]
        AnimationMachine: { graph: { parameters: { middle: Bool, left: Bool }, states: { lane: {} } } }
        BoxShape: { size: [1, 1] }
        objects:
          skip: { active: false }
          say1: { active: false }
          say2: { active: false }
          ended: { active: false }
          junk: { active: false }
          fader: { SpriteView: {} }
          light1: { SpriteView: {} }
          lamp_light2: { SpriteView: {}, BoxShape: { size: [1, 1], isTrigger: true } }
          m1: { active: false, objects: { body: { at: [5, 0], BoxShape: {}, Com_Tunnel.RailsGameMonster: { game: view, parent: m1, spawnTrash: true, onFailedCheck: [failed.SetActive true] } } } }
          m2: { active: false, objects: { body: { at: [5, 0], BoxShape: {}, Com_Tunnel.RailsGameMonster: { game: view, parent: m2, onFailedCheck: [failed.SetActive true] } } } }
          failed: { active: false }
        """;

    /// <summary>From the start of a run to the coming of its first monster: the intro's 4.35 s, then 0.3 s and 0.5 s.</summary>
    private const double FirstComes = 4.35 + 0.8;

    /// <summary>
    /// The left flag remembers the last side and matters only while middle is false. LR therefore
    /// ends as middle with left still true, and RL as middle with left false. A second swipe to the
    /// same side, as in LL, changes nothing, and LRR crosses from one side to the other.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("L", false, true)]
    [InlineData("LL", false, true)]
    [InlineData("LR", true, true)]
    [InlineData("R", false, false)]
    [InlineData("RR", false, false)]
    [InlineData("RL", true, false)]
    [InlineData("LRR", false, false)]
    [InlineData("RLL", false, true)]
    public void Swipes_move_the_lamp_a_lane_and_no_further_than_the_side_lanes(string swipes, bool middle, bool left) => TestGame.Isolated(game =>
    {
        var tunnel = Find<RailsGame>();
        foreach (var swipe in swipes) tunnel.OnSwipe(leftSide: swipe == 'L');
        Assert.Equal((middle, left), (tunnel.middle, tunnel.left));
        // The animator holds its own copies of the two flags, which must agree with the game's
        // after each swipe.
        Assert.Equal((middle, left), (tunnel.animator!.GetBool("middle"), tunnel.animator.GetBool("left")));
    }, With(Tunnel));

    [Fact]
    public void The_arrow_keys_swing_the_lamp_as_swipes_do_while_swipes_are_heard() => TestGame.Isolated(game =>
    {
        var tunnel = Find<RailsGame>();
        game.Run(() => Input.KeyDown(Key.Left));
        game.Step(2);
        Assert.Equal((false, true), (tunnel.middle, tunnel.left));
        // The lamp is in the left lane, so a right key that was still heard would bring it to the
        // middle.
        tunnel.DisabaleCollider();
        game.Run(() => Input.KeyDown(Key.Right));
        game.Step(2);
        Assert.False(tunnel.middle, "With swipes switched off, the keys do nothing.");
    }, With(Tunnel));

    [Fact]
    public void The_intro_fades_the_cover_away_and_the_first_monster_comes_later_without_the_lamp_moving() => TestGame.Isolated(game =>
    {
        var tunnel = Find<RailsGame>();
        Assert.Equal((0f, false), (Find<SpriteView>("light1").Alpha, game.Shows("light1")));
        // The cover starts to fade after 0.35 s, and half a second later it is about half gone.
        game.Wait(0.35 + 0.5);
        Assert.InRange(Find<SpriteView>("fader").Alpha, 0.4f, 0.6f);
        Assert.True(game.Shows("say1"));
        game.Wait(0.6);
        Assert.False(game.Shows("fader"));
        // The cover is hidden but made opaque again, ready to darken the screen at the next start.
        Assert.Equal(1f, Find<SpriteView>("fader").Alpha);
        tunnel.OnSwipe(leftSide: true);
        // So far 0.35, 0.5 and 0.6 have passed, 1.45 s in all. This waits until a tenth of a
        // second before the monster is due, and the next wait goes a tenth past it.
        game.Wait(FirstComes - 1.45 - 0.1);
        Assert.False(game.Shows("m1"));
        Assert.True(game.Shows("say2"));
        game.Wait(0.2);
        Assert.True(game.Shows("m1"));
        Assert.Equal((false, true), (tunnel.middle, tunnel.left));
    }, With(Tunnel));

    [Fact]
    public void A_lit_monster_brings_its_trash_and_the_next_and_after_the_last_the_fader_returns_and_the_game_ends() => TestGame.Isolated(game =>
    {
        var tunnel = Find<RailsGame>();
        game.Wait(FirstComes + 0.1);
        LightTheLamp();
        var first = Monster("m1");
        Assert.False(first.isLighting);
        // The body lies 5 to the right of its parent, so moving the parent to -5 puts it at 0,
        // over the lamp's light. The step lets the overlap be noticed.
        Thing("m1").Transform.LocalPosition = new Vector3(-5, 0, 0);
        game.Step();
        Assert.True(first.isLighting, "Standing partly in the light counts.");
        // The lamp is put to the side first, as otherwise its return to the middle could not be
        // seen.
        tunnel.OnSwipe(leftSide: true);
        first.Check();
        Assert.True(game.Shows("junk"));
        game.Wait(0.25);
        Assert.Equal((false, true), (tunnel.middle, tunnel.left));
        game.Wait(0.1);
        Assert.True(tunnel.middle, "The lamp goes back to the middle 0.3 s after a passed check.");
        // By now 0.85 s have passed since the check, and the next monster is due at 0.8: 0.3 for
        // the lamp, then 0.5.
        game.Wait(0.5);
        Assert.True(game.Shows("m2"));
        // End hides the parent, and the body with it.
        first.End();
        Assert.False(game.Shows("m1"));

        Thing("m2").Transform.LocalPosition = new Vector3(-5, 0, 0);
        game.Step();
        Monster("m2").Check();
        // The end is due between 1.8 and 1.95 s after the last monster passes.
        game.Wait(1.8);
        Assert.False(game.Shows("ended"));
        game.Wait(0.15);
        Assert.True(game.Shows("ended"));
        Assert.False(game.Shows("failed"));
    }, With(Tunnel));

    [Fact]
    public void An_unlit_monster_fails_and_the_run_starts_over_with_the_skip_offered_from_then_on() => TestGame.Isolated(game =>
    {
        var tunnel = Find<RailsGame>();
        game.Wait(FirstComes + 0.1);
        LightTheLamp();
        var first = Monster("m1");
        Thing("m1").Transform.LocalPosition = new Vector3(-5, 0, 0);
        game.Step();
        first.Check();
        first.End();
        // The second monster needs 0.8 s from the passed check, so it is out by now. It is left at
        // its place to the side, unlit.
        game.Wait(0.9);
        var second = Monster("m2");
        second.Check();
        Assert.True(game.Shows("failed"));
        // A failed check raises only the monster's own event. The skip and the restart wait for
        // Failed, called next.
        Assert.False(game.Shows("skip"));
        second.Failed();
        second.End();
        game.Step();
        Assert.True(tunnel.failed);
        Assert.True(game.Shows("skip"));
        Assert.False(game.Shows("junk"), "A restart takes the trash away.");
        Assert.True(game.Shows("fader"));

        // A restart goes through the whole intro again, so the first monster takes as long to come
        // as it did at the start.
        game.Wait(FirstComes + 0.1);
        Assert.True(game.Shows("m1"), "The first monster comes again, since the lists start over.");
        // Off and on again starts another run, yet the failure is remembered, so the skip stays on
        // offer under the returned cover.
        Thing("view").SetActive(false);
        Thing("view").SetActive(true);
        Assert.True(game.Shows("skip"), "The skip stays until the scene is left.");
        Assert.True(game.Shows("fader"), "A game shown again starts its run over.");
    }, With(Tunnel));

    [Fact]
    public void The_sleepers_come_on_slowly_far_off_and_fast_near_and_start_again_far_off() => TestGame.Isolated(game =>
    {
        var rails = Find<RailsAnim>();
        var middle = Thing("s2").Transform;
        // The middle one of three evenly placed sleepers starts halfway, at 0.5.
        Assert.Equal(0.5f, rails.sleepers[1].k, 3);
        Assert.Equal(new Vector3(0, 1, 0.03f), rails.lowerPosition.position);
        game.Step();
        // The third starts at 1 and the second at 0.5, and k falls as they come on, so these are
        // the lengths of their first steps. The middle one's is about six times as long.
        var (farStep, middleStep) = (1 - rails.sleepers[2].k, 0.5f - rails.sleepers[1].k);
        Assert.InRange(middleStep / farStep, 5.5f, 6.5f);
        // Scale follows height in a straight line through the three given sleepers: 0.5 at -1, 1
        // at 0 and 1.5 at 1.
        Assert.Equal(middle.LocalPosition.Y / 2 + 1, middle.LocalScale.X, 3);
        game.Wait(1.5);
        Assert.All(rails.sleepers, sleeper => Assert.InRange(sleeper.k, 0, 1));
        Assert.True(rails.sleepers[0].k > 0.5f, "The nearest has started again at the far end.");
    }, With("""
        Com_Tunnel.RailsAnim: { speed: 1, randomColors: { colors: ["#ff0000", "#00ff00"] }, sleepersSrs: [s1, s2, s3] }
        objects:
          s1: { at: [0, -1], scale: 0.5, SpriteView: {} }
          s2: { at: [0, 0], scale: 1, SpriteView: {} }
          s3: { at: [0, 1], scale: 1.5, SpriteView: {} }
        """));

    // The scene shows the lamp's light again once the intro has hidden it.
    private static void LightTheLamp() => Thing("lamp_light2").SetActive(true);

    /// <summary>
    /// The name is that of the parent, which the game shows and hides, while the component sits on
    /// the body below it.
    /// </summary>
    private static RailsGameMonster Monster(string name) => Thing(name).GetInChildren<RailsGameMonster>()!;
}
