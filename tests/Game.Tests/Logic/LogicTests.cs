/*
 * Checks conditions over states, the callbacks they fire and the phrases of the dialog. Each test
 * adds its objects to a common start with the states A, B and C, then changes a state, plays a
 * pulse or says a phrase and lets the game run. Coins and states serve as counters of which
 * callbacks fired and how often. Several tests load the scene from within a callback, to see that
 * the other watchers are still told.
 */
namespace Game.Tests;

public sealed class LogicTests
{
    /// <summary>
    /// Ends with a line break inside the objects map, so what Scene appends must be indented by at
    /// least two spaces to join it.
    /// </summary>
    private const string Start = "objects:\n  root: { DezariZozoz: {} }\n  states: { CheckStatesContainer: {}, TolChangeState: { sets: [A, B, C] } }\n";

    /// <summary>
    /// Character n of the truth string is the result for the number n, with A as bit 0, B as bit 1
    /// and C as bit 2. For "A and B or C" the first 1 is at n = 3, where A and B are set, and from
    /// 4 on C alone is enough.
    /// </summary>
    [Theory]
    [InlineData("A and B or C", "00011111")]
    [InlineData("A and (B or C)", "00010101")]
    [InlineData("not (A or B) and not C", "10000000")]
    [InlineData("A != True", "10101010")]
    public void An_activator_follows_its_condition_even_while_hidden(string condition, string truth) => TestGame.Isolated(
        game =>
        {
            // The eight cases run one after another on the same lamp, so it has to come back after
            // being hidden. That works only if its condition is still watched meanwhile.
            var seen = string.Concat(Enumerable.Range(0, 8).Select(bits =>
            {
                foreach (var (i, name) in "ABC".Index()) game.Game.SetState($"{name}", CheckStatePair.BoolToString((bits >> i & 1) == 1));
                return game.Shows("lamp") ? '1' : '0';
            }));
            Assert.Equal(truth, seen);
        },
        Scene($"  lamp: {{ shown: {condition} }}"));

    // Both watch A; the first changes the scene, and the second is told all the same. A late pulse brings neither up again.
    [Fact]
    public void A_closing_scene_is_not_brought_up_again_by_a_late_notification() => TestGame.Isolated(
        game =>
        {
            // The first watcher's condition equals A, but it also names the pulse, so playing the
            // pulse has it judged again while the scene is closing.
            var pulse = Stage.Find<TolRandomImpulse>()!;
            game.Game.SetState("A", "True");
            pulse.Play();
            game.Step(10);
            // 1 from the first watcher and 10 from the second, once each. A callback missed or
            // repeated would change the sum.
            Assert.Equal(("Test", 11), (game.Scene, HintSystem.inst.Coins));
        },
        Scene("""
              pulse: { TolRandomImpulse: { startOnEnable: false, rate: 0.02, impulseLenght: 0.02, rateRandomAddition: 0 } }
              door:
                TolActivatorCallbackTrue#first:
                  logicBehaviour: A and (pulse or not pulse)
                  OnActivate: [{ AddCoins: {}, call: Add 1 }, { SceneLoadByName: { sceneName: Test, minimalDelay: 5 }, call: Load }]
                TolActivatorCallbackTrue#second: { logicBehaviour: A, OnActivate: [{ AddCoins: {}, call: Add 10 }] }
            """));

    // One solved flag, watched through a source that notifies and through the broadcast of the state, leaves the room and sets a
    // checkpoint; whichever way it comes and whichever watcher is told first, the checkpoint is set.
    [Theory]
    [InlineData("pulse", "first")]
    [InlineData("pulse", "second")]
    [InlineData("A", "first")]
    [InlineData("A", "second")]
    public void Every_watcher_is_told_of_the_change_that_leaves_the_scene(string condition, string leaver) => TestGame.Isolated(
        game =>
        {
            // A is broadcast as a state, while the pulse notifies its watchers itself. Both ways
            // must reach all three watchers.
            if (condition == "A") game.Game.SetState("A", "True");
            else Stage.Find<TolRandomImpulse>()!.Play();
            game.Step(10);
            // B is set by whichever of the first two does not load the scene, and C by the third,
            // so both are True only if nobody was skipped.
            Assert.Equal(("True", "True"), (game.Game.State("B"), game.Game.State("C")));
        },
        Scene($$"""
              pulse: { TolRandomImpulse: { startOnEnable: false, rate: 0.02, rateRandomAddition: 0 } }
              door:
                TolActivatorCallbackTrue#first: { logicBehaviour: {{condition}}, OnActivate: [{{(leaver == "first" ? "{ SceneLoadByName: { sceneName: Test, minimalDelay: 5 }, call: Load }" : "sets: B")}}] }
                TolActivatorCallbackTrue#second: { logicBehaviour: {{condition}}, OnActivate: [{{(leaver == "second" ? "{ SceneLoadByName: { sceneName: Test, minimalDelay: 5 }, call: Load }" : "sets: B")}}] }
                TolActivatorCallbackTrue#third: { logicBehaviour: {{condition}}, OnActivate: [sets: C] }
            """));

