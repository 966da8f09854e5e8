/*
 * Tests a Scene22.Piano built in code on top of a small scene written as text. Each test runs
 * inside TestGame.Isolated with the KeysRow scene, and the Piano helper then adds the component,
 * its gate and its notes to the "view" object. Input reaches the keys as taps, drags or raw
 * pointer moves. The results are read back as text, through Shown for the notes and Down for the
 * keys, and through a Watcher, whose Heard list records the outcome. KeysRow must be loaded before
 * Piano is called, since the helper looks up the keys and the blocker by name.
 */
using static Game.Tests.Bench;

namespace Game.Tests;

/// <summary>The music room's piano: four keys, DO RE MI FA, each showing a pressed look while it is down.</summary>
public sealed class PianoTests
{
    private static readonly string[] Keys = ["do", "re", "mi", "fa"];

    [Fact]
    public void A_wrong_key_hides_the_notes_and_the_melody_is_played_again_from_its_start() => TestGame.Isolated(game =>
    {
        var (piano, watcher) = Piano(game, "DO MI DO FA");
        // The first two keys fit DO MI, but the third should be DO, so RE clears the two notes
        // already shown.
        foreach (var key in (string[])["do", "mi", "re"]) game.Tap($"key-{key}");
        Assert.Equal("", Shown(piano));
        foreach (var key in (string[])["do", "mi", "do"]) game.Tap($"key-{key}");
        Assert.Equal("0 1 2", Shown(piano));
        Assert.Empty(watcher.Heard);
        game.Tap("key-fa");
        Assert.Equal("0 1 2 3", Shown(piano));
        Assert.Equal([true], watcher.Heard);
        // Once solved, a key that does not fit the melody no longer clears the notes.
        game.Tap("key-re");
        Assert.Equal("0 1 2 3", Shown(piano));
        // The notes must also show on the piano found after coming back, whether the helper finds
        // one on the view or builds one with the same melody.
        Reenter(game);
        Assert.Equal("0 1 2 3", Shown(Piano(game, "DO MI DO FA").Item1));
    }, KeysRow);

    [Fact]
    public void A_key_sounds_once_a_press_and_a_finger_slid_along_the_keys_plays_each_once_and_leaves_none_down() => TestGame.Isolated(game =>
    {
        var (piano, watcher) = Piano(game, "DO RE MI FA");
        var input = game.Game.World.Input;
        // These are the centres of the four keys in KeysRow. The pointer passes over them without
        // being pressed, so no note may sound.
        foreach (var x in (float[])[-3, -1, 1, 3])
        {
            input.Move(PlayerInput.MouseId, OnScreen(x, 0));
            game.Step(2);
        }

        Assert.Equal(("", ""), (Shown(piano), Down()));
        var pressed = 0;
        Find<PointerRelay>("key-do")[PointerKind.Down].AddListener(_ => pressed++);
        game.Tap("key-do");
        Assert.Equal((1, "0", ""), (pressed, Shown(piano), Down()));
        // Clears the note the tap left, so that the drag begins at the first note of the melody.
        piano.ResetNotes();
        // The keys touch edge to edge, so a straight drag from -3 to 3 crosses DO, RE, MI and FA
        // in melody order and solves the piano.
        game.Player.Drag(OnScreen(-3, 0), OnScreen(3, 0));
        Assert.Equal(("0 1 2 3", ""), (Shown(piano), Down()));
        Assert.Equal([true], watcher.Heard);
    }, KeysRow);

    [Fact]
    public void While_the_piano_may_not_take_notes_its_keys_still_go_down() => TestGame.Isolated(game =>
    {
        // With the gate shut no note is taken, yet the pressed look still changes, because the
        // relays in KeysRow switch it themselves.
        var (piano, _) = Piano(game, "DO RE", open: false);
        var input = game.Game.World.Input;
        input.Move(PlayerInput.MouseId, OnScreen(-3, 0));
        input.Press(PlayerInput.MouseId, OnScreen(-3, 0));
        game.Step(2);
        Assert.Equal(("", "do"), (Shown(piano), Down()));
        input.Release(PlayerInput.MouseId, OnScreen(-3, 0));
        game.Step(2);
        Assert.Equal("", Down());
    }, KeysRow);

