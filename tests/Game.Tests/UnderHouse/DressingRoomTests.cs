/*
 * Checks a mirror mended by dragging shards into its glass, and a box that judges a set of pressed
 * buttons. The mirror tests share one scene and drive it by drags, by StartResetAnim, which sweeps
 * the shards back to the floor, and by Solve, which carries them to their places; much of what
 * they check is how these interrupt or shut out one another and what closing the view does midway.
 * The box test has its own scene. Place and On read the scene, while counters and a Watcher show
 * what was told and how often.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>
/// The dressing room's mirror, whose glass lies between (-2, 0) and (2, 4), with shards s1 and s2 lying at (-3, -3) and (3, -3) whose
/// places are (-0.5, 2) and (0.5, 2); and its box of buttons, three right and one wrong.
/// </summary>
public sealed class DressingRoomTests
{
    /// <summary>
    /// A shard's place is its floor spot plus the offset of its glass object: (-3, -3) plus (2.5,
    /// 5) gives (-0.5, 2) for s1. Moving a shard without changing that offset moves its place too.
    /// </summary>
    private const string Mirror = """
        objects:
          area: { at: [0, 2], BoxShape: { size: [4, 4], isTrigger: true } }
          opening: { SpriteStencil: {} }
          s1: { at: [-3, -3], BoxShape: { size: [0.6, 0.6] }, Scene29.Shard: { onFloorGo: s1-floor, pickedGo: s1-glass, setGo: s1-set }, objects: { s1-floor: {}, s1-glass: { at: [2.5, 5], SpriteView: {}, objects: { s1-set: {} } } } }
          s2: { at: [3, -3], BoxShape: { size: [0.6, 0.6] }, Scene29.Shard: { onFloorGo: s2-floor, pickedGo: s2-glass, setGo: s2-set }, objects: { s2-floor: {}, s2-glass: { at: [-2.5, 5], objects: { s2-set: {} } } } }
        Scene29.Mirror: { area: area, shards: [s1, s2], opening: opening }
        """;

    [Fact]
    public void A_shard_stays_where_it_is_let_go_in_the_glass_falls_back_outside_it_and_the_last_one_near_its_place_mends_the_mirror() => TestGame.Isolated(game =>
    {
        var (mirror, watcher) = (Find<Scene29.Mirror>(), new Watcher(Find<Scene29.Mirror>()));
        // These count over the whole test and are not set back, so each later check gives the
        // running total.
        var (missed, loose, set) = (0, 0, 0);
        Find<Scene29.Shard>("s2").Missed.AddListener(() => missed++);
        foreach (var shard in new[] { "s1", "s2" }.Select(Find<Scene29.Shard>))
        {
            shard.LaidLoose.AddListener(() => loose++);
            shard.LaidInPlace.AddListener(() => set++);
        }

        game.Step(2);

        // In the glass, but 0.15 from its place: it stays there in its glass look, upright and said to be loose, and does not count.
        game.Player.Drag(OnScreen(-3, -3), OnScreen(-0.35f, 2));
        Assert.Equal(new Vector2(-0.35f, 2), Place("s1"), Near);
        Assert.Equal((false, true, false), (Thing("s1-floor").ActiveSelf, Thing("s1-glass").ActiveSelf, Thing("s1-set").ActiveSelf));
        Assert.Equal((0f, 1, 0), (Thing("s1-glass").Transform.LocalAngle, loose, set));
        Assert.False(Find<Scene29.Shard>("s1").IsOnPlace);
        var glass = Thing("s1-glass").Get<SpriteView>()!;
        Assert.Equal((Masking.Inside, Find<SpriteStencil>("opening")), (glass.Masking, glass.Stencil));

        // Held, it shows whole over everything; a tap that lays it down where it was is not told again, and it lies within the opening.
        Input.Press(0, OnScreen(-0.35f, 2));
        game.Step();
        Assert.Equal(Masking.None, glass.Masking);
        Input.Release(0, OnScreen(-0.35f, 2));
        game.Step();
        Assert.Equal((0f, 1, Masking.Inside), (Thing("s1-glass").Transform.LocalAngle, loose, glass.Masking));

        // Outside the glass it falls back to its spot, in its floor look, and says so; on top of the other once let go.
        game.Player.Drag(OnScreen(3, -3), OnScreen(4, 1));
        Assert.Equal((new Vector2(3, -3), true, false, 1), (Place("s2"), Thing("s2-floor").ActiveSelf, Thing("s2-glass").ActiveSelf, missed));
        // The smaller Z is the one in front.
        Assert.True(Thing("s2").Transform.Position.Z < Thing("s1").Transform.Position.Z);

        // Within 0.1 of its place it sits upright in its set look, and is said to; the last one set mends the mirror instead.
        game.Player.Drag(OnScreen(3, -3), OnScreen(0.56f, 2.05f));
        // The shard was let go 0.06 across and 0.05 up from (0.5, 2), about 0.08 away and so
        // within 0.1. The other shard is still loose, so the mirror stays unsolved.
        Assert.Empty(watcher.Heard);
        Assert.Equal((true, 0f, 1, 1), (Thing("s2-set").ActiveSelf, Thing("s2-glass").Transform.LocalAngle, loose, set));
        // The route leads through (-1, 1), inside the glass, but only the end counts: about 0.07
        // from the place of s1.
        game.Player.Drag(OnScreen(-0.35f, 2), OnScreen(-1, 1), OnScreen(-0.44f, 1.96f));
        Assert.Equal([true], watcher.Heard);
        Assert.True(mirror.Solved);
        Assert.Equal((true, 0f, 1, 1), (Thing("s1-set").ActiveSelf, Thing("s1-glass").Transform.LocalAngle, loose, set));

        // Mended, no shard can be taken; opened again, every one lies on the floor.
        game.Player.Drag(OnScreen(0.56f, 2.05f), OnScreen(1, 1));
        // A set shard stays where it was let go and is not moved to the exact middle of its place.
        Assert.Equal(new Vector2(0.56f, 2.05f), Place("s2"), Near);
        Reopen();
        Assert.Equal((new Vector2(-3, -3), new Vector2(3, -3)), (Place("s1"), Place("s2")));
    }, With(Mirror));

    [Fact]
    public void A_shard_held_as_the_view_closes_lies_on_the_floor_when_it_opens_and_the_reset_sweeps_only_an_untidy_mirror_and_only_one_at_a_time() => TestGame.Isolated(game =>
    {
        var mirror = Find<Scene29.Mirror>();
        var swept = 0;
        mirror.onResetAnimEnd.AddListener(() => swept++);
        game.Step(2);

        Input.Press(0, OnScreen(-3, -3));
        Input.Move(0, OnScreen(0, 1));
        game.Step(2);
        Thing("view").SetActive(false);
        Input.Release(0, OnScreen(0, 1));
        game.Step();
        // With the view closed the call does nothing: no sweep starts and no end is told.
        mirror.StartResetAnim();
        Assert.Equal((0, null), (swept, mirror.resetAnim));
        Thing("view").SetActive(true);
        Assert.Equal((new Vector2(-3, -3), true, null), (Place("s1"), Thing("s1-floor").ActiveSelf, Scene29.Shard.selected));

        // Everything on the floor already: the sweep ends at once.
        mirror.StartResetAnim();
        Assert.Equal((1, null), (swept, mirror.resetAnim));

        // Leaves s1 loose in the glass, so that there is something to sweep.
        game.Player.Drag(OnScreen(-3, -3), OnScreen(1, 3));
        mirror.StartResetAnim();
        var sweep = mirror.resetAnim;
        mirror.StartResetAnim();
        // The second call keeps the sweep already running; a new one would be another object.
        Assert.Same(sweep, mirror.resetAnim);

        // While it sweeps no hand takes a shard.
        game.Player.Drag(OnScreen(3, -3), OnScreen(0, 0));
        Assert.Equal(new Vector2(3, -3), Place("s2"));
        game.Wait(1);
        // The second end is told once the sweep is over, and resetAnim is null again, which lets a
        // later sweep start.
        Assert.Equal((2, null, new Vector3(-3, -3, 0)), (swept, mirror.resetAnim, Thing("s1").Transform.Position));
    }, With(Mirror));

    [Fact]
    public void The_skip_stops_a_sweep_under_way_and_carries_the_shards_home_and_no_sweep_starts_while_it_does() => TestGame.Isolated(game =>
    {
        var (mirror, watcher) = (Find<Scene29.Mirror>(), new Watcher(Find<Scene29.Mirror>()));
        var (swept, ended) = (0, 0);
        mirror.onResetAnimEnd.AddListener(() => swept++);
        mirror.onSolveAnimEnd.AddListener(() => ended++);
        game.Step(2);
        // A loose shard is needed here, or the sweep would end at once and Solve would have
        // nothing to stop.
        game.Player.Drag(OnScreen(-3, -3), OnScreen(1, 3.5f));

        mirror.StartResetAnim();
        game.Step(2);
        mirror.Solve();
        mirror.StartResetAnim();
        // Solve dropped the running sweep and the call after it started none. The stopped sweep
        // does not tell of its end, so swept is still 0 below.
        Assert.Null(mirror.resetAnim);
        game.Wait(3);
        Assert.Equal([true], watcher.Heard);
        Assert.Equal((1, 0), (ended, swept));
        Assert.True(Find<Scene29.Shard>("s1").IsOnPlace && Find<Scene29.Shard>("s2").IsOnPlace);
        Assert.Equal((true, false, true, 0f), (Thing("s2-glass").ActiveSelf, Thing("s2-floor").ActiveSelf, Thing("s2-set").ActiveSelf, Thing("s1-glass").Transform.LocalAngle));

        // On a mended mirror both calls do nothing, so neither the solve nor the end of its
        // animation is told a second time.
        mirror.StartResetAnim();
        mirror.Solve();
        game.Wait(0.5);
        Assert.Equal([true], watcher.Heard);
        Assert.Equal((1, null), (ended, mirror.resetAnim));
    }, With(Mirror));

    [Fact]
    public void A_skip_cut_short_by_closing_the_view_still_mends_the_mirror() => TestGame.Isolated(game =>
    {
        var (mirror, watcher) = (Find<Scene29.Mirror>(), new Watcher(Find<Scene29.Mirror>()));
        game.Step(2);
        mirror.Solve();
        // Five steps put the skip under way without finishing it, so closing the view has to
        // complete the solve itself.
        game.Step(5);
        Assert.Empty(watcher.Heard);
        Assert.True(mirror.Animating);
        Thing("view").SetActive(false);
        Assert.True(mirror.Solved);
        Assert.Equal([true], watcher.Heard);
        Thing("view").SetActive(true);
        // Long enough for a whole skip to run, which shows that reopening neither resumes it nor
        // tells of it again.
        game.Wait(3);
        Assert.Equal([true], watcher.Heard);
    }, With(Mirror));

    [Fact]
    public void The_box_judges_at_the_count_of_right_buttons_a_wrong_one_turns_all_off_and_is_told_and_the_right_ones_in_any_order_stay_on() => TestGame.Isolated(game =>
    {
        var box = Find<Scene29.Box>();
        var watcher = new Watcher(box);
        var wrongSets = 0;
        box.onWrongSet.AddListener(() => wrongSets++);
        // The second tap on r2 turns it off, so r1 and w make two. Three right buttons mean
        // judging waits for a third, and r3 brings it with w among them.
        game.Tap("r1").Tap("r2").Tap("r2").Tap("w");
        Assert.Equal("r1 w", On());
        Assert.Equal(0, wrongSets);
        game.Tap("r3");
        Assert.Equal("", On());
        Assert.Equal(1, wrongSets);

        // A click that lands on no button does nothing.
        box.OnClick(new PointerEvent { Pressed = Thing("plain") });
        game.Tap("r3").Tap("r1");
        Assert.Empty(watcher.Heard);
        game.Tap("r2");
        Assert.Equal("r1 r2 r3", On());
        Assert.Equal([true], watcher.Heard);
        // Once solved, the box neither turns a right button off nor a wrong one on.
        game.Tap("r1").Tap("w");
        Assert.Equal("r1 r2 r3", On());
        // Except disregards order, so this holds however the right buttons were pressed; a wrong
        // one among those selected would be left over and fail it.
        Assert.Empty(box.selectedBtns.Except([Find<PointerRelay>("r1"), Find<PointerRelay>("r2"), Find<PointerRelay>("r3")]));
    }, With("""
        objects:
          r1: { at: [-3, 0], BoxShape: {}, PointerRelay: {}, objects: { selection: {} } }
          r2: { at: [-1, 0], BoxShape: {}, PointerRelay: {}, objects: { selection: {} } }
          r3: { at: [1, 0], BoxShape: {}, PointerRelay: {}, objects: { selection: {} } }
          w: { at: [3, 0], BoxShape: {}, PointerRelay: {}, objects: { selection: {} } }
          plain: { at: [0, 2], BoxShape: {} }
        Scene29.Box: { correctTriggers: [r1, r2, r3], incorrectTriggers: [w] }
        """));

    /// <summary>
    /// Allows for the small error of turning a point into a screen position and back. It has no
    /// hash function, so it serves to compare two places and not as a key comparer.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f);

    /// <summary>
    /// Drops Z, which changes with which shard lies on top.
    /// </summary>
    private static Vector2 Place(string name) => Thing(name).Transform.Position.XY;

    /// <summary>
    /// Relies on the selection being each button's first child. The order is fixed, whatever the
    /// order of the taps.
    /// </summary>
    private static string On() =>
        string.Join(' ', new[] { "r1", "r2", "r3", "w" }.Where(name => Thing(name).Children[0].ActiveSelf));
}
