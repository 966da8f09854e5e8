/*
 * Checks two code locks, a rat that hides when startled and a torch that feeds fires, each in a
 * small scene written as text and passed to With. The lock tests type by tapping buttons or
 * calling AppendText, then compare the text, the visible selections or glyphs, what a Watcher
 * heard and what Preferences holds. The rat and torch tests move time on with Step and Wait, so
 * their expected values follow from the clip lengths, positions and rates in the scene text;
 * changing one means working out the other again.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

public sealed class CryptNaveTests
{
    // Four lettered buttons, of which the cage holds three, and the code RE.
    private const string Cage = """
        Scene31.CodeLockCage:
          expectedText: RE
          maxLength: 3
          buttons: [{ ch: R, selection: sel-r, trigger: r }, { ch: E, selection: sel-e, trigger: e }, { ch: S, selection: sel-s, trigger: s }, { ch: T, selection: sel-t, trigger: t }]
        objects:
          r: { at: [-3, 0], BoxShape: {}, OnColliderClick: {}, objects: { sel-r: {} } }
          e: { at: [-1, 0], BoxShape: {}, OnColliderClick: {}, objects: { sel-e: {} } }
          s: { at: [1, 0], BoxShape: {}, OnColliderClick: {}, objects: { sel-s: {} } }
          t: { at: [3, 0], BoxShape: {}, OnColliderClick: {}, objects: { sel-t: {} } }
        """;

    /// <summary>
    /// Traced by row: a second e takes back the last letter, while a second r behind e changes
    /// nothing, as only the last letter can come out. With RES the cage is full, so t clears it
    /// without being entered, and the next s starts afresh as S.
    /// </summary>
    [Theory]
    [InlineData("r e", "RE")]
    [InlineData("r e e", "R")]
    [InlineData("r e r", "RE")]
    [InlineData("r e s t", "")]
    [InlineData("r e s t s", "S")]
    [InlineData("e e e", "E")]
    public void A_cage_button_adds_its_letter_the_last_one_pressed_takes_it_back_and_a_press_on_a_full_cage_clears_it(string taps, string text) =>
        TestGame.Isolated(game =>
        {
            foreach (var button in taps.Split(' ')) game.Tap(button);
            var cage = Find<Scene31.CodeLockCage>();
            Assert.Equal(text, cage.GetText());
            // Selected lists in the order r, e, s, t, so this comparison holds only for rows whose
            // text keeps that order, as these do. An empty text expects no selection at all.
            Assert.Equal([.. text.Select(ch => $"sel-{char.ToLowerInvariant(ch)}")], Selected());
        }, With(Cage));

    [Fact]
    public void The_cage_tells_only_of_opening_and_closing_and_comes_back_as_it_was_left() => TestGame.Isolated(game =>
    {
        var watcher = new Watcher(Find<Scene31.CodeLockCage>());
        // The text goes S, empty, R here. None of these steps changes the cage from shut to open,
        // so nothing is told.
        game.Tap("s").Tap("s").Tap("r");
        Assert.Empty(watcher.Heard);
        game.Tap("e");
        Assert.Equal([true], watcher.Heard);
        // The first tap takes E back and shuts the cage, the second enters it again and opens it,
        // hence false and then true.
        game.Tap("e").Tap("e");
        Assert.Equal([true, false, true], watcher.Heard);

        Reenter(game);
        // The cage is looked up anew after re-entry, so the checks read the one now in the scene.
        var cage = Find<Scene31.CodeLockCage>();
        Assert.Equal(("RE", "RE"), (cage.GetText(), Preferences.GetString("p_CODELOCK_Text")));
        Assert.Equal(["sel-r", "sel-e"], Selected());
        Assert.True(cage.CalcLogicResult());

        // Left empty, it comes back empty.
        game.Tap("e").Tap("r");
        // E has to come out before R for the cage to be empty here, since R is not the last letter
        // while E stands behind it.
        Reenter(game);
        Assert.Equal("", Find<Scene31.CodeLockCage>().GetText());
    }, With(Cage));

    [Fact]
    public void An_entry_left_by_the_corridor_keypad_under_the_same_key_presses_each_cage_button_once_and_no_more_than_it_holds() =>
        TestGame.Isolated(game =>
        {
            // Put away first, so that the lock's own entry is written before the other one is.
            Thing("view").SetActive(false);
            // Read from the left: 9 has no button, T and R go in, the second R is passed over
            // because its button is already pressed, E fills the third place and S finds no room.
            // That leaves TRE.
            Preferences.SetString("p_CODELOCK_Text", "9TRRES");
            Reenter(game);
            Assert.Equal("TRE", Find<Scene31.CodeLockCage>().GetText());
            // The names follow Selected's fixed order, not the order of the letters in TRE.
            Assert.Equal(["sel-r", "sel-e", "sel-t"], Selected());

            // The last one pressed is the only one that comes back out.
            game.Tap("r").Tap("e");
            Assert.Equal("TR", Find<Scene31.CodeLockCage>().GetText());
        }, With(Cage));

    /// <summary>
    /// Reads the selection objects in the scene, not the cage's text, so a test can catch the two
    /// drifting apart.
    /// </summary>
    private static string[] Selected() => [.. ((string[])["sel-r", "sel-e", "sel-s", "sel-t"]).Where(name => Thing(name).ActiveSelf)];

    // The grille's lock of two slots, its glyph table made in the test.
    private const string Grille = """
        Scene31.CodeLock: { expectedText: "24" }
        objects: { slot-1: { SpriteView: {} }, slot-2: { SpriteView: {} } }
        """;

    /// <summary>
    /// Each glyph is a separate Sprite object, so that a slot's picture can be matched to one
    /// character.
    /// </summary>
    private static readonly Sprite[] Glyphs = [.. Enumerable.Range(0, 5).Select(_ => new Sprite(new Texture(1, 1)))];

    /// <summary>
    /// Gives the scene's lock its glyph table and its two slots, which the scene text leaves out.
    /// Call it before typing. The characters 1 to 4 map to the first four glyphs in order.
    /// </summary>
    private static Scene31.CodeLock Glyphed(string shown = "")
    {
        var grille = Find<Scene31.CodeLock>();
        grille.sprites = [.. "1234".Select((ch, i) => new Scene31.CodeLock.SpriteByChar { ch = ch, sprite = Glyphs[i] })];
        grille.digits = [Find<SpriteView>("slot-1"), Find<SpriteView>("slot-2")];
        // Zip stops at the shorter side, so the default empty string leaves the slots as they are.
        // A character outside 1 to 4 would give index -1 and throw.
        foreach (var (slot, ch) in grille.digits.Zip(shown)) slot.Sprite = Glyphs["1234".IndexOf(ch)];
        return grille;
    }

    /// <summary>
    /// The count is of what the Watcher heard. A key with no glyph, 9, fills no slot but is still
    /// told, so 9 and 3 make two; an empty key is not told. 243 arrives as one key: it fills both
    /// slots, drops the 3 and is told once, whereas a separate 3 on the full row clears it without
    /// a word.
    /// </summary>
    [Theory]
    [InlineData("2 4", "24", 2)]
    [InlineData("2 4 3", "", 2)]
    [InlineData("2 4 3 1", "1", 3)]
    [InlineData("243", "24", 1)]
    [InlineData("9 3", "3", 2)]
    [InlineData("2 ", "2", 1)]
    public void A_glyph_key_fills_the_next_empty_slot_and_one_pressed_on_a_full_row_clears_it_untold(string keys, string text, int told) =>
        TestGame.Isolated(game =>
        {
            var grille = Glyphed();
            var watcher = new Watcher(grille);
            // Splitting "2 " yields 2 and an empty string, which is how the last row gets its
            // empty key.
            foreach (var key in keys.Split(' ')) grille.AppendText(key);
            Assert.Equal((text, told), (grille.GetText(), watcher.Heard.Count));
        }, With(Grille));

    [Fact]
    public void The_grille_opens_on_its_code_tells_of_a_reset_and_shows_the_same_glyphs_when_it_is_shown_again() => TestGame.Isolated(game =>
    {
        var grille = Glyphed();
        var watcher = new Watcher(grille);
        grille.AppendText("2");
        grille.AppendText("4");
        grille.ResetText();
        // One entry for each call: 2 alone is not the code, 24 is, and the reset makes it wrong
        // again.
        Assert.Equal([false, true, false], watcher.Heard);
        grille.AppendText("24");
        Assert.True(grille.IsTextValid());

        Thing("view").SetActive(false);
        // The key differs from the cage's, so the two locks do not share an entry.
        Assert.Equal("24", Preferences.GetString("p_CODELOCK_2_Text"));
        // With the slots blanked and 24 still stored, a second reading of the store would bring
        // the text back. The empty text below shows that none took place, and that the text
        // follows what the slots show.
        foreach (var slot in grille.digits) slot.Sprite = null;
        Thing("view").SetActive(true);
        // Set up once, it does not read the store again.
        Assert.Equal("", grille.GetText());
    }, With(Grille));

    [Fact]
    public void A_fresh_grille_takes_its_saved_glyphs_and_tells_of_them_only_if_they_differ_from_what_it_shows() => TestGame.Isolated(game =>
    {
        Preferences.SetString("p_CODELOCK_2_Text", "24");
        var shut = new SceneObject("grille");
        // Kept inactive while its fields are filled, because the lock takes its saved text when it
        // is first activated and needs the glyph table and slots by then.
        shut.SetActive(false);
        var grille = shut.Add<Scene31.CodeLock>();
        (grille.sprites, grille.digits) = (Glyphed().sprites, [Find<SpriteView>("slot-1"), Find<SpriteView>("slot-2")]);
        // Listening has to begin before activation to catch the telling. The slots are still empty
        // and the store says 24, so they differ and it is told once.
        var watcher = new Watcher(grille);
        grille.Object.SetActive(true);
        Assert.Equal(("24", 1), (grille.GetText(), watcher.Heard.Count));
    }, With(Grille));

    // A rat whose clips last a second each; only the idle one goes round.
    private const string Rat = """
        Scene31.Rat: { anim: . }
        ClipPlayer:
          clips:
            idle: { loop: true, tracks: { angle: "0 0, 1 10" } }
            hidden: { tracks: { alpha: "0 0, 1 0" } }
            show: { tracks: { alpha: "0 0, 1 1" } }
            hide: { tracks: { alpha: "0 1, 1 0" } }
        SpriteView: {}
        """;

    /// <summary>
    /// Times from the first Hide: the hide clip ends at 1 s, so at 1.1 s the rat is hidden; had the
    /// call at 0.5 s restarted it, it would still be hiding. It is hidden at 4.6 s and showing at
    /// 5.1 s, which fits a one-second hidden clip and then the three-second wait. The show clip has
    /// ended by 6.2 s.
    /// </summary>
    [Fact]
    public void A_startled_rat_hides_stays_hidden_three_seconds_comes_back_and_takes_no_notice_meanwhile() => TestGame.Isolated(game =>
    {
        var rat = Find<Scene31.Rat>();
        game.Step();
        rat.Hide();
        Assert.Equal(Scene31.Rat.State.hide, rat.state);
        game.Wait(0.5);
        rat.Hide();
        game.Wait(0.6);
        Assert.Equal(Scene31.Rat.State.hidden, rat.state);
        rat.Hide();
        game.Wait(3.5);
        Assert.Equal(Scene31.Rat.State.hidden, rat.state);
        game.Wait(0.5);
        Assert.Equal(Scene31.Rat.State.show, rat.state);
        game.Wait(1.1);
        Assert.Equal(Scene31.Rat.State.idle, rat.state);
        game.Wait(2);
        Assert.Equal(Scene31.Rat.State.idle, rat.state);
    }, With(Rat));

    [Fact]
    public void A_rat_shut_away_while_it_hides_is_hidden_when_shown_again_and_its_wait_runs_on_while_it_is_shut_away() => TestGame.Isolated(game =>
    {
        var rat = Find<Scene31.Rat>();
        game.Step();
        rat.Hide();
        game.Wait(0.3);
        Thing("view").SetActive(false);
        // Five seconds would finish the hide clip many times over, yet the state stays at hide
        // until the view is shown; showing it then skips straight to hidden.
        game.Wait(5);
        Assert.Equal(Scene31.Rat.State.hide, rat.state);
        Thing("view").SetActive(true);
        Assert.Equal(Scene31.Rat.State.hidden, rat.state);
        // Longer than the one-second hidden clip, so the three-second wait has begun before the
        // view closes. The 3.5 s that follow outlast it.
        game.Wait(1.2);

        // Hidden and waiting, it is shut away: the wait ends meanwhile, and it comes out only once it is shown.
        Thing("view").SetActive(false);
        game.Wait(3.5);
        Assert.Equal(Scene31.Rat.State.show, rat.state);
        Thing("view").SetActive(true);
        game.Wait(1.1);
        Assert.Equal(Scene31.Rat.State.idle, rat.state);
    }, With(Rat));

    // A torch resting at (-4, 0) with its flame point 0.3 to its right, and two fires out of its reach.
    private const string Fires = """
        objects:
          torch:
            at: [-4, 0]
            BoxShape: { size: [2, 0.8], isTrigger: true }
            SpriteView: {}
            Scene31.Torch: { fireCenter: flame, hideAnim: torch, fires: [near, far] }
            PlayAnim: {}
            ClipPlayer: { clips: { away: { tracks: { alpha: "0 1, 1 0" } } } }
            objects: { flame: { at: [0.3, 0] } }
          near: { at: [0, 0], BoxShape: { size: [0.4, 0.4] }, Scene31.Fire: { particleSystems: [near], caught: near-caught }, ParticleEmitter: { rate: 20, size: 0.5, lifetime: 2 } }
          near-caught: { active: false }
          far: { at: [3, 0], BoxShape: { size: [0.4, 0.4] }, Scene31.Fire: { particleSystems: [far] }, ParticleEmitter: { rate: 20, size: 0.5, lifetime: 2 } }
        """;

    [Fact]
    public void A_held_torch_grows_a_fire_the_faster_the_farther_it_is_from_the_flame_and_goes_back_when_let_go() => TestGame.Isolated(game =>
    {
        var (torch, near) = (Find<Scene31.Torch>("torch"), Find<Scene31.Fire>("near"));
        // The emitters start at nothing although the scene text gives them a rate of 20 and a size
        // of 0.5; those are what a full fire reaches.
        Assert.Equal((0f, 0f), (Find<ParticleEmitter>("near").Rate, Find<ParticleEmitter>("near").Size));

        // Held with the flame point 0.3 from the fire's middle, it adds 0.15 a second.
        Input.Press(0, OnScreen(-4, 0));
        Input.Move(0, OnScreen(-0.6f, 0));
        game.Step(2);
        // While held, the torch is drawn forward to Z -1; once let go it is back at Z 0.
        Assert.True(Vector3.Distance(new Vector3(-0.6f, 0, -1), torch.Transform.Position) < 1e-4f);
        game.Wait(2);
        // Two seconds at 0.15 make 0.3, and the margin allows for the two steps before the wait.
        Assert.InRange(near.readyPercent, 0.28f, 0.32f);
        Assert.Equal(near.readyPercent * 20, Find<ParticleEmitter>("near").Rate, 3);

        // The flame point is now at -0.6, twice as far from the fire's middle, so it adds about
        // 0.3 a second. The torch's box, from -1.9 to 0.1, still overlaps the fire's, from -0.2 to
        // 0.2.
        Input.Move(0, OnScreen(-0.9f, 0));
        game.Step(2);
        var before = near.readyPercent;
        game.Wait(1);
        Assert.InRange(near.readyPercent - before, 0.27f, 0.33f);

        Input.Release(0, OnScreen(-0.9f, 0));
        game.Step(2);
        Assert.Equal(new Vector3(-4, 0, 0), torch.Transform.Position);
        var left = near.readyPercent;
        game.Wait(1);
        // A fire left alone keeps what it has gained; it neither grows nor dies down.
        Assert.Equal(left, near.readyPercent);
        Assert.False(near.IsReady);
    }, With(Fires));

    [Fact]
    public void With_every_fire_full_the_solve_is_stored_at_once_told_when_the_torch_is_away_and_a_solved_torch_takes_no_drag() => TestGame.Isolated(game =>
    {
        var torch = Find<Scene31.Torch>("torch");
        var watcher = new Watcher(torch);
        // Progress is full at 1: at 0.999 the caught object stays off, and the next call takes it
        // over the top.
        Thing("near").Require<Scene31.Fire>().AddToProgress(0.999f);
        Assert.False(Thing("near-caught").ActiveSelf);
        Thing("near").Require<Scene31.Fire>().AddToProgress(1);
        Assert.True(Thing("near-caught").ActiveSelf);
        Thing("far").Require<Scene31.Fire>().AddToProgress(0.999f);
        game.Step(3);
        Assert.False(torch.Solved);

        Thing("far").Require<Scene31.Fire>().AddToProgress(0.01f);
        // Two steps are enough for the torch to notice that both fires are full, but not for its
        // one-second away clip to end. That gap separates the stored solve from the told one.
        game.Step(2);
        Assert.True(torch.Solved);
        Assert.Empty(watcher.Heard);
        game.Wait(1.2);
        Assert.Equal([true], watcher.Heard);
        Assert.False(torch.Enabled);

        Reenter(game);
        Assert.False(Find<Scene31.Torch>("torch").Enabled);
        game.Player.Drag(OnScreen(-4, 0), OnScreen(0, 0));
        Assert.Equal(new Vector3(-4, 0, 0), Thing("torch").Transform.Position);
    }, With(Fires));

    [Fact]
    public void A_torch_shut_away_while_it_is_being_put_away_is_put_away_at_once_and_still_tells_of_the_solve() => TestGame.Isolated(game =>
    {
        var torch = Find<Scene31.Torch>("torch");
        var watcher = new Watcher(torch);
        foreach (var fire in (string[])["near", "far"]) Thing(fire).Require<Scene31.Fire>().AddToProgress(1);
        game.Step(2);
        // Stops partway through the one-second away clip, so that closing the view has to finish
        // it: alpha jumps to 0, the clip's last value.
        game.Wait(0.3);
        Thing("view").SetActive(false);
        Assert.Equal([true], watcher.Heard);
        Assert.Equal(0, Thing("torch").Require<SpriteView>().Color.A);
        Assert.False(torch.Enabled);
    }, With(Fires));

    [Fact]
    public void A_torch_laid_down_on_a_fire_lights_it_by_itself() => TestGame.Isolated(game =>
    {
        game.Wait(1);
        // The torch starts at -0.6 with no finger on it, its flame point 0.3 from the near fire,
        // so one second adds about 0.15.
        Assert.InRange(Find<Scene31.Fire>("near").readyPercent, 0.12f, 0.18f);
    }, With(Fires.Replace("at: [-4, 0]", "at: [-0.6, 0]")));
}