    [Fact]
    public void A_skip_plays_the_melody_key_by_key_and_one_cut_off_leaves_no_key_down_and_no_note_shown() => TestGame.Isolated(game =>
    {
        var (piano, watcher) = Piano(game, "DO MI FA RE");
        game.Tap("key-do");
        piano.Solve();
        Assert.True(Thing("blocker").ActiveSelf);
        // The tap had already let go of DO. That it is down again shows that the skip starts from
        // the first key.
        Assert.Equal(("0", "do"), (Shown(piano), Down()));
        game.Wait(0.6);
        Assert.Equal(("0 1", "mi"), (Shown(piano), Down()));
        // Hiding the view cuts the skip off at its second note. The notes, the held key and the
        // blocker must all be cleared, or the blocker would stay on with nothing left to remove
        // it.
        Thing("view").SetActive(false);
        Thing("view").SetActive(true);
        Assert.Equal(("", "", false), (Shown(piano), Down(), Thing("blocker").ActiveSelf));
        Assert.False(piano.CalcLogicResult());

        piano.Solve();
        // Four notes at about half a second each end near two seconds, so nothing is heard at 1.9
        // and the outcome is there at 2.1.
        game.Wait(1.9);
        Assert.Empty(watcher.Heard);
        game.Wait(0.2);
        Assert.Equal(("0 1 2 3", "", false), (Shown(piano), Down(), Thing("blocker").ActiveSelf));
        Assert.Equal([true], watcher.Heard);
    }, KeysRow);

    private static (Scene22.Piano, Watcher) Piano(TestGame game, string melody, bool open = true)
    {
        var view = Thing("view");
        // A piano already on the view is returned with a new watcher. The melody and open
        // arguments are then ignored.
        if (view.Get<Scene22.Piano>() is { } built) return (built, new Watcher(built));
        // The position in the melody names the note object, so "DO MI" gives note-0 and note-1.
        // The query is lazy and is read just once below; a second read would create the objects
        // again.
        var notes = melody.Split(' ').Select((note, i) => new Scene22.Piano.Note { note = Enum.Parse<Scene22.Piano.KeyNote>(note), go = new SceneObject($"note-{i}", view) });
        var piano = view.Add(new Scene22.Piano
        {
            canBeSolvedLogic = view.Add(new Gate { open = open }),
            uiBlocker = Thing("blocker"),
            keys = [.. Keys.Select(key => new Scene22.Piano.Key { note = Enum.Parse<Scene22.Piano.KeyNote>(key.ToUpperInvariant()), trigger = Find<PointerRelay>($"key-{key}") })],
            notes = [.. notes],
        });
        game.Step();
        return (piano, new Watcher(piano));
    }

    /// <summary>
    /// Gives the positions of the active notes, not their names: "0 1" means the first two are
    /// showing, and an empty string means none.
    /// </summary>
    private static string Shown(Scene22.Piano piano) => string.Join(' ', piano.notes.Select((note, i) => (note, i)).Where(each => each.note.go.ActiveSelf).Select(each => each.i));

    private static string Down() => string.Join(' ', Keys.Where(key => Thing($"key-{key}-down").ActiveSelf));

    /// <summary>
    /// Each key is two units wide and two units from the next, so KEY DO spans -4 to -2 and RE -2
    /// to 0. The tests' coordinates depend on this layout.
    /// </summary>
    private static MemoryFolder KeysRow => With("""
        objects:
          blocker: {}
          key-do: { at: [-3, 0], BoxShape: { size: [2, 2] }, PointerRelay: { on: { Down: [key-do-down.SetActive true], Up: [key-do-down.SetActive false] } } }
          key-re: { at: [-1, 0], BoxShape: { size: [2, 2] }, PointerRelay: { on: { Down: [key-re-down.SetActive true], Up: [key-re-down.SetActive false] } } }
          key-mi: { at: [1, 0], BoxShape: { size: [2, 2] }, PointerRelay: { on: { Down: [key-mi-down.SetActive true], Up: [key-mi-down.SetActive false] } } }
          key-fa: { at: [3, 0], BoxShape: { size: [2, 2] }, PointerRelay: { on: { Down: [key-fa-down.SetActive true], Up: [key-fa-down.SetActive false] } } }
          key-do-down: { active: false }
          key-re-down: { active: false }
          key-mi-down: { active: false }
          key-fa-down: { active: false }
        """);

    /// <summary>A condition that holds or not, as the test says.</summary>
    private sealed class Gate : TolLogicBehaviourBase
    {
        public bool open;

        public override bool CalcLogicResult() => open;
    }
}