    [Fact]
    public void A_pulse_that_is_switched_off_and_on_runs_once() => TestGame.Isolated(
        game =>
        {
            var pulse = Stage.Find<TolRandomImpulse>()!;
            // Switched off before any time has passed, and the wait shows that it stays silent
            // while off.
            pulse.Enabled = false;
            game.Wait(5);
            Assert.Equal(0, HintSystem.inst.Coins);
            pulse.Enabled = true;
            // A second routine left over from the first start would add coins beyond these two.
            game.Wait(4.5);
            Assert.Equal(2, HintSystem.inst.Coins);
        },
        Scene("""
              pulse:
                TolRandomImpulse: { rateRandomAddition: 0, impulseLenghtRandomAddition: 0 }
                TolActivatorCallbackTrue: { OnActivate: [{ AddCoins: {}, call: Add 1 }] }
            """));

    [Fact]
    public void A_phrase_replaces_the_last_and_the_one_that_waited_for_it_follows() => TestGame.Isolated(
        game =>
        {
            Ui.Get<UIDialog>();
            var heard = new List<string>();
            UIDialog.OnPhraseShown += heard.Add;
            var (first, second) = (Stage.Find("first")!.Require<DialogPhrase>(), Stage.Find("second")!.Require<DialogPhrase>());
            first.Say();
            second.Say();
            game.Wait(4);
            // This phrase is marked onlyOneTime, so saying it again adds nothing to the list, and
            // the phrase that waited for it is not repeated either.
            first.Say();
            Assert.Equal([first.Text, second.Text], heard);
        },
        Scene("""
              windows: { KeptResource: { resource: UI } }
              first: { DialogPhrase: { phraseKey: not-yet, onlyOneTime: true } }
              second: { DialogPhraseSayAfter: { phraseKey: already-done, sayAfterPhrases: not-yet } }
            """));

    [Fact]
    public void A_phrase_that_waits_for_quiet_leaves_the_one_on_show_and_follows_it() => TestGame.Isolated(
        game =>
        {
            var dialog = Ui.Get<UIDialog>()!;
            var (answer, aside) = (Stage.Find("answer")!.Require<DialogPhrase>(), Stage.Find("aside")!.Require<DialogPhrase>());
            answer.Say();
            aside.Say();
            // The answer shows for 4. At 2 it must still be there, and at 4.5 the aside has taken
            // its place.
            game.Wait(2);
            Assert.Equal(answer.Text, dialog.CurrentActiveMessage);
            game.Wait(2.5);
            Assert.Equal(aside.Text, dialog.CurrentActiveMessage);
        },
        Scene("""
              windows: { KeptResource: { resource: UI } }
              answer: { DialogPhrase: { phraseKey: not-yet, overrideShowTime: 4 } }
              aside: { DialogPhrase: { phraseKey: already-done, waitsForQuiet: true } }
            """));

    [Fact]
    public void A_view_change_dismisses_the_line_said_before_it_but_not_one_said_with_it_or_one_that_carries() => TestGame.Isolated(
        game =>
        {
            var dialog = Ui.Get<UIDialog>()!;
            var (remark, carried) = (Stage.Find("remark")!.Require<DialogPhrase>(), Stage.Find("carried")!.Require<DialogPhrase>());
            // The dialog notices a change of view through this checkpoint, so setting it is all
            // that a change needs here.
            void Go(string view) => DezariZozoz.Instance.Checkpoints.SetLocalSceneCheckpoint(DialogManager.VIEW_STATE, view);

            // The scene is loaded again, so the phrases are looked up once more: those found
            // before belong to the scene that was left.
            Scenes.Load("Test");
            game.Step(2);
            (remark, carried) = (Stage.Find("remark")!.Require<DialogPhrase>(), Stage.Find("carried")!.Require<DialogPhrase>());
            // Said 0.5 before the change, so it counts as an old line and is dismissed.
            remark.Say();
            game.Wait(0.5);
            Go("doll");
            Assert.Null(dialog.CurrentActiveMessage);

            // Said with no time between it and the change, so it belongs to the new view and
            // stays. Its timeBetweenRepeat of 0 lets the same remark be said again this soon.
            remark.Say();
            Go("room");
            game.Wait(0.5);
            Assert.Equal(remark.Text, dialog.CurrentActiveMessage);

            carried.Say();
            game.Wait(0.5);
            Go("doll");
            Assert.Equal(carried.Text, dialog.CurrentActiveMessage);
            game.Wait(0.5);
            // A carried line outlives one change of view, not two: it stayed through doll and goes
            // with room.
            Go("room");
            Assert.Null(dialog.CurrentActiveMessage);
        },
        Scene("""
              windows: { KeptResource: { resource: UI } }
              remark: { DialogPhrase: { phraseKey: not-yet, overrideShowTime: 4, timeBetweenRepeat: 0 } }
              carried: { DialogPhrase: { phraseKey: already-done, overrideShowTime: 4, carries: true } }
            """));

    private static MemoryFolder Scene(string objects) => new MemoryFolder().With("Test/scene.yaml", Start + objects);
}
